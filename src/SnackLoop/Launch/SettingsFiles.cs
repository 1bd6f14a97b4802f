using SnackLoop.Engine.Diagnostics;
using Tumble.Settings;

namespace SnackLoop.Launch;

/// <summary>
/// Finds the settings of a launch: the file shipped beside the executable (or the one --settings names), then
/// settings.json in the data folder, whose keys override it.
/// </summary>
public static class SettingsFiles
{
    /// <summary>The settings file name, beside the executable and in the data folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>
    /// Reads the settings for a launch with <paramref name="explicitFile"/> and <paramref name="dataDir"/>.
    /// </summary>
    public static GameSettings Load(string? explicitFile, string dataDir)
    {
        var settings = new GameSettings();
        var shipped = Path.GetFullPath(explicitFile ?? Path.Combine(AppContext.BaseDirectory, FileName));
        if (File.Exists(shipped))
        {
            settings = GameSettingsReader.ApplyFile(settings, shipped, reportMissing: true);
        }
        else if (explicitFile is not null)
        {
            Debug.LogError("Settings: " + shipped + " does not exist; the built-in defaults are used.");
        }
        else
        {
            Debug.LogWarning("Settings: no " + FileName + " beside the executable; the built-in defaults are used.");
        }

        var local = Path.GetFullPath(Path.Combine(dataDir, FileName));
        if (File.Exists(local) && !string.Equals(local, shipped, StringComparison.Ordinal))
        {
            settings = GameSettingsReader.ApplyFile(settings, local, reportMissing: false);
        }

        return settings;
    }
}
