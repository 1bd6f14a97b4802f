using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Storage;

/// <summary>
/// Persistent player settings (int, float and string keys) in one JSON file, written atomically. The host
/// binds it to <see cref="FileName"/> in the data folder at start-up and calls <see cref="Save"/> when the
/// application pauses and quits; until bound it works in memory only. Reading a key as another type than it
/// was set with gives the caller's default. Main thread only.
/// </summary>
public static class PlayerPrefs
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The file name the host binds in the data folder.</summary>
    public const string FileName = "prefs.json";

    private const string Owner = "PlayerPrefs";

    /// <summary>
    /// Loads <paramref name="filePath"/> and saves to it from now on; unsaved changes made before are
    /// dropped. A file that does not parse is moved aside and its backup used, with an error logged.
    /// </summary>
    public static void Bind(string filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        S.Content = AtomicFile.ReadRecovering(filePath, SaveContent.Parse, Owner) ?? new SaveContent();
        S.Path = filePath;
        S.Dirty = false;
    }

    /// <summary>Sets an int setting (in memory until <see cref="Save"/>).</summary>
    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>The int setting of <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    /// <summary>Sets a float setting (in memory until <see cref="Save"/>).</summary>
    public static void SetFloat(string key, float value) => Set(key, value);

    /// <summary>The float setting of <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    /// <summary>Sets a string setting (in memory until <see cref="Save"/>).</summary>
    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>The string setting of <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    /// <summary>Whether a setting of any type is stored under <paramref name="key"/>.</summary>
    public static bool HasKey(string key) => S.Content.Has(key);

    /// <summary>Removes the setting of <paramref name="key"/>, if any.</summary>
    public static void DeleteKey(string key) => S.Dirty |= S.Content.Remove(key);

    /// <summary>Removes every setting.</summary>
    public static void DeleteAll()
    {
        S.Dirty |= S.Content.Count > 0;
        S.Content.Clear();
    }

    /// <summary>
    /// Writes the settings to the bound file if anything changed since the last save; does nothing when
    /// unbound or unchanged.
    /// </summary>
    /// <exception cref="IOException">The disk refused the write; the changes are kept for the next save.</exception>
    public static void Save()
    {
        if (S.Path is null || !S.Dirty)
        {
            return;
        }

        AtomicFile.Write(S.Path, S.Content.Serialize().Span);
        S.Dirty = false;
    }

    /// <summary>Forgets the binding and every setting, back to in-memory use (tests start clean with it).</summary>
    internal static void Unbind()
    {
        S.Content = new SaveContent();
        S.Path = null;
        S.Dirty = false;
    }

    private static void Set<T>(string key, T value) => S.Dirty |= S.Content.Set(key, value);

    private static T Get<T>(string key, T defaultValue) =>
        S.Content.TypeOf(key) == TypeTag<T>.Name && S.Content.TryGet<T>(key, out var value) && value is not null
            ? value
            : defaultValue;

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public SaveContent Content = new();

        public string? Path;

        public bool Dirty;
    }
}
