using System.Diagnostics;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// Runs the built executable with arguments and collects what it printed. A run that names no data folder gets
/// a fresh one of its own, since one game runs per data folder and tests run side by side.
/// </summary>
internal static class GameProcess
{
    public static (int ExitCode, string Output) Run(TimeSpan timeout, params string[] arguments) =>
        Run(null, timeout, arguments);

    /// <summary>As <see cref="Run(TimeSpan, string[])"/>, with the start changed by <paramref name="prepare"/>.</summary>
    public static (int ExitCode, string Output) RunWith(Func<ProcessStartInfo, ProcessStartInfo> prepare, TimeSpan timeout,
        params string[] arguments) =>
        Run(null, timeout, arguments, prepare);

    /// <summary>As <see cref="Run(TimeSpan, string[])"/>, on the X display <paramref name="display"/>.</summary>
    public static (int ExitCode, string Output) RunOnDisplay(
        string display, TimeSpan timeout, params string[] arguments) =>
        Run(display, timeout, arguments);

    /// <summary>How the built executable is started with <paramref name="arguments"/>, its output captured.</summary>
    public static ProcessStartInfo StartInfo(string? display, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SnackLoop.dll"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }

    private static (int ExitCode, string Output) Run(string? display, TimeSpan timeout, string[] arguments,
        Func<ProcessStartInfo, ProcessStartInfo>? prepare = null)
    {
        // The balance lab gives each of its players a data folder of its own.
        var ownFolder = arguments.Contains("--data-dir") || arguments is ["balance", ..] ? null
            : Path.Combine(Path.GetTempPath(), "snackloop-run-" + Guid.NewGuid().ToString("N"));
        string[] all = ownFolder is null ? arguments : [.. arguments, "--data-dir", ownFolder];
        var start = StartInfo(display, all);
        try
        {
            return Wait(prepare?.Invoke(start) ?? start, timeout);
        }
        finally
        {
            if (ownFolder is not null && Directory.Exists(ownFolder))
            {
                Directory.Delete(ownFolder, recursive: true);
            }
        }
    }

    private static (int ExitCode, string Output) Wait(ProcessStartInfo start, TimeSpan timeout)
    {
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("SnackLoop did not finish within " + timeout);
        }

        return (process.ExitCode, output.GetAwaiter().GetResult() + errors.GetAwaiter().GetResult());
    }
}
