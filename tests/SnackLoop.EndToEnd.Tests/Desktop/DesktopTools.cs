using System.Diagnostics;

namespace SnackLoop.EndToEnd.Tests.Desktop;

/// <summary>The desktop programs the desktop tests drive, found on the PATH, each run with a fixed argument list.</summary>
internal static class DesktopTools
{
    /// <summary>Why desktop tests are skipped (a missing program), or null when everything is there.</summary>
    public static string? Missing =>
        XvfbServer.Missing
        ?? (Find("openbox") is null ? "openbox is not installed (apt-get install openbox) to manage windows." : null)
        ?? (XDoTool.Path is null ? "xdotool is not installed (apt-get install xdotool)." : null)
        ?? (Find("xprop") is null ? "xprop is not installed (apt-get install x11-utils)." : null);

    /// <summary>The program's full path on the PATH, or null.</summary>
    public static string? Find(string program) => ToolPath.Find(program);

    /// <summary>Runs <paramref name="program"/> to its end on <paramref name="display"/>; returns its output.</summary>
    public static string Run(string display, string program, params string[] arguments)
    {
        using var process = Process.Start(Start(display, program, arguments))!;
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(30_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException(program + " did not finish");
        }

        return output.GetAwaiter().GetResult().Trim();
    }

    /// <summary>How to start <paramref name="program"/> on <paramref name="display"/>, its output redirected.</summary>
    public static ProcessStartInfo Start(string display, string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Find(program) ?? program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = display;
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }
}
