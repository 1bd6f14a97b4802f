namespace SnackLoop.Launch;

/// <summary>Where the game keeps its data when --data-dir does not say, and whether a folder can hold it.</summary>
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

    /// <summary>
    /// Whether <paramref name="folder"/> is (or can be made) a folder the game can write its files into: it is
    /// created when missing and a probe file is written and removed in it.
    /// </summary>
    /// <param name="folder">The folder, as a full path.</param>
    /// <param name="problem">What stands in the way, as the end of a sentence naming the folder.</param>
    public static bool IsWritable(string folder, out string problem)
    {
        if (File.Exists(folder))
        {
            problem = "is a file, not a folder";
            return false;
        }

        var probe = Path.Combine(folder, ".write-probe-" + Environment.ProcessId);
        try
        {
            Directory.CreateDirectory(folder);
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            problem = string.Empty;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException)
        {
            problem = "cannot be written (" + ex.Message + ")";
            return false;
        }
    }
}
