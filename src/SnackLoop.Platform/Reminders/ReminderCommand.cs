using SnackLoop.Engine.Hosting;

namespace SnackLoop.Platform.Reminders;

/// <summary>
/// The command that posts the reminder from outside the game: this very program with <c>--post-reminder</c> and
/// its data folder, each as one argument.
/// </summary>
/// <param name="Program">The executable to run.</param>
/// <param name="Arguments">Its arguments.</param>
public sealed record ReminderCommand(string Program, IReadOnlyList<string> Arguments)
{
    /// <summary>The switch that makes the game post one reminder and exit.</summary>
    public const string Switch = "--post-reminder";

    /// <summary>
    /// The command for the running program on <paramref name="dataPath"/>: the published executable itself, or the
    /// .NET host with the game's assembly when it runs as <c>dotnet SnackLoop.dll</c>.
    /// </summary>
    public static ReminderCommand ForThisProgram(string dataPath) =>
        new(ThisProgram.Executable,
            [.. ThisProgram.LeadingArguments, Switch, "--data-dir", Path.GetFullPath(dataPath)]);
}
