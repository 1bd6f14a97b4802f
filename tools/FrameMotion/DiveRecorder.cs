using System.Diagnostics;
using System.Globalization;

namespace FrameMotion;

/// <summary>
/// Plays one dive of the windowed game on the current X display (the bot plays, every frame stamped) and records
/// its window with ffmpeg's x11grab into a lossless video.
/// </summary>
public sealed record DiveRecorder(string Game, int Width, int Height, int Seed, double Delay, double Seconds, int Fps)
{
    /// <summary>Records into <paramref name="video"/>, with the game's saves in <paramref name="dataDir"/>.</summary>
    public void Record(string video, string dataDir)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            throw new InvalidOperationException("no X display: run under xvfb-run -a -s \"-screen 0 1080x1920x24\"");
        }

        var culture = CultureInfo.InvariantCulture;
        using var game = Start(GameCommand(Game,
        [
            "--autoplay", "--frame-stamp", "--seed", Seed.ToString(culture), "--data-dir", dataDir,
            "--window-size", Width.ToString(culture) + "x" + Height.ToString(culture),
            "--seconds", (Delay + Seconds + 60d).ToString(culture),
        ]));
        try
        {
            var window = Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Snack Loop$").Split('\n')[0];
            var geometry = Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
                .Select(line => line.Split('=')).Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], culture));
            if (geometry["WIDTH"] != Width || geometry["HEIGHT"] != Height)
            {
                throw new InvalidOperationException("the window opened at " + geometry["WIDTH"] + "x"
                    + geometry["HEIGHT"] + ", not " + Width + "x" + Height + ": give the display more room");
            }

            Thread.Sleep(TimeSpan.FromSeconds(Delay));
            Run("ffmpeg", "-loglevel", "error", "-y", "-f", "x11grab", "-framerate", Fps.ToString(culture),
                "-video_size", Width.ToString(culture) + "x" + Height.ToString(culture),
                "-i", display + "+" + geometry["X"].ToString(culture) + "," + geometry["Y"].ToString(culture),
                "-t", Seconds.ToString(culture), "-fps_mode", "passthrough", "-c:v", "ffv1", video);
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
            }

            game.WaitForExit();
        }
    }

    // A built game folder's SnackLoop.dll runs through dotnet; anything else is started as it is.
    private static ProcessStartInfo GameCommand(string game, string[] arguments)
    {
        var dll = game.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(dll ? "dotnet" : game) { UseShellExecute = false };
        if (dll)
        {
            start.ArgumentList.Add(game);
        }

        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }

    // The game's own output is read and dropped, so its pipes never fill.
    private static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        var process = Process.Start(start) ?? throw new InvalidOperationException(start.FileName + " did not start");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    // Runs a helper program to its end (two minutes at most: a game that never shows its window) for its output.
    private static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException(program + " did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException(program + " did not finish within two minutes");
        }

        return process.ExitCode == 0
            ? output.Result.Trim()
            : throw new InvalidOperationException(program + " failed (exit code " + process.ExitCode + ")");
    }
}
