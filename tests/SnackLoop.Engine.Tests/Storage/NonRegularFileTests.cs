/*
 * Puts pipes, devices, directories, odd links and oversized files where a save file is expected,
 * and checks that opening still ends quickly and yields the backup's data. Each test works on
 * _path inside its own temporary folder, since xUnit creates a new instance per test. Further
 * tests cover a link to a regular file, which is followed, and a path that can't name a file. The
 * rows rely on mkfifo and /dev, so they need a Unix-like system.
 */
using System.Diagnostics;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Tests.Storage;

/// <summary>Things that can stand where a save file should be, each read within a moment and survived.</summary>
public sealed class NonRegularFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _path;

    public NonRegularFileTests() => _path = _folder.PathOf("prefs.json");

    /// <summary>
    /// Rows carry an action rather than a path, because this data is static while the folder exists
    /// only once a test instance does. The last row is a single byte over the cap.
    /// </summary>
    public static TheoryData<string, Action<string>> InPlaceOfTheFile() => new()
    {
        { "a named pipe", path => Run("mkfifo", path) },
        { "a link to /dev/zero", path => File.CreateSymbolicLink(path, "/dev/zero") },
        { "a link to /dev/urandom", path => File.CreateSymbolicLink(path, "/dev/urandom") },
        { "a directory", path => Directory.CreateDirectory(Path.Combine(path, "inside")) },
        { "a link to a directory", path => File.CreateSymbolicLink(path, Path.GetTempPath()) },
        { "a link that points nowhere", path => File.CreateSymbolicLink(path, path + ".gone") },
        { "a file beyond the cap", path => File.WriteAllBytes(path, new byte[RegularFile.PlayerFileCap + 1]) },
    };

    [Theory]
    [MemberData(nameof(InPlaceOfTheFile))]
    public async Task Opening_never_blocks_and_falls_back_to_the_good_backup(string thing, Action<string> put)
    {
        var good = SaveFile.Open(_path);
        good.Save("level", 31);
        Assert.Null(good.Sync());
        // Moving the synced file to the backup path leaves a good backup and frees the main path
        // for the odd thing. The order matters, because put needs the path to be empty.
        File.Move(_path, AtomicFile.BackupPath(_path));
        put(_path);
        using var log = new CaptureLogSink();

        // Opening a pipe without a writer can block, and /dev/zero never reaches an end. Running
        // the open on another thread with a limit turns such a hang into a TimeoutException.
        var opened = await Task.Run(() => SaveFile.Open(_path)).WaitAsync(TimeSpan.FromSeconds(10));

        // 31 can only come from the backup, as a failed fallback would give the default of 0. The
        // row's description is passed as the failure message.
        Assert.True(31 == opened.Load("level", 0), thing);
    }

    [Fact]
    public void A_link_to_a_regular_file_is_followed()
    {
        var target = _folder.PathOf("elsewhere.json");
        var file = SaveFile.Open(target);
        file.Save("level", 5);
        Assert.Null(file.Sync());
        File.CreateSymbolicLink(_path, target);

        Assert.Equal(5, SaveFile.Open(_path).Load("level", 0));
    }

    [Fact]
    public void A_path_holding_a_nul_character_is_refused_as_a_value()
    {
        // .NET's file calls throw on a nul character in a path, so both methods must turn that
        // into false, and TryRead also has to give a reason.
        Assert.False(RegularFile.TryRead(_path + "\0x", 100, out _, out var problem));
        Assert.NotEmpty(problem);
        Assert.False(RegularFile.IsRegular(_path + "\0x"));
    }

    public void Dispose() => _folder.Dispose();

    private static void Run(string tool, string argument)
    {
        // The argument is passed as a list item, so a path with spaces needs no quoting. Waiting
        // for the exit makes sure the pipe exists before the test opens it, and a non-zero exit
        // code fails the test during setup.
        using var process = Process.Start(tool, [argument]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
