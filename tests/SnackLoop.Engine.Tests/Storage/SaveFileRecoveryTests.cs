/*
 * Checks which version a save file opens to after a crash, damage or loss, and what is left on
 * disk. Most tests call SyncVersion twice first, which leaves version 2 in the main file and
 * version 1 in the backup, so the number read back tells which file was used. They then harm one
 * or both files, reopen the save and look at the value, the files moved aside as ".corrupt-N" and
 * the captured log. Failed writes are staged through the static AtomicFile.WrapTempStream hook,
 * which has to be cleared again afterwards.
 */
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Tests.Storage;

public sealed class SaveFileRecoveryTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _path;

    public SaveFileRecoveryTests() => _path = _folder.PathOf("LocalSave.json");

    public void Dispose()
    {
        // The hook is static and would outlive a test that failed before clearing it, making later
        // syncs in other tests crash as well.
        AtomicFile.WrapTempStream = null;
        _folder.Dispose();
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(0.99)]
    public void A_write_that_fails_part_way_is_never_what_the_next_open_reads_and_leaves_no_temporary_file(double cutAt)
    {
        using var log = new CaptureLogSink();
        SyncVersion(1);
        SyncVersion(2);
        var file = SaveFile.Open(_path);
        file.Save("version", 3);
        // Five hundred lines make the content long enough for the three cut points to lie far
        // apart.
        file.Save("bulk", Enumerable.Range(0, 500).Select(i => "line " + i).ToList());
        // Turns the share into a byte count: for 8000 bytes, 0.5 gives 4000, while 0.0 fails
        // before any byte is written and 0.99 close to the end.
        var cut = (long)(file.GetRawBytes().Length * cutAt);
        AtomicFile.WrapTempStream = stream => new CrashingStream(stream, cut);

        // A failed write is returned as an error of kind "io" and not thrown.
        Assert.Equal("io", file.Sync()?.Kind);
        AtomicFile.WrapTempStream = null;

        Assert.False(File.Exists(AtomicFile.TempPath(_path)));
        // The changes still count as unsaved, so a later sync can try again.
        Assert.True(file.HasUnsavedChanges);
        var reopened = SaveFile.Open(_path);
        // The main file is still the one from the second sync: version 2, without the bulk.
        // Nothing was damaged, so nothing may be logged as an error or moved aside.
        Assert.Equal(2, reopened.Load<int>("version"));
        Assert.False(reopened.HasKey("bulk"));
        Assert.Empty(log.Errors);
        Assert.DoesNotContain(_folder.FileNames(), name => name.Contains("corrupt", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sync_after_a_crash_overwrites_the_leftover_temporary_file()
    {
        SyncVersion(1);
        // Stands for a process that died while writing, when no clean-up code could run.
        File.WriteAllText(AtomicFile.TempPath(_path), "half a fi");

        SyncVersion(2);

        Assert.Equal(2, SaveFile.Open(_path).Load<int>("version"));
        // The full list of names proves that the temporary file is gone and that nothing was moved
        // aside.
        Assert.Equal(["LocalSave.json", "LocalSave.json.bak"], _folder.FileNames());
    }

    [Fact]
    public void A_corrupt_main_file_is_moved_aside_and_the_backup_is_used()
    {
        SyncVersion(1);
        SyncVersion(2);
        var good = File.ReadAllBytes(_path);
        // The first half of version 2 is not valid JSON, so version 1 from the backup is expected.
        byte[] torn = good[..(good.Length / 2)];
        File.WriteAllBytes(_path, torn);
        using var log = new CaptureLogSink();

        var file = SaveFile.Open(_path);

        Assert.Equal(1, file.Load<int>("version"));
        Assert.Equal(torn, File.ReadAllBytes(_path + ".corrupt-1"));
        // Opening moves the bad file away but writes no new main file in its place; the restored
        // content is only in memory until a sync.
        Assert.False(File.Exists(_path));
        var errors = log.Messages(LogLevel.Error);
        Assert.Contains(errors, m => m.Contains(".corrupt-1", StringComparison.Ordinal));
        Assert.Contains(errors, m => m.Contains("restored", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_successive_corrupt_files_are_both_kept()
    {
        using var log = new CaptureLogSink();
        File.WriteAllText(_path, "first garbage");
        var first = SaveFile.Open(_path);
        // This sync puts a new main file where the first garbage was, but no backup, since there
        // was no main file left to make one from.
        first.Save("version", 1);
        first.Sync();
        File.WriteAllText(_path, "second garbage");

        var second = SaveFile.Open(_path);

        // With no backup to turn to, the save opens empty. The second file takes the next free
        // number, so the first one is not overwritten.
        Assert.Empty(second.Keys);
        Assert.Equal("first garbage", File.ReadAllText(_path + ".corrupt-1"));
        Assert.Equal("second garbage", File.ReadAllText(_path + ".corrupt-2"));
        var errors = log.Messages(LogLevel.Error);
        Assert.Equal(2, errors.Count(m => m.Contains("moved it aside", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_corrupt_backup_is_kept_too_rather_than_replaced_by_the_next_sync()
    {
        SyncVersion(1);
        SyncVersion(2);
        File.WriteAllText(_path, "bad main");
        File.WriteAllText(AtomicFile.BackupPath(_path), "bad backup");
        using var log = new CaptureLogSink();

        var file = SaveFile.Open(_path);
        file.Save("version", 3);
        file.Sync();
        // Two syncs are needed: the first creates a main file, and the second turns that file into
        // a new backup, at the path where the bad backup would have been overwritten.
        file.Save("version", 4);
        file.Sync();

        Assert.Equal("bad main", File.ReadAllText(_path + ".corrupt-1"));
        Assert.Equal("bad backup", File.ReadAllText(AtomicFile.BackupPath(_path) + ".corrupt-1"));
        Assert.Equal(4, SaveFile.Open(_path).Load<int>("version"));
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("unusable too", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_main_file_reads_the_backup_with_a_warning()
    {
        SyncVersion(1);
        SyncVersion(2);
        File.Delete(_path);
        using var log = new CaptureLogSink();

        Assert.Equal(1, SaveFile.Open(_path).Load<int>("version"));
        // A missing main file is milder than a damaged one: one warning, no error, and the backup
        // is read.
        Assert.Single(log.Messages(LogLevel.Warning));
        Assert.Empty(log.Errors);
    }

    [Theory]
    [MemberData(nameof(MalformedSaveContent.BadEntries), MemberType = typeof(MalformedSaveContent))]
    public void A_key_that_does_not_fit_its_type_is_dropped_alone_with_a_warning(MalformedSaveContent bad)
    {
        File.WriteAllBytes(_path, bad.Bytes);
        using var log = new CaptureLogSink();

        var file = SaveFile.Open(_path);

        // One bad entry does not condemn the file: the good key stays, nothing is moved aside and
        // the log holds a warning, not an error.
        Assert.Equal(["good"], file.Keys);
        Assert.Equal(7, file.Load<int>("good"));
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("'a' was dropped", StringComparison.Ordinal));
        Assert.Empty(log.Errors);
        Assert.DoesNotContain(_folder.FileNames(), name => name.Contains("corrupt", StringComparison.Ordinal));
    }

    [Fact]
    public void A_flipped_bit_anywhere_in_a_written_file_reads_as_damage_and_the_backup_is_used()
    {
        SyncVersion(1);
        var file = SaveFile.Open(_path);
        file.Save("version", 2);
        // The backup has no "level" key, so its absence after reopening shows that nothing came
        // from the damaged file.
        file.Save("level", 31);
        file.Sync();
        var written = File.ReadAllBytes(_path);
        var flips = 0;
        // Steps of seven bytes spread the flips over the whole file without opening it once for
        // every byte.
        for (var at = 0; at < written.Length; at += 7)
        {
            var bad = (byte[])written.Clone();
            // XOR with a non-zero mask changes the byte in every case, so no round tests an
            // undamaged file.
            bad[at] ^= 0x04;
            File.WriteAllBytes(_path, bad);
            foreach (var corrupt in Directory.GetFiles(Path.GetDirectoryName(_path)!, "*.corrupt-*"))
            {
                File.Delete(corrupt);
            }

            using var log = new CaptureLogSink();
            var reopened = SaveFile.Open(_path);

            Assert.False(reopened.HasKey("level"), "flip at " + at);
            Assert.Equal(1, reopened.Load("version", 0));
            flips++;
        }

        // Keeps the loop from passing on almost nothing: more than ten flips need a file of at
        // least 71 bytes.
        Assert.True(flips > 10);
    }

    [Theory]
    [MemberData(nameof(MalformedSaveContent.Cases), MemberType = typeof(MalformedSaveContent))]
    public void Opening_a_malformed_file_never_throws_and_keeps_its_bytes(MalformedSaveContent bad)
    {
        File.WriteAllBytes(_path, bad.Bytes);
        using var log = new CaptureLogSink();

        var file = SaveFile.Open(_path);

        // The folder is new and holds no backup, so an empty save is all that can be opened, with
        // the bad bytes kept under the new name.
        Assert.Empty(file.Keys);
        Assert.Equal(bad.Bytes, File.ReadAllBytes(_path + ".corrupt-1"));
        Assert.NotEmpty(log.Errors);
    }

    /// <summary>
    /// Opens, changes and syncs the save as one run of the game would. Each call after the first
    /// also turns the previous main file into the backup.
    /// </summary>
    private void SyncVersion(int version)
    {
        var file = SaveFile.Open(_path);
        file.Save("version", version);
        file.Sync();
    }
}
