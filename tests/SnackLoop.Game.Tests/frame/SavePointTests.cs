/*
 * Checks that the save file and the settings file move together, so that a launch never mixes
 * progress from one moment with money from another when a common moment exists. Each file carries
 * a generation number; StorageModule.Initialize compares them and falls back to a backup where
 * needed. The tests either prepare files on disk and then initialise, or change values, request a
 * save point, tick the host and wait for the write before reopening the files.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Tumble.Tests.Frame;

public sealed class SavePointTests : EngineTest
{
    private string StorePath => Path.Combine(DataPath, GlobalConstants.LocalSaveFilePath);

    private string PrefsPath => Path.Combine(DataPath, PlayerPrefs.FileName);

    /// <summary>
    /// Disk states a launch can find: the save points each file was written at, in order (so its backup is the
    /// one before the last), and the save point both must be back at. The save marks itself with "mark", the
    /// settings with "Money"; both read as the save point number they were written at.
    /// </summary>
    public static TheoryData<string, long[], long[], long?> DiskStates() => new()
    {
        { "both at one save point", [1, 2], [1, 2], 2 },
        { "killed between the save and the settings", [1, 2], [1], 1 },
        { "the save refused, the settings written", [1], [1, 2], 1 },
        { "the first save point cut short", [1], [], 0 },
        { "one failed write, then a kill", [1, 2], [1, 3], 1 },
        { "no moment both can show", [1, 2, 3], [1], null },
    };

    [Theory]
    [MemberData(nameof(DiskStates))]
    public void A_launch_brings_the_save_and_the_settings_back_to_one_moment(
        string state, long[] storeWrites, long[] prefsWrites, long? expected)
    {
        // The same number serves as content and generation, so a value read back tells which copy
        // was chosen. Money is written as text because the settings are read with GetString.
        WriteCopies(StorePath, storeWrites, (file, g) => file.Save("mark", g));
        WriteCopies(PrefsPath, prefsWrites, (file, g) => file.Save("Money", g.ToString()));
        // The prepared settings must be on disk before they are bound, and bound before the store
        // opens and compares the two files.
        PlayerPrefs.Bind(PrefsPath);

        StorageModule.Initialize();

        var mark = StorageModule.GetValue("mark", 0L);
        var money = long.Parse(PlayerPrefs.GetString("Money", "0"));
        // With writes [1, 2] and [1, 3] the files hold 2 and 3 with 1 behind each, so both return
        // to 1. With [1, 2, 3] and [1] the save holds 3 and 2 and the settings only 1, so nothing
        // matches and each keeps its latest value.
        if (expected is { } moment)
        {
            Assert.True(moment == mark && moment == money, $"{state}: save {mark}, settings {money}");
            Assert.Equal(SaveFile.Open(StorePath).Generation, SaveFile.Open(PrefsPath).Generation);
        }
        else
        {
            Assert.Equal((storeWrites[^1], prefsWrites[^1]), (mark, money));
        }

        var warnings = Log.Messages(LogLevel.Warning).Where(m => m.StartsWith("Save:", StringComparison.Ordinal));
        // A warning is due only when the last writes differ. Settings that were never written
        // count as 0, so [1] against [] also warns.
        Assert.Equal(storeWrites[^1] == (prefsWrites.Length == 0 ? 0 : prefsWrites[^1]) ? 0 : 1, warnings.Count());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_save_point_writes_both_files_at_the_end_of_its_frame_with_one_generation()
    {
        StorageModule.Initialize();
        StorageModule.SetValue("first_session", 1);
        PlayerPrefs.SetString("Money", "80");
        StorageModule.SavePoint();
        // SavePoint only asks for the write, which happens at the end of the frame. The wait then
        // lets it finish before the files are opened.
        Host.Tick();
        StorageModule.WaitForSaves();

        var store = SaveFile.Open(StorePath);
        var prefs = SaveFile.Open(PrefsPath);
        Assert.Equal(1, store.Load("first_session", 0));
        Assert.Equal("80", prefs.Load("Money", ""));
        Assert.True(store.Generation > 0);
        Assert.Equal(store.Generation, prefs.Generation);
    }

    [Fact]
    public void Changes_without_a_save_point_wait_at_most_the_idle_interval()
    {
        StorageModule.Initialize();
        // Opening the store writes a value of its own, so that save is allowed to settle first and
        // cannot carry "caught" to disk early.
        Host.Step(1);
        StorageModule.WaitForSaves();
        StorageModule.SetValue("caught", 3);

        Host.Step(StorageModule.IdleSaveSeconds - 2);
        StorageModule.WaitForSaves();
        Assert.False(SaveFile.Open(StorePath).HasKey("caught"));

        // Two seconds short of the interval plus three makes one second past it, by which time the
        // value must be on disk.
        Host.Step(3);
        StorageModule.WaitForSaves();
        Assert.Equal(3, SaveFile.Open(StorePath).Load("caught", 0));
    }

    public static TheoryData<string, string> Obstacles() => new()
    {
        { "a directory as the settings' temporary file", PlayerPrefs.FileName + ".tmp" },
        { "a directory as the save's temporary file", GlobalConstants.LocalSaveFilePath + ".tmp" },
        { "a directory in place of the save", GlobalConstants.LocalSaveFilePath },
        { "a directory in place of the settings", PlayerPrefs.FileName },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_file_in_the_way_is_logged_once_the_game_plays_on_and_the_next_save_point_after_it_goes_writes(
        string obstacle, string name)
    {
        StorageModule.Initialize();
        Directory.CreateDirectory(Path.Combine(DataPath, name));

        // Each of the three save points has new values to write and meets the same obstacle, yet
        // the log may hold just one error for them.
        for (var i = 1; i <= 3; i++)
        {
            PlayerPrefs.SetString("Money", (i * 100).ToString());
            StorageModule.SetValue("claimed_runs", i);
            StorageModule.SavePoint();
            Host.Tick();
            StorageModule.WaitForSaves();
        }

        Assert.Single(Log.Messages(LogLevel.Error), m => m.StartsWith("Save: the progress could not be written",
            StringComparison.Ordinal));
        // A failed write must not touch the values in memory, so the game still sees the last
        // amount.
        Assert.Equal(300.ToString(), PlayerPrefs.GetString("Money", ""));
        // GetFiles does not list directories, so an obstacle named .tmp is not counted here, only
        // a temporary file left behind.
        Assert.DoesNotContain(Directory.GetFiles(DataPath), f => f.EndsWith(".tmp", StringComparison.Ordinal));

        Directory.Delete(Path.Combine(DataPath, name));
        // Money is not set again after the obstacle is gone. Finding 300 on disk below proves that
        // changes from failed save points stay pending.
        StorageModule.SetValue("claimed_runs", 4);
        StorageModule.SavePoint();
        Host.Tick();
        StorageModule.WaitForSaves();

        Assert.True(4 == SaveFile.Open(StorePath).Load("claimed_runs", 0), obstacle);
        Assert.Equal("300", SaveFile.Open(PrefsPath).Load("Money", ""));
        Assert.Equal(SaveFile.Open(StorePath).Generation, SaveFile.Open(PrefsPath).Generation);
    }

    /// <summary>
    /// Reopens the file for every generation, as separate launches would, so each Sync replaces
    /// what the previous one wrote. Sync returns null on success, and an empty array leaves no file
    /// at all.
    /// </summary>
    private static void WriteCopies(string path, long[] generations, Action<SaveFile, long> mark)
    {
        foreach (var generation in generations)
        {
            var file = SaveFile.Open(path);
            mark(file, generation);
            file.Generation = generation;
            Assert.Null(file.Sync());
        }
    }
}
