using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Marlin;

/// <summary>
/// The game's save store: a flat map of string keys to typed values in "LocalSave.es3" in the data folder,
/// kept in memory. It is written together with the player settings as one save point (<see cref="SaveCommit"/>)
/// when the application gains focus, is paused or quits, at the end of a frame that asked for one
/// (<see cref="SavePoint"/>: a run claimed, an upgrade bought, a reward claimed, a setting changed), and at
/// least every <see cref="IdleSaveSeconds"/> while anything changed. A desktop game can be ended without a pause
/// first, so a kill loses at most what changed since the last save point. Reads before the store is open give
/// the caller's default, writes are dropped; both log the reason.
/// </summary>
public sealed partial class StorageModule : MonoSingleton<StorageModule>
{
    /// <summary>Key of the list of keys the cloud save carries.</summary>
    public const string SyncHashSet = "SyncHashSet";

    /// <summary>Key of the flag that says whether the local save equals the cloud save.</summary>
    public const string CloudSynced = "SyncedToCloud";

    private const string NotInitialized =
        ": StorageModule is not initialized, make sure you initialize it before calling to it's functions!";

    /// <summary>The longest a change waits for a save point of its own before it is written anyway.</summary>
    public const double IdleSaveSeconds = 30d;

    private SaveFile? _file;
    private SaveCommit? _commit;
    private bool _isInitialized;
    private bool _savePointAsked;
    private double _lastSaveTime;

    /// <summary>True when a store exists and its file is open.</summary>
    public static bool IsInitialized => OpenStore is not null;

    private static StorageModule? OpenStore => HasInstance && Instance!._isInitialized ? Instance : null;

    /// <summary>Makes sure the store exists and its file is open; safe to call again.</summary>
    public static void Initialize()
    {
        var store = HasInstance ? Instance! : CreateInstance(true);
        if (!store._isInitialized)
        {
            store.OpenFile();
        }
    }

    /// <summary>
    /// The value of <paramref name="key"/> as <typeparamref name="T"/>, or <paramref name="defaultValue"/>.
    /// </summary>
    /// <remarks>A value stored as another type logs the mismatch and gives the zero value of T.</remarks>
    public static T GetValue<T>(string key, T defaultValue)
    {
        if (OpenStore is not { } store)
        {
            Debug.LogError("StorageModule->GetValue<T>" + NotInitialized);
            return defaultValue;
        }

        if (!store._file!.HasKey(key))
        {
            return defaultValue;
        }

        try
        {
            return store._file.Load(key, defaultValue);
        }
        catch (SaveFormatException ex)
        {
            Debug.LogError("Storage value " + key + " is not a " + typeof(T).Name + " type");
            Debug.LogException(ex);
            return default!;
        }
    }

    /// <summary>
    /// Asks for a save point at the end of this frame: both files are stamped and written together. Several
    /// asks in one frame make one save point.
    /// </summary>
    public static void SavePoint()
    {
        if (OpenStore is { } store)
        {
            store._savePointAsked = true;
        }
    }

    /// <summary>Waits until every save point handed to the writer is on the disk (tests read the files after it).</summary>
    internal static void WaitForSaves() => OpenStore?._commit?.WaitForWrites();

    /// <summary>The value of <paramref name="key"/>, or the zero value of T.</summary>
    public static T GetValue<T>(string key) => GetValue<T>(key, default!);

    /// <summary>
    /// Stores <paramref name="value"/> under <paramref name="key"/> in memory (written at the next save moment).
    /// </summary>
    public static void SetValue<T>(string key, T value)
    {
        if (OpenStore is not { } store)
        {
            Debug.LogError("StorageModule->SetValue" + NotInitialized);
            return;
        }

        store._file!.Save(key, value);
    }

    /// <summary>Whether <paramref name="key"/> is stored.</summary>
    public static bool HasKey(string key)
    {
        if (OpenStore is not { } store)
        {
            Debug.LogError("StorageModule->HasKey" + NotInitialized);
            return false;
        }

        return store._file!.HasKey(key);
    }

    /// <inheritdoc />
    protected override void Init()
    {
        if (!_isInitialized)
        {
            Initialize();
        }
    }

    /// <summary>Writes the store when the window gains focus (not when it loses it).</summary>
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            Commit();
        }
    }

    /// <summary>Makes the save point asked for in this frame, or the one due after a quiet spell of changes.</summary>
    protected override void LateUpdate()
    {
        if (_savePointAsked || (_commit?.HasUnsavedChanges == true && Time.UnscaledTime - _lastSaveTime >= IdleSaveSeconds))
        {
            Commit();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Application.PauseChanged -= OnPauseChanged;
        Application.Quitting -= OnQuitting;
        base.OnDestroy();
    }

    private void OpenFile()
    {
        _file = SaveFile.Open(Path.Combine(Application.PersistentDataPath, GlobalConstants.LocalSaveFilePath));
        _commit = new SaveCommit(_file);
        _isInitialized = true;
        _lastSaveTime = Time.UnscaledTime;

        // Pause and quit are taken after every behaviour has heard of them, so what they store is written too.
        Application.PauseChanged += OnPauseChanged;
        Application.Quitting += OnQuitting;
        if (!_file.HasKey(CloudSynced))
        {
            _file.Save(CloudSynced, true);
        }
    }

    // A paused application may be ended without another word, so its save point is on the disk before it sleeps.
    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            Commit();
            _commit?.WaitForWrites();
        }
    }

    // The last save point of a launch is on the disk before the process ends.
    private void OnQuitting() => _commit?.CommitAndWait();

    private void Commit()
    {
        _savePointAsked = false;
        _lastSaveTime = Time.UnscaledTime;
        _commit?.Commit();
    }
}
