using System.Reflection;

namespace SnackLoop.Engine.Hosting;

/// <summary>
/// How to start the running program again: its executable, and first the program's assembly when the process
/// is the dotnet host (`dotnet SnackLoop.dll`). A single-file or app-host build is its own executable.
/// </summary>
public static class ThisProgram
{
    /// <summary>The executable to start.</summary>
    /// <exception cref="InvalidOperationException">The process does not know its own path.</exception>
    public static string Executable =>
        Environment.ProcessPath ?? throw new InvalidOperationException("the program's path is unknown");

    /// <summary>The arguments that must come before the program's own: the assembly under the dotnet host.</summary>
    public static IReadOnlyList<string> LeadingArguments
    {
        get
        {
            if (Path.GetFileNameWithoutExtension(Executable) != "dotnet"
                || Assembly.GetEntryAssembly()?.GetName().Name is not { } name)
            {
                return [];
            }

            var assembly = Path.Combine(AppContext.BaseDirectory, name + ".dll");
            return File.Exists(assembly) ? [assembly] : [];
        }
    }
}
