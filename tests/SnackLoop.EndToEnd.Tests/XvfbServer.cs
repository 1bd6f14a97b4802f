using System.Diagnostics;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>A private Xvfb screen for this test process, stopped when disposed.</summary>
internal sealed class XvfbServer : IDisposable
{
    private readonly Process _process;

    private XvfbServer(Process process, string display)
    {
        _process = process;
        Display = display;
    }

    /// <summary>The display name, as DISPLAY takes it (":7").</summary>
    public string Display { get; }

    /// <summary>Where Xvfb is installed, or null.</summary>
    public static string? Program { get; } = OperatingSystem.IsLinux() ? ToolPath.Find("Xvfb") : null;

    /// <summary>Why tests that start servers are skipped, or null when Xvfb is there.</summary>
    public static string? Missing =>
        Program is null ? "Xvfb is not installed (apt-get install xvfb) to start test displays." : null;

    /// <summary>
    /// Starts a server with a screen of <paramref name="geometry"/> and the extra server
    /// <paramref name="options"/>; null when Xvfb is missing or does not come up.
    /// </summary>
    public static XvfbServer? Start(string geometry, params string[] options)
    {
        // Xvfb picks a free display number itself and writes it to standard output (-displayfd 1), so stale lock
        // files of other servers on a shared machine cannot make us guess a taken one.
        if (Program is null)
        {
            return null;
        }

        var start = new ProcessStartInfo(Program)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", geometry, "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var option in options)
        {
            start.ArgumentList.Add(option);
        }

        var server = Process.Start(start);
        if (server is null)
        {
            return null;
        }

        var announced = server.StandardOutput.ReadLineAsync();
        if (!announced.Wait(TimeSpan.FromSeconds(10)) || !int.TryParse(announced.Result, out var number))
        {
            server.Kill();
            server.Dispose();
            return null;
        }

        // Keep draining what the server prints: a full pipe would stall it and every window with it.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        _ = server.StandardOutput.ReadToEndAsync();
        return new XvfbServer(server, ":" + number);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit(2000);
        }

        _process.Dispose();
    }
}
