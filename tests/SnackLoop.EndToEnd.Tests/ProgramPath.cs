namespace SnackLoop.EndToEnd.Tests;

/// <summary>Finds the outside programs the tests drive (Xvfb, xdotool, a window manager) on the PATH.</summary>
internal static class ProgramPath
{
    /// <summary>The full path of <paramref name="program"/> on the PATH, or null when it is not installed.</summary>
    public static string? Find(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
