/*
 * Tests the two halves of a delayed save: SaveFile.Snapshot fixes the content, and the snapshot's
 * Write puts it on disk later, possibly on another thread. One test changes the file between the
 * two steps and expects the old content on disk, with the newer changes still marked as unsaved.
 * The other compares a snapshot written on a pool thread with a direct Sync of equal content.
 */
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Tests.Storage;

/// <summary>
/// A snapshot is taken on the main thread and written later by the save writer: what it writes must be the
/// content of the moment it was taken, whatever the game changed in between.
/// </summary>
public sealed class SaveSnapshotTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_snapshot_writes_the_content_of_the_moment_it_was_taken()
    {
        var path = _folder.PathOf("LocalSave.es3");
        var file = SaveFile.Open(path);
        file.Save("money", 120L);
        file.Save("name", "claw");
        file.Save("gone", 1);
        file.Save("links", new List<string> { "a", "b" });
        file.Generation = 4;
        // Taken beside the snapshot, as the exact bytes that the later write has to produce.
        var bytesThen = file.GetRawBytes();
        var snapshot = file.Snapshot();

        // Covers each way the content can move on: a changed value, a deleted key, an added key, a
        // replaced list and a new generation.
        file.Save("money", 999L);
        file.Save("name", "changed");
        file.DeleteKey("gone");
        file.Save("added", true);
        file.Save("links", new List<string> { "c" });
        file.Generation = 5;
        // Null means that the write succeeded, as it does for Sync.
        Assert.Null(snapshot.Write());

        Assert.Equal(bytesThen, File.ReadAllBytes(path));
        var reopened = SaveFile.Open(path);
        Assert.Equal(120L, reopened.Load<long>("money"));
        Assert.Equal("claw", reopened.Load<string>("name"));
        Assert.Equal(1, reopened.Load<int>("gone"));
        Assert.False(reopened.HasKey("added"));
        Assert.Equal(["a", "b"], reopened.Load<List<string>>("links"));
        Assert.Equal(4, reopened.Generation);
        Assert.Equal(4, snapshot.Generation);
        Assert.True(file.HasUnsavedChanges, "the changes made after the snapshot are still to be saved");
    }

    [Fact]
    public async Task A_snapshot_written_on_another_thread_gives_the_same_file_as_one_written_at_once()
    {
        var direct = _folder.PathOf("direct.es3");
        var beside = _folder.PathOf("beside.es3");
        var first = SaveFile.Open(direct);
        var second = SaveFile.Open(beside);
        // Both files get the same values in the same order and the same generation, since the
        // results are compared byte by byte.
        foreach (var file in new[] { first, second })
        {
            file.Save("money", long.MaxValue);
            file.Save("drift", float.NaN);
            file.Save("when", new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc));
            file.Save("text", "snack \U0001F36C <b>");
            file.Generation = 7;
        }

        Assert.Null(first.Sync());
        var snapshot = second.Snapshot();
        Assert.Null(await Task.Run(snapshot.Write));

        Assert.Equal(File.ReadAllBytes(direct), File.ReadAllBytes(beside));
        // Nothing changed after this snapshot, so writing it leaves the file with no unsaved
        // changes, unlike in the test above.
        Assert.False(second.HasUnsavedChanges);
    }
}
