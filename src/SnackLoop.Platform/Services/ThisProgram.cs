namespace SnackLoop.Platform.Services;

/// <summary>
/// How to start the running program again with other arguments: the published executable itself, or the .NET
/// host with the game's assembly first when it runs as <c>dotnet SnackLoop.dll</c>. Works in a single-file build,
/// where assemblies have no path of their own.
/// </summary>
public static class ThisProgram
{
    /// <summary>The program to start and its whole argument list, <paramref name="arguments"/> last.</summary>
    public static (string Program, List<string> Arguments) With(IEnumerable<string> arguments)
    {
        var process = Environment.ProcessPath ?? throw new InvalidOperationException("the program's path is unknown");
        List<string> all = [];

        // Under the host the first command-line argument is the assembly it was asked to run.
        if (Path.GetFileNameWithoutExtension(process) == "dotnet"
            && Environment.GetCommandLineArgs() is [{ Length: > 0 } assembly, ..])
        {
            all.Add(Path.GetFullPath(assembly));
        }

        all.AddRange(arguments);
        return (process, all);
    }
}
