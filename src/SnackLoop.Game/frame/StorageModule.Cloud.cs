using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Marlin;

public sealed partial class StorageModule
{
    /// <summary>The stored flag "SyncedToCloud"; clearing it asks the game services for a cloud sync.</summary>
    public static bool SyncedToCloud
    {
        get => GetValue(CloudSynced, false);
        set
        {
            SetValue(CloudSynced, value);
            if (!value)
            {
                ServiceProvider.GameServices?.SyncToCloud(false);
            }
        }
    }

    /// <summary>Adds <paramref name="key"/> to the keys the cloud save carries, once.</summary>
    public static void SetSynchronizableKey(string key)
    {
        if (!IsInitialized)
        {
            Debug.LogError("StorageModule->SetSynchronizableKey" + NotInitialized);
            return;
        }

        var keys = GetValue<List<string>>(SyncHashSet, []) ?? [];
        if (keys.Contains(key))
        {
            return;
        }

        keys.Add(key);
        SetValue(SyncHashSet, keys);
        SyncedToCloud = false;
    }

    /// <summary>Whether <paramref name="key"/> is one of the keys the cloud save carries.</summary>
    public static bool HasSynchronizableKey(string key)
    {
        if (!IsInitialized)
        {
            Debug.LogError("StorageModule->HasSynchronizableKey" + NotInitialized);
            return false;
        }

        return HasKey(SyncHashSet) && (GetValue<List<string>>(SyncHashSet)?.Contains(key) ?? false);
    }

    /// <summary>The keys the cloud save carries, or null when none were added.</summary>
    public static List<string>? GetSynchronizableHashSet()
    {
        if (!IsInitialized)
        {
            Debug.LogError("GetSynchronizableHashSet" + NotInitialized);
            return null;
        }

        return HasKey(SyncHashSet) ? GetValue<List<string>>(SyncHashSet) : null;
    }

    /// <summary>Replaces the keys the cloud save carries.</summary>
    public static void SetSynchronizableHashSet(List<string> newSet)
    {
        if (!IsInitialized)
        {
            Debug.LogError("SetSynchronizableHashSet" + NotInitialized);
            return;
        }

        SetValue(SyncHashSet, newSet);
    }

    /// <summary>The whole store in the save file's own format, or null before it is open.</summary>
    public static byte[]? ReadSaveAsBytes()
    {
        if (OpenStore is not { } store)
        {
            Debug.LogError("StorageModule->ReadSaveAsBytes" + NotInitialized);
            return null;
        }

        return store._file!.GetRawBytes();
    }

    /// <summary>
    /// Replaces the store's content with <paramref name="data"/>; bytes that are no save leave it as it is.
    /// </summary>
    public static void WriteBytesToSave(byte[] data)
    {
        if (OpenStore is not { } store)
        {
            Debug.LogError("StorageModule->WriteBytesToSave" + NotInitialized);
            return;
        }

        try
        {
            store._file!.LoadRawBytes(data);
        }
        catch (SaveFormatException ex)
        {
            Debug.LogError("StorageModule->WriteBytesToSave: the bytes are not a save, nothing was changed: "
                + ex.Message);
        }
    }
}
