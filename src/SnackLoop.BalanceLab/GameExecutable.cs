using System.Diagnostics;
using SnackLoop.Engine.Hosting;

namespace SnackLoop.BalanceLab;

/// <summary>Starts this game's own executable as a child process, whether it runs as an app host or under dotnet.</summary>
public static class GameExecutable
{
    /// <summary>A start description for the running game's executable with <paramref name="arguments"/>.</summary>
    public static ProcessStartInfo StartInfo(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(ThisProgram.Executable)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in ThisProgram.LeadingArguments.Concat(arguments))
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }
}
