namespace SnackLoop.EndToEnd.Tests;

/// <summary>Finds the outside programs the tests drive (Xvfb, xdotool, sox, a window manager) on PATH.</summary>
internal static class ToolPath
{
    public static string? Find(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
