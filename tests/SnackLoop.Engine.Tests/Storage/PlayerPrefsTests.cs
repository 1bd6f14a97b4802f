/*
 * Checks the static PlayerPrefs store against a real file in a temporary folder. Most tests follow
 * one path: bind the store to the file, set values, save, then bind again so that the reads show
 * what reached the disk. The store is shared by the whole process, so it is unbound before and
 * after each test. Reading with defaults is tested with no file bound at all.
 */
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Tests.Storage;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _path;

    public PlayerPrefsTests()
    {
        _path = _folder.PathOf(PlayerPrefs.FileName);
        PlayerPrefs.Unbind();
    }

    public void Dispose()
    {
        // Unbound before the folder goes, so the static store is not left bound to a path that no
        // longer exists.
        PlayerPrefs.Unbind();
        _folder.Dispose();
    }

    [Fact]
    public void Settings_survive_a_save_and_a_new_binding()
    {
        PlayerPrefs.Bind(_path);
        PlayerPrefs.SetInt("music", -7);
        PlayerPrefs.SetFloat("volume", 0.1f);
        PlayerPrefs.SetFloat("zero", -0f);
        PlayerPrefs.SetString("language", "français \U0001F36C");
        PlayerPrefs.Save();
        PlayerPrefs.Unbind();

        PlayerPrefs.Bind(_path);

        Assert.Equal(-7, PlayerPrefs.GetInt("music"));
        Assert.Equal(0.1f, PlayerPrefs.GetFloat("volume"));
        // -0f equals 0f in a plain comparison, so the sign is tested instead. The default of 1f is
        // positive, so a lost key would fail here too.
        Assert.True(float.IsNegative(PlayerPrefs.GetFloat("zero", 1f)));
        Assert.Equal("français \U0001F36C", PlayerPrefs.GetString("language"));
    }

    [Fact]
    public void Reading_a_key_as_another_type_or_an_absent_key_gives_the_callers_default()
    {
        PlayerPrefs.SetInt("music", 1);
        PlayerPrefs.SetString("name", "Ann");

        // The stored int 1 is not converted to 1f: a different type counts as absent, and the last
        // assertion shows that these reads leave the value as it was.
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("music", 0.5f));
        Assert.Equal("none", PlayerPrefs.GetString("music", "none"));
        Assert.Equal(9, PlayerPrefs.GetInt("name", 9));
        Assert.Equal(3, PlayerPrefs.GetInt("absent", 3));
        Assert.Equal(0, PlayerPrefs.GetInt("absent"));
        Assert.Equal("", PlayerPrefs.GetString("absent"));
        Assert.Equal(1, PlayerPrefs.GetInt("music"));
    }

    [Fact]
    public void Save_touches_the_disk_only_when_something_changed()
    {
        PlayerPrefs.Bind(_path);
        PlayerPrefs.SetInt("music", 1);
        PlayerPrefs.Save();
        // With the file gone, its return is the sign that a save wrote something.
        File.Delete(_path);

        PlayerPrefs.Save();
        // Setting the value already held and deleting a key that is not there both count as no
        // change, so the next save has nothing to write.
        PlayerPrefs.SetInt("music", 1);
        PlayerPrefs.DeleteKey("absent");
        PlayerPrefs.Save();
        Assert.False(File.Exists(_path));

        PlayerPrefs.SetInt("music", 0);
        PlayerPrefs.Save();
        Assert.True(File.Exists(_path));
    }

    [Fact]
    public void Deleting_keys_reaches_the_file()
    {
        PlayerPrefs.Bind(_path);
        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetInt("b", 2);
        PlayerPrefs.SetInt("c", 3);
        PlayerPrefs.Save();

        PlayerPrefs.DeleteKey("a");
        Assert.False(PlayerPrefs.HasKey("a"));
        PlayerPrefs.Save();
        // Binding again to the same path, without unbinding first, replaces the values in memory
        // with those of the file.
        PlayerPrefs.Bind(_path);
        Assert.Equal((false, true), (PlayerPrefs.HasKey("a"), PlayerPrefs.HasKey("b")));

        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
        PlayerPrefs.Bind(_path);
        Assert.False(PlayerPrefs.HasKey("c"));
    }

    [Fact]
    public void A_corrupt_prefs_file_is_moved_aside_and_its_backup_used()
    {
        PlayerPrefs.Bind(_path);
        PlayerPrefs.SetInt("music", 1);
        PlayerPrefs.Save();
        PlayerPrefs.SetInt("music", 2);
        PlayerPrefs.Save();
        // The second save left 2 in the main file and 1 in the backup. Cutting the main file short
        // therefore makes 1 the expected value, not 2.
        File.WriteAllText(_path, "{\"music\":{\"type\":\"int\",\"val");
        using var log = new CaptureLogSink();

        PlayerPrefs.Bind(_path);

        Assert.Equal(1, PlayerPrefs.GetInt("music"));
        Assert.Equal("{\"music\":{\"type\":\"int\",\"val", File.ReadAllText(_path + ".corrupt-1"));
        Assert.Contains(log.Messages(LogLevel.Error), m => m.StartsWith("PlayerPrefs:", StringComparison.Ordinal));
    }
}
