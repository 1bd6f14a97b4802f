namespace SnackLoop.Launch;

/// <summary>Where the game keeps its data when --data-dir does not say.</summary>
public static class DataFolder
{
    /// <summary>$XDG_DATA_HOME/SnackLoop, else the platform's local application data folder.</summary>
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrWhiteSpace(xdg)
            ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create)
            : xdg;
        return Path.Combine(root, "SnackLoop");
    }
}
