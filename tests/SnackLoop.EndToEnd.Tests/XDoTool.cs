using System.Diagnostics;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>Moves and clicks the X pointer through the xdotool program, with fixed argument lists.</summary>
public static class XDoTool
{
    /// <summary>The xdotool executable found on the PATH, or null.</summary>
    public static string? Path { get; } = ToolPath.Find("xdotool");

    /// <summary>Runs xdotool with <paramref name="arguments"/>; returns its standard output.</summary>
    public static string Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(Path ?? "xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(10_000);
        return output.Trim();
    }
}
