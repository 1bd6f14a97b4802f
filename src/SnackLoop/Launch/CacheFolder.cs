namespace SnackLoop.Launch;

/// <summary>Where the game keeps what it can make again (its baked pictures): the user's cache folder.</summary>
public static class CacheFolder
{
    /// <summary>$XDG_CACHE_HOME/SnackLoop/bakes, else ~/.cache/SnackLoop/bakes.</summary>
    public static string Bakes()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = string.IsNullOrWhiteSpace(xdg) || !Path.IsPathRooted(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
            : xdg;
        return Path.Combine(root, "SnackLoop", "bakes");
    }
}
