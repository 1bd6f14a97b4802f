using System.ComponentModel;
using System.Diagnostics;

namespace Tumble.Promotion.Video;

/// <summary>
/// Starts the ffmpeg programs as child processes with their arguments as a list (no shell ever reads them) and
/// tells a program that is not installed from one that failed.
/// </summary>
internal static class FfmpegProcess
{
    /// <summary>How long ffprobe may take to read a file's header.</summary>
    public static readonly TimeSpan ProbeLimit = TimeSpan.FromSeconds(5);

    /// <summary>Starts <paramref name="program"/>; null with <paramref name="missing"/> set when it is not there.</summary>
    public static Process? Start(string program, IEnumerable<string> arguments, bool readsOutput, out bool missing)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = readsOutput,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        foreach (var argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }

        missing = false;
        try
        {
            return Process.Start(info);
        }
        catch (Win32Exception)
        {
            missing = true;
            return null;
        }
    }

    /// <summary>
    /// Runs ffprobe on <paramref name="path"/> for the first video stream's size and frame rate; its output, or
    /// null with <paramref name="error"/> (and <paramref name="missing"/> when ffprobe is not installed).
    /// </summary>
    public static string? Probe(string ffprobe, string path, CancellationToken cancel, out string? error,
        out bool missing)
    {
        error = null;
        using var process = Start(ffprobe,
        [
            "-v", "error", "-select_streams", "v:0",
            "-show_entries", "stream=width,height,avg_frame_rate,r_frame_rate", "-of", "default=noprint_wrappers=1",
            path,
        ], readsOutput: true, out missing);
        if (process is null)
        {
            error = "ffprobe is not installed";
            return null;
        }

        using var stop = cancel.Register(() => Kill(process));
        var output = process.StandardOutput.ReadToEndAsync(cancel);
        var problems = process.StandardError.ReadToEndAsync(cancel);
        if (!process.WaitForExit(ProbeLimit))
        {
            Kill(process);
            error = "ffprobe took longer than " + ProbeLimit.TotalSeconds + " s";
            return null;
        }

        try
        {
            var text = output.GetAwaiter().GetResult();
            if (process.ExitCode != 0)
            {
                error = "ffprobe refused it: " + LastLine(problems.GetAwaiter().GetResult());
                return null;
            }

            return text;
        }
        catch (OperationCanceledException)
        {
            error = "stopped";
            return null;
        }
    }

    /// <summary>Ends <paramref name="process"/> and its children; quiet when it has already gone.</summary>
    public static void Kill(Process process)
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (Exception ex) when (ex is InvalidOperationException or Win32Exception or NotSupportedException)
        {
            // Gone already, or never started.
        }
    }

    /// <summary>The last non-empty line of a program's messages, for a log line.</summary>
    public static string LastLine(string? text)
    {
        var last = text?.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .LastOrDefault();
        return string.IsNullOrEmpty(last) ? "no message" : last.Length > 200 ? last[..200] : last;
    }
}
