using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Marlin;

/// <summary>
/// The game's save store: a flat map of string keys to typed values in "LocalSave.es3" in the data folder,
/// kept in memory and written to disk when the application gains focus, is paused or quits. Reads before the
/// store is open give the caller's default, writes are dropped; both log the reason.
/// </summary>
public sealed partial class StorageModule : MonoSingleton<StorageModule>
{
    /// <summary>Key of the list of keys the cloud save carries.</summary>
    public const string SyncHashSet = "SyncHashSet";

    /// <summary>Key of the flag that says whether the local save equals the cloud save.</summary>
    public const string CloudSynced = "SyncedToCloud";

    private const string NotInitialized =
        ": StorageModule is not initialized, make sure you initialize it before calling to it's functions!";

    private SaveFile? _file;
    private bool _isInitialized;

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
            Sync();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Application.PauseChanged -= OnPauseChanged;
        Application.Quitting -= Sync;
        base.OnDestroy();
    }

    private void OpenFile()
    {
        _file = SaveFile.Open(Path.Combine(Application.PersistentDataPath, GlobalConstants.LocalSaveFilePath));
        _isInitialized = true;

        // Pause and quit are taken after every behaviour has heard of them, so what they store is written too.
        Application.PauseChanged += OnPauseChanged;
        Application.Quitting += Sync;
        if (!_file.HasKey(CloudSynced))
        {
            _file.Save(CloudSynced, true);
        }
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            Sync();
        }
    }

    private void Sync()
    {
        try
        {
            _file?.Sync();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("StorageModule: the save could not be written, it is kept in memory: " + ex.Message);
        }
    }
}
