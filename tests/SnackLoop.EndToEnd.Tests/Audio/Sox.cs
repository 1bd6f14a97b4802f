using System.Diagnostics;
using System.Globalization;

namespace SnackLoop.EndToEnd.Tests.Audio;

/// <summary>Levels of a stretch of sound, as sox's <c>stats</c> effect measures them (dBFS, all channels).</summary>
internal readonly record struct SoxLevels(double RmsDb, double PeakDb)
{
    /// <summary>Levels of <paramref name="frames"/> frames from <paramref name="startFrame"/> of a capture.</summary>
    public static SoxLevels OfCapture(string rawPath, long startFrame, long frames) => Measure(
        "-t", "raw", "-r", PulseServer.Rate.ToString(CultureInfo.InvariantCulture), "-e", "signed-integer",
        "-b", "16", "-c", PulseServer.Channels.ToString(CultureInfo.InvariantCulture), rawPath, "-n",
        "trim", startFrame + "s", frames + "s", "stats");

    /// <summary>Levels of a whole sound file.</summary>
    public static SoxLevels OfFile(string path) => Measure(path, "-n", "stats");

    private static SoxLevels Measure(params string[] arguments)
    {
        var start = new ProcessStartInfo(ToolPath.Find("sox")!)
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var sox = Process.Start(start)!;
        _ = sox.StandardOutput.ReadToEndAsync();
        var report = sox.StandardError.ReadToEnd();
        sox.WaitForExit();
        if (sox.ExitCode != 0)
        {
            throw new InvalidOperationException("sox " + string.Join(' ', arguments) + " failed: " + report);
        }

        return new SoxLevels(Read(report, "RMS lev dB"), Read(report, "Pk lev dB"));
    }

    // The first column after the label is the figure over all channels.
    private static double Read(string report, string label)
    {
        var line = report.Split('\n').First(l => l.StartsWith(label, StringComparison.Ordinal));
        var figure = line[label.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[0];
        return figure == "-inf" ? double.NegativeInfinity : double.Parse(figure, CultureInfo.InvariantCulture);
    }
}
