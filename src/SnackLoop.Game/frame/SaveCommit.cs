using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Marlin;

/// <summary>
/// One save point over the two files that hold a player's progress: the save store and the player settings.
/// Both are stamped with the same generation number and written in a fixed order, the save store first, by
/// the <see cref="SaveWriter"/> beside the frames. A launch after a kill between the two writes finds them at
/// different generations and brings them back to the latest moment both can show (see
/// <see cref="SaveReconciler"/>), so money, levels, the first gift, the tutorials and the daily bonus always
/// agree.
/// </summary>
internal sealed class SaveCommit
{
    private readonly SaveFile _store;
    private readonly SaveWriter _writer = new();
    private long _generation;

    /// <summary>Takes over <paramref name="store"/> and the bound player settings, reconciling them first.</summary>
    public SaveCommit(SaveFile store)
    {
        _store = store;
        _generation = SaveReconciler.Reconcile(store);
        PlayerPrefs.SavedWithSavePoints = true;
    }

    /// <summary>Whether either file has changes that are not on the disk yet (a failed write counts).</summary>
    public bool HasUnsavedChanges => _store.HasUnsavedChanges || PlayerPrefs.HasUnsavedChanges;

    /// <summary>The generation of the last save point handed to the writer.</summary>
    public long Generation => _generation;

    /// <summary>
    /// Stamps both files with the next generation and hands them to the writer, if anything changed; the frame
    /// goes on while they are written.
    /// </summary>
    public void Commit()
    {
        if (!HasUnsavedChanges)
        {
            return;
        }

        _generation++;
        _store.Generation = _generation;
        if (!PlayerPrefs.IsBound)
        {
            _writer.Write(_store.Snapshot());
            return;
        }

        PlayerPrefs.Generation = _generation;
        _writer.Write(_store.Snapshot(), PlayerPrefs.Snapshot());
    }

    /// <summary>Commits and waits until the writer is done: the last save point of a launch.</summary>
    public void CommitAndWait()
    {
        Commit();
        WaitForWrites();
    }

    /// <summary>Waits until every save point handed to the writer is on the disk or has failed.</summary>
    public void WaitForWrites()
    {
        try
        {
            _writer.Flush();
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
        }
    }
}
