using System.Globalization;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Marlin;

/// <summary>
/// Brings the save store and the player settings back to one moment when a launch finds them stamped with
/// different save points (the game was stopped between the two writes of one, or one of them failed). Each
/// file can show two moments: its own, and the one before its last write (its backup, or "nothing yet" when it
/// had none). The latest moment both can show is taken; a file that is ahead goes back to it and is written
/// again at once, so the disk agrees before anything else is saved.
/// </summary>
internal static class SaveReconciler
{
    /// <summary>Reconciles <paramref name="store"/> with the bound settings; returns the highest generation seen.</summary>
    public static long Reconcile(SaveFile store)
    {
        var storeAt = store.Generation;
        if (!PlayerPrefs.IsBound || PlayerPrefs.Generation == storeAt)
        {
            return storeAt;
        }

        var prefsAt = PlayerPrefs.Generation;
        var highest = Math.Max(storeAt, prefsAt);
        if (CommonMoment([storeAt, store.EarlierGeneration], [prefsAt, PlayerPrefs.EarlierGeneration]) is not { } moment)
        {
            Debug.LogWarning(Text("Save: the save (save point {0}) and the settings (save point {1}) are from "
                + "different moments and no copy of either is from the other's; both are kept as they are.",
                storeAt, prefsAt));
            return highest;
        }

        if (storeAt != moment && store.RollBackTo(moment))
        {
            Rewrite(store.Sync());
        }

        if (prefsAt != moment && PlayerPrefs.RollBackTo(moment))
        {
            Rewrite(PlayerPrefs.Save());
        }

        Debug.LogWarning(Text("Save: the game stopped while saving (the save at save point {0}, the settings at "
            + "{1}); both are back at save point {2}.", storeAt, prefsAt, moment));
        return highest;
    }

    private static long? CommonMoment(long?[] store, long?[] prefs)
    {
        long? best = null;
        foreach (var moment in store)
        {
            if (moment is { } m && prefs.Contains(m) && (best is null || m > best))
            {
                best = m;
            }
        }

        return best;
    }

    private static void Rewrite(WriteFault? fault)
    {
        if (fault is not null)
        {
            Debug.LogError("Save: the reconciled progress could not be written yet (" + fault + ").");
        }
    }

    private static string Text(string format, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
