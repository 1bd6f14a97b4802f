/*
 * Covers the static StorageModule over its life: calls before it is open, typed reads, the moments
 * at which values reach the file, the list of synchronisable keys and recovery from a corrupt
 * file. EngineTest supplies the host, the log and the data folder. Most tests call Initialize
 * first, change values through the module, and then read either the module again or the file
 * itself through SaveFile.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Tumble.Tests.Frame;

public sealed class StorageModuleTests : EngineTest
{
    /// <summary>
    /// Compared letter for letter with the logged text, so its wording must follow the module's
    /// message exactly.
    /// </summary>
    private const string Tail =
        ": StorageModule is not initialized, make sure you initialize it before calling to it's functions!";

    /// <summary>
    /// Each row pairs the expected prefix with a call that also checks its own neutral result, such
    /// as the caller's default, false or null. The prefixes are not uniform: the two hash set
    /// entries carry no "StorageModule-&gt;".
    /// </summary>
    public static TheoryData<string, Action> BeforeOpening => new()
    {
        { "StorageModule->GetValue<T>", () => Assert.Equal(5, StorageModule.GetValue("k", 5)) },
        { "StorageModule->SetValue", () => StorageModule.SetValue("k", 1) },
        { "StorageModule->HasKey", () => Assert.False(StorageModule.HasKey("k")) },
        { "StorageModule->SetSynchronizableKey", () => StorageModule.SetSynchronizableKey("k") },
        { "StorageModule->HasSynchronizableKey", () => Assert.False(StorageModule.HasSynchronizableKey("k")) },
        { "GetSynchronizableHashSet", () => Assert.Null(StorageModule.GetSynchronizableHashSet()) },
        { "SetSynchronizableHashSet", () => StorageModule.SetSynchronizableHashSet(["k"]) },
        { "StorageModule->ReadSaveAsBytes", () => Assert.Null(StorageModule.ReadSaveAsBytes()) },
        { "StorageModule->WriteBytesToSave", () => StorageModule.WriteBytesToSave([]) },
    };

    private string SavePath => Path.Combine(DataPath, GlobalConstants.LocalSaveFilePath);

    [Theory]
    [MemberData(nameof(BeforeOpening))]
    public void Before_the_store_is_open_every_operation_logs_its_message_and_gives_a_neutral_value(
        string prefix, Action operation)
    {
        operation();

        Assert.Equal([prefix + Tail], Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_fresh_store_answers_defaults_silently_and_marks_itself_synced()
    {
        StorageModule.Initialize();

        Assert.Equal(5, StorageModule.GetValue("absent", 5));
        // Nothing was set by the test, so this key was written by Initialize itself.
        Assert.True(StorageModule.HasKey(StorageModule.CloudSynced));
        Assert.True(StorageModule.SyncedToCloud);
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void A_value_read_as_another_type_logs_the_mismatch_and_gives_zero_not_the_default()
    {
        StorageModule.Initialize();
        StorageModule.SetValue("coins", 40L);

        // A long is read as a float. The result is 0 and not the default 7, one error and one
        // exception are logged, and the stored 40 stays readable as a long.
        Assert.Equal(0f, StorageModule.GetValue("coins", 7f));
        Assert.Equal("Storage value coins is not a Single type", Log.Messages(LogLevel.Error).Single());
        Assert.Single(Log.Messages(LogLevel.Exception));
        Assert.Equal(40L, StorageModule.GetValue("coins", 0L));
    }

    [Fact]
    public void Values_reach_the_file_when_the_window_gains_focus_the_game_pauses_or_quits_and_not_before()
    {
        StorageModule.Initialize();
        StorageModule.SetValue("a", 1);
        // Losing focus must not write, which the missing key shows; only regaining it does.
        Host.SetFocus(false);
        Assert.False(SaveFile.Open(SavePath).HasKey("a"));

        Host.SetFocus(true);
        // The save on focus needs a wait before the file is read. The ones on pause and quit are
        // checked without it, so they must be complete when the call returns.
        StorageModule.WaitForSaves();
        Assert.Equal(1, SaveFile.Open(SavePath).Load("a", 0));

        StorageModule.SetValue("b", 2);
        Host.SetPaused(true);
        Assert.Equal(2, SaveFile.Open(SavePath).Load("b", 0));

        StorageModule.SetValue("c", 3);
        Host.Quit();
        Assert.Equal(3, SaveFile.Open(SavePath).Load("c", 0));
    }

    [Fact]
    public void A_value_written_by_a_quit_handler_after_the_store_heard_of_the_quit_is_still_saved()
    {
        StorageModule.Initialize();
        // Added after the store was opened, so its quit handler runs after the store's. The value
        // it sets then must still reach the file.
        new GameObject("late").AddComponent<WritesOnQuit>();

        Host.Quit();

        Assert.True(SaveFile.Open(SavePath).Load("written_at_quit", false));
    }

    [Fact]
    public void Adding_a_synchronisable_key_grows_the_list_once_and_clears_the_synced_flag()
    {
        StorageModule.Initialize();
        StorageModule.SetSynchronizableKey("money");
        // Raised by hand so that a change can be seen: adding "money" again must leave the flag
        // up, while the new key "depth" must clear it.
        StorageModule.SyncedToCloud = true;

        StorageModule.SetSynchronizableKey("money");
        Assert.True(StorageModule.SyncedToCloud);

        StorageModule.SetSynchronizableKey("depth");
        Assert.Equal(["money", "depth"], StorageModule.GetSynchronizableHashSet());
        Assert.False(StorageModule.SyncedToCloud);
        Assert.True(StorageModule.HasSynchronizableKey("depth"));
    }

    [Fact]
    public void Opening_twice_keeps_the_one_open_store_and_its_unsaved_values()
    {
        StorageModule.Initialize();
        var store = StorageModule.Instance;
        // Never saved, so a second Initialize that read the file again would lose this value.
        StorageModule.SetValue("unsaved", 9);

        StorageModule.Initialize();

        Assert.Same(store, StorageModule.Instance);
        Assert.Equal(9, StorageModule.GetValue("unsaved", 0));
    }

    [Fact]
    public void A_corrupt_save_file_is_reported_and_the_store_opens_empty()
    {
        File.WriteAllText(SavePath, "{\"Money\": {\"type\":\"long\",");

        StorageModule.Initialize();

        Assert.Contains(Log.Messages(LogLevel.Error), m => m.Contains("unreadable", StringComparison.Ordinal));
        // The default of -1 shows that the key is absent, which a default of 0 could not tell from
        // a stored zero.
        Assert.Equal(-1L, StorageModule.GetValue("Money", -1L));
        // The unreadable content is kept under a ".corrupt-" name next to the save.
        Assert.Single(Directory.GetFiles(DataPath, GlobalConstants.LocalSaveFilePath + ".corrupt-*"));
    }

    private sealed class WritesOnQuit : Behaviour
    {
        protected override void OnApplicationQuit() => StorageModule.SetValue("written_at_quit", true);
    }
}
