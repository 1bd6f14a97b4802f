using System.Globalization;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tumble;

/// <summary>
/// Which version of the gameplay's save data the save store holds. A save from a newer version is still read:
/// values this version does not know (levels past its last, box statuses it has no name for) read as the
/// nearest it knows, and the newer mark stays so the newer version keeps recognising its save.
/// </summary>
public static class SaveVersion
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The save-store key of the mark.</summary>
    public const string Key = "gameplay_save_version";

    /// <summary>The save data version this build writes.</summary>
    public const int Current = 1;

    /// <summary>True when the last <see cref="Check"/> found a save from a newer version.</summary>
    public static bool FromNewerVersion
    {
        get => S.FromNewerVersion;
        private set => S.FromNewerVersion = value;
    }

    /// <summary>Reads the mark, reports a newer one, and marks an older or unmarked save as this version's.</summary>
    public static void Check()
    {
        var stored = StorageModule.HasKey(Key) ? StorageModule.GetValue(Key, Current) : 0;
        FromNewerVersion = stored > Current;
        if (FromNewerVersion)
        {
            Debug.LogWarning("SaveVersion: the save was written by a newer version of the game (save version "
                + stored.ToString(CultureInfo.InvariantCulture) + ", this game writes " + Current
                + "); what this version does not know reads as the nearest value it knows");
            return;
        }

        if (stored < Current)
        {
            StorageModule.SetValue(Key, Current);
        }
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public bool FromNewerVersion;
    }
}
