/*
 * Checks the unpacked release as a user would meet it: installed into a temporary home and started
 * from its menu entry, or copied out as a single file and run alone. The archive is shared through
 * the class fixture, while each test gets a fresh home. ReleaseArchive.Run starts every program
 * here, and its combined output serves as the failure message.
 */
namespace SnackLoop.EndToEnd.Tests.Desktop;

[Collection(nameof(DesktopCollection))]
public sealed class ReleaseArchiveTests : IClassFixture<ReleaseArchive>, IDisposable
{
    private readonly ReleaseArchive _archive;

    // A home with a space in its name, as the menu entry must quote the path it starts.
    private readonly string _home = Path.Combine(Path.GetTempPath(), "snackloop home " + Guid.NewGuid().ToString("N")[..8]);

    public ReleaseArchiveTests(ReleaseArchive archive)
    {
        _archive = archive;
        Directory.CreateDirectory(_home);
    }

    /// <summary>
    /// A new dictionary is built on each read, so a caller may extend its copy, as the menu test
    /// does with DISPLAY.
    /// </summary>
    private Dictionary<string, string> HomeEnvironment => new() { ["HOME"] = _home, ["XDG_DATA_HOME"] = "" };

    [DesktopFact]
    public void Installed_into_a_home_the_menu_entry_is_valid_and_its_Exec_line_starts_the_game()
    {
        var (installed, output) = ReleaseArchive.Run(Path.Combine(_archive.Root, "install.sh"), [], _home, HomeEnvironment);
        Assert.True(installed == 0, output);
        var entry = Path.Combine(_home, ".local", "share", "applications", "snackloop.desktop");
        var icons = Path.Combine(_home, ".local", "share", "icons", "hicolor");

        var (valid, problems) = ReleaseArchive.Run("desktop-file-validate", [entry], _home);
        Assert.True(valid == 0, problems);
        Assert.All(new[] { 16, 24, 32, 48, 64, 128, 256, 512 },
            size => Assert.True(File.Exists(Path.Combine(icons, $"{size}x{size}", "apps", "snackloop.png")), size + " px icon missing"));

        // Single also demands exactly one Exec line in the entry. The slice drops the five
        // characters of "Exec=".
        var exec = File.ReadAllLines(entry).Single(line => line.StartsWith("Exec=", StringComparison.Ordinal))[5..];
        Assert.StartsWith("\"", exec, StringComparison.Ordinal);
        // The program is started without a shell, so the quotes would otherwise count as part of
        // its file name. This relies on the line holding a quoted path and no arguments.
        var program = exec.Trim('"');
        using var desktop = Desktop.Start();
        var screenshot = Path.Combine(_home, "menu.png");
        var environment = new Dictionary<string, string>(HomeEnvironment) { ["DISPLAY"] = desktop.Display };
        var (ran, runOutput) = ReleaseArchive.Run(program, ["--screenshot", screenshot, "--at", "3"], _home, environment);

        Assert.True(ran == 0, runOutput);
        Assert.True(new FileInfo(screenshot).Length > 10_000, "the screenshot is empty");

        var (removed, removeOutput) = ReleaseArchive.Run(Path.Combine(_archive.Root, "uninstall.sh"), [], _home, HomeEnvironment);
        Assert.True(removed == 0, removeOutput);
        Assert.False(File.Exists(program));
        Assert.False(File.Exists(entry));
        // Uninstalling must take the program and the menu entry but leave the player's data
        // folder.
        Assert.True(Directory.Exists(Path.Combine(_home, ".local", "share", "SnackLoop")), "the saves went with the game");
    }

    [DesktopFact]
    public void The_single_file_game_runs_alone_from_an_empty_folder()
    {
        var alone = Path.Combine(_home, "empty");
        Directory.CreateDirectory(alone);
        var program = Path.Combine(alone, "snackloop");
        File.Copy(Path.Combine(_archive.Root, "bin", "snackloop"), program);

        var (exitCode, output) = ReleaseArchive.Run(program, ["--headless", "--seconds", "5", "--data-dir", Path.Combine(_home, "data")],
            alone, HomeEnvironment);

        Assert.True(exitCode == 0, output);
        Assert.Contains("0 errors", output, StringComparison.Ordinal);
        // The copied program must still be the folder's sole entry: the run may leave nothing
        // beside itself, which is why its data goes to a sibling folder.
        Assert.Equal(["snackloop"], Directory.GetFileSystemEntries(alone).Select(Path.GetFileName));
    }

    public void Dispose() => Directory.Delete(_home, recursive: true);
}
