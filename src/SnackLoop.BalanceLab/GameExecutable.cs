using System.Diagnostics;
using System.Reflection;

namespace SnackLoop.BalanceLab;

/// <summary>Starts this game's own executable as a child process, whether it runs as an app host or under dotnet.</summary>
public static class GameExecutable
{
    /// <summary>A start description for the running game's executable with <paramref name="arguments"/>.</summary>
    public static ProcessStartInfo StartInfo(IEnumerable<string> arguments)
    {
        var process = Environment.ProcessPath ?? throw new InvalidOperationException("the game's path is unknown");
        var start = new ProcessStartInfo(process)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Under `dotnet SnackLoop.dll` the process is the dotnet host: the game's assembly goes first.
        if (Path.GetFileNameWithoutExtension(process) == "dotnet"
            && Assembly.GetEntryAssembly()?.Location is { Length: > 0 } entry)
        {
            start.ArgumentList.Add(entry);
        }

        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }
}
