/*
 * Checks LeaderboardStore and LocalPlayerProfile on real files in a temporary folder. The store
 * tests report scores and read the best one back for a pair of leaderboard and player, once after
 * reopening, and one test starts from a file that is no database. The profile test calls
 * LoadOrCreate repeatedly to play several launches and a second install.
 */
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.GameServices;

namespace SnackLoop.Platform.Tests.GameServices;

public sealed class LeaderboardStoreTests : IDisposable
{
    private static readonly DateTime When = new(2024, 5, 6, 10, 0, 0, DateTimeKind.Utc);
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "snackloop-boards-"
        + Guid.NewGuid().ToString("N"));

    public LeaderboardStoreTests() => Directory.CreateDirectory(_folder);

    private string DbPath => Path.Combine(_folder, LeaderboardStore.FileName);

    [Fact]
    public void Each_player_keeps_the_best_score_per_leaderboard_across_reopening()
    {
        using (var store = LeaderboardStore.Open(DbPath))
        {
            Assert.True(store.ReportScore("Editor", "ann", 120, When));
            // The lower score comes later and must not replace 120, while 130 below must, so the
            // store keeps the highest score and not the latest.
            store.ReportScore("Editor", "ann", 90, When.AddMinutes(1));
            store.ReportScore("Editor", "bob", 40, When);
            store.ReportScore("depth", "ann", 7, When);
            store.ReportScore("Editor", "ann", 130, When.AddMinutes(2));
        }

        using var reopened = LeaderboardStore.Open(DbPath);
        Assert.Equal(130, reopened.BestScore("Editor", "ann"));
        Assert.Equal(40, reopened.BestScore("Editor", "bob"));
        Assert.Equal(7, reopened.BestScore("depth", "ann"));
        // A pair without a score gives null, not 0, even though both the board and the player are
        // known from other rows.
        Assert.Null(reopened.BestScore("depth", "bob"));
    }

    [Fact]
    public void Ids_and_names_that_look_like_sql_are_kept_as_they_are()
    {
        const string Player = "o'brien\"); DROP TABLE leaderboard_scores; --";
        // Pasted into a query, this id would make its condition true for all rows; as plain data
        // it matches only itself.
        const string Board = "x' OR '1'='1";
        using var store = LeaderboardStore.Open(DbPath);

        store.ReportScore(Board, Player, 5, When);
        store.ReportScore("Editor", "ann", 9, When);

        Assert.Equal(5, store.BestScore(Board, Player));
        // Null here shows that the score stayed on its own board.
        Assert.Null(store.BestScore("Editor", Player));
        Assert.Equal(9, store.BestScore("Editor", "ann"));
    }

    [Fact]
    public void A_file_that_is_not_a_database_is_moved_aside_with_a_warning_and_a_new_one_is_made()
    {
        // The text stands where SQLite expects its own header, and the zero bytes make the file
        // longer than that header.
        byte[] garbage = [.. "not a database at all, just some bytes"u8, .. new byte[4096]];
        File.WriteAllBytes(DbPath, garbage);
        using var log = new CaptureLogSink();

        using var store = LeaderboardStore.Open(DbPath);

        Assert.True(store.IsOpen);
        Assert.True(store.ReportScore("Editor", "ann", 3, When));
        var aside = Path.Combine(_folder, LeaderboardStore.FileName + ".corrupt-1");
        // The old file must be moved byte for byte, not rewritten or cut short.
        Assert.Equal(garbage, File.ReadAllBytes(aside));
        // Exactly one warning and no error: losing the old scores is reported but does not count
        // as a failure.
        var warning = Assert.Single(log.Messages(LogLevel.Warning));
        Assert.StartsWith("LeaderboardStore: game_services.db could not be read", warning, StringComparison.Ordinal);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_player_profile_keeps_the_first_user_name_it_was_made_with()
    {
        var first = LocalPlayerProfile.LoadOrCreate(_folder, "ann");
        var again = LocalPlayerProfile.LoadOrCreate(_folder, "someone-else");
        // The first folder already holds the profile made for ann, which would win over a blank
        // name. A folder of its own lets the fallback to Player show.
        var otherInstall = Directory.CreateDirectory(Path.Combine(_folder, "other")).FullName;
        var nameless = LocalPlayerProfile.LoadOrCreate(otherInstall, " ");

        Assert.Equal("ann", first.Name);
        Assert.Equal("ann", again.Name);
        Assert.Equal("Player", nameless.Name);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
