using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Storage;

/// <summary>
/// Persistent player settings (int, float and string keys) in one JSON file, written atomically. The host
/// binds it to <see cref="FileName"/> in the data folder at start-up and calls <see cref="Save"/> when the
/// application pauses and quits; until bound it works in memory only. Reading a key as another type than it
/// was set with gives the caller's default, with one warning per key. Main thread only (a
/// <see cref="Snapshot"/> may be written from any thread).
/// </summary>
public static class PlayerPrefs
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The file name the host binds in the data folder.</summary>
    public const string FileName = "prefs.json";

    private const string Owner = "PlayerPrefs";

    /// <summary>The save point the settings belong to; setting it is a change to save.</summary>
    public static long Generation
    {
        get => S.Content.Generation;
        set
        {
            if (S.Content.Generation != value)
            {
                S.Content.Generation = value;
                S.Changes.Changed();
            }
        }
    }

    /// <summary>Whether a setting changed since the settings were bound or last written.</summary>
    public static bool HasUnsavedChanges => S.Changes.Unsaved;

    /// <summary>Whether the settings are bound to a file.</summary>
    public static bool IsBound => S.Path is not null;

    /// <summary>
    /// Set by a game that writes the settings together with its own save as one save point: the host then leaves
    /// the settings' writing to it instead of saving them alone at pause and quit. Cleared by <see cref="Bind"/>.
    /// </summary>
    public static bool SavedWithSavePoints
    {
        get => S.SavedWithSavePoints;
        set => S.SavedWithSavePoints = value;
    }

    /// <summary>
    /// Loads <paramref name="filePath"/> and saves to it from now on; unsaved changes made before are
    /// dropped. A file that does not parse is moved aside and its backup used, with an error logged.
    /// </summary>
    public static void Bind(string filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        S.Content = AtomicFile.ReadRecovering(filePath, SaveContent.Parse, Owner) ?? new SaveContent();
        S.Path = filePath;
        S.Changes = new ChangeCount();
        SavedWithSavePoints = false;
        S.MistypedWarned.Clear();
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
    public static void DeleteKey(string key)
    {
        if (S.Content.Remove(key))
        {
            S.Changes.Changed();
        }
    }

    /// <summary>Removes every setting.</summary>
    public static void DeleteAll()
    {
        if (S.Content.Count > 0)
        {
            S.Changes.Changed();
        }

        S.Content.Clear();
    }

    /// <summary>
    /// Writes the settings to the bound file if anything changed since the last save; does nothing when
    /// unbound or unchanged.
    /// </summary>
    /// <returns>Null when written or nothing was to write; otherwise why not, the changes kept for the next save.</returns>
    public static WriteFault? Save() => S.Path is null || !S.Changes.Unsaved ? null : Snapshot().Write();

    /// <summary>The settings as they are now, to be written later from any thread (bound settings only).</summary>
    public static SaveSnapshot Snapshot()
    {
        var path = S.Path ?? throw new InvalidOperationException("The player settings are not bound to a file.");
        var changes = S.Changes;
        var change = changes.Current;
        return new SaveSnapshot(path, S.Content, () => changes.SavedUpTo(change));
    }

    /// <summary>
    /// The save point the file held before its last write (its backup's), 0 when it did not exist before, null
    /// when unbound or the backup is unreadable.
    /// </summary>
    public static long? EarlierGeneration => S.Path is null ? null : AtomicFile.EarlierGeneration(S.Path);

    /// <summary>
    /// Goes back to the settings the file had before its last write, when that belonged to save point
    /// <paramref name="generation"/> (see <see cref="EarlierGeneration"/>). False, with nothing changed, otherwise.
    /// </summary>
    public static bool RollBackTo(long generation)
    {
        if (S.Path is null)
        {
            return false;
        }

        var earlier = AtomicFile.EarlierContent(S.Path, generation);
        if (earlier is null)
        {
            return false;
        }

        S.Content = earlier;
        S.Changes.Changed();
        return true;
    }

    /// <summary>Forgets the binding and every setting, back to in-memory use (tests start clean with it).</summary>
    internal static void Unbind()
    {
        S.Content = new SaveContent();
        S.Path = null;
        S.Changes = new ChangeCount();
        SavedWithSavePoints = false;
        S.MistypedWarned.Clear();
    }

    private static void Set<T>(string key, T value)
    {
        if (S.Content.Set(key, value))
        {
            S.Changes.Changed();
        }
    }

    private static T Get<T>(string key, T defaultValue)
    {
        var stored = S.Content.TypeOf(key);
        if (stored is null)
        {
            return defaultValue;
        }

        if (stored == TypeTag<T>.Name && S.Content.TryGet<T>(key, out var value) && value is not null)
        {
            return value;
        }

        if (S.MistypedWarned.Add(key))
        {
            Debug.LogWarning(Owner + ": the setting '" + key + "' holds a " + stored + ", not a " + TypeTag<T>.Name
                + "; it reads as its default");
        }

        return defaultValue;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public HashSet<string> MistypedWarned = new(StringComparer.Ordinal);

        public SaveContent Content = new();

        public ChangeCount Changes = new();

        public string? Path;

        public bool SavedWithSavePoints;
    }
}
