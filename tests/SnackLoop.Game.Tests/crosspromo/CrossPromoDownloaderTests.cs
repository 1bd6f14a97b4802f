/*
 * Checks how the downloader turns the remote settings and the served configuration into stored
 * records and cached videos. The configuration is a pattern of ids separated by semicolons, an
 * "@", then JSON records with versions; a remote pattern other than "default" replaces the one in
 * the file. Each test sets up the server before starting the game, then waits for completion or
 * for a number of logged errors. Request counts add up over relaunches, which is how the tests
 * tell a fresh fetch from a reused file.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;

namespace Tumble.Tests.CrossPromotion;

public sealed class CrossPromoDownloaderTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("")]
    [InlineData("true")]
    public void Switched_off_nothing_is_requested_and_the_banner_stays_hidden(string enabled)
    {
        // Even "true" leaves the promotion off; the tests that switch it on remotely send "1".
        using var promo = new PromoGame(enabled);
        promo.SetConfig("a", ("a", 1));
        promo.SetVideo("a");
        promo.Start();
        promo.Idle();

        Assert.False(promo.Downloader.IsEnabled);
        Assert.False(promo.Downloader.DownloadCompleted);
        // The remote settings are left out of the count because the switch itself arrives through
        // them.
        Assert.Equal(0, promo.Server.RequestsExcept(PromoGame.RemotePath));
        promo.Banner.Show();
        Assert.False(promo.Banner.IsShown);
        Assert.Empty(promo.Game.Log.Errors);
    }

    [Fact]
    public void A_remote_pattern_overrides_the_files_and_its_order_is_kept()
    {
        // The remote pattern both selects and orders: "c;a" wins over the file's "a;b;c", so "b"
        // is skipped although its record and video are available, and "c" is shown first.
        using var promo = new PromoGame(pattern: "c;a");
        promo.SetConfig("a;b;c", ("a", 1), ("b", 1), ("c", 1));
        foreach (var id in new[] { "a", "b", "c" })
        {
            promo.SetVideo(id);
        }

        promo.Start();
        Assert.True(promo.RunUntilDownloaded());

        Assert.Equal(["c", "a"], promo.Downloader.LocalConfig.Keys);
        Assert.Equal(0, promo.Server.RequestsTo(PromoGame.VideoPath("b")));
        Assert.True(File.Exists(promo.CachedVideo("c")) && File.Exists(promo.CachedVideo("a")));
        promo.Banner.Show();
        Assert.Equal("c", promo.Banner.PromotedApp?.Id);
        Assert.Empty(promo.Game.Log.Errors);
    }

    [Fact]
    public void An_unchanged_version_with_its_video_is_not_fetched_again_and_a_raised_one_is()
    {
        using var promo = new PromoGame();
        promo.SetConfig("a;b", ("a", 1), ("b", 1));
        // The second argument picks one of PromoGame.Videos, so different bytes show which answer
        // was saved.
        promo.SetVideo("a", 0);
        promo.SetVideo("b", 1);
        promo.Start();
        Assert.True(promo.RunUntilDownloaded());

        promo.Relaunch();
        Assert.True(promo.RunUntilDownloaded());
        // Still 1 after two launches: the stored version matched and the file was there. The
        // configuration, by contrast, is fetched at each launch, hence its count of 2.
        Assert.Equal(1, promo.Server.RequestsTo(PromoGame.VideoPath("a")));
        Assert.Equal(1, promo.Server.RequestsTo(PromoGame.VideoPath("b")));
        Assert.Equal(2, promo.Server.RequestsTo(PromoGame.ConfigPath));

        // Only "a" gets a higher version, so its count should rise to 2 while that of "b" stays at
        // 1.
        promo.SetConfig("a;b", ("a", 2), ("b", 1));
        promo.SetVideo("a", 2);
        promo.Relaunch();
        Assert.True(promo.RunUntilDownloaded());
        Assert.Equal(2, promo.Server.RequestsTo(PromoGame.VideoPath("a")));
        Assert.Equal(1, promo.Server.RequestsTo(PromoGame.VideoPath("b")));
        Assert.Equal(PromoGame.Videos[2], File.ReadAllBytes(promo.CachedVideo("a")));
        Assert.Equal(2, promo.Downloader.LocalConfig["a"].Version);

        // A video removed by hand is fetched again although its version stayed.
        File.Delete(promo.CachedVideo("b"));
        promo.Relaunch();
        Assert.True(promo.RunUntilDownloaded());
        Assert.Equal(2, promo.Server.RequestsTo(PromoGame.VideoPath("b")));
        Assert.Empty(promo.Game.Log.Errors);
    }

    [Fact]
    public void A_game_dropped_from_the_pattern_loses_its_record_and_its_video()
    {
        using var promo = new PromoGame();
        promo.SetConfig("a;b", ("a", 1), ("b", 1));
        promo.SetVideo("a");
        promo.SetVideo("b");
        promo.Start();
        Assert.True(promo.RunUntilDownloaded());
        Assert.True(File.Exists(promo.CachedVideo("b")));

        // The record of "b" is still served; only the pattern drops it. The pattern therefore
        // decides what is kept, and the cached video must go along with the stored record.
        promo.SetConfig("a", ("a", 1), ("b", 1));
        promo.Relaunch();
        Assert.True(promo.RunUntilDownloaded());

        Assert.Equal(["a"], promo.Downloader.LocalConfig.Keys);
        Assert.False(File.Exists(promo.CachedVideo("b")));
        Assert.True(File.Exists(promo.CachedVideo("a")));
    }

    [Fact]
    public void No_separator_with_the_default_pattern_logs_both_errors_and_no_banner_shows()
    {
        using var promo = new PromoGame();
        // Sends the records without "a@" in front, so there is no pattern to read from the file.
        promo.Server.Serve(PromoGame.ConfigPath, promo.Records(("a", 1)));
        promo.SetVideo("a");
        promo.Start();
        // The download never completes here, so the test waits for errors instead of completion.
        promo.RunUntilErrors(2);

        // With no pattern in the file, the word "default" stays in place and is looked up as if it
        // were a game's id, which causes the second error.
        Assert.Equal(
            ["GetPatternFromServer Error",
                "LocalConfigCorrection Exception: The given key 'default' was not present in the dictionary."],
            promo.Game.Log.Messages(LogLevel.Error));
        Assert.False(promo.Downloader.DownloadCompleted);
        // Nothing may be stored after the failure, or a later launch would find a partial
        // configuration.
        Assert.False(StorageModule.HasKey(CrossPromoDownloader.LocalConfigKey));
        Assert.Equal(0, promo.Server.RequestsTo(PromoGame.VideoPath("a")));
        promo.Banner.Show();
        Assert.False(promo.Banner.IsShown);
    }

    [Theory]
    [InlineData("", 0, "CrossPromoDownloader->DownloadConfig: www is null or empty")]
    [InlineData("a@{\"Items\": [", 0, "SerializeAppsInfo Error")]
    [InlineData("not found", 404, "CrossPromoDownloader->DownloadConfig: www is null or empty")]
    public void An_empty_missing_or_broken_configuration_logs_its_error_and_no_banner_shows(string body, int status,
        string error)
    {
        using var promo = new PromoGame();
        // Status 0 in the rows means an ordinary 200. The 404 has a body but logs the same error
        // as an empty answer, so its text is not used. The broken JSON has a valid pattern and
        // fails only when the records are parsed.
        promo.Server.Serve(PromoGame.ConfigPath, body, status == 0 ? 200 : status);
        promo.Start();
        promo.RunUntilErrors(1);

        Assert.Equal([error], promo.Game.Log.Messages(LogLevel.Error));
        promo.Banner.Show();
        Assert.False(promo.Banner.IsShown);
    }

    [Fact]
    public void A_remote_configuration_that_arrives_after_the_main_scene_still_switches_the_promotion_on()
    {
        using var promo = new PromoGame();
        promo.SetRemote("1", "default", delayMilliseconds: 1500);
        promo.SetConfig("a", ("a", 1));
        promo.SetVideo("a");
        promo.Start();
        // Confirms that the settings are still on their way once Start returns; otherwise the test
        // could pass without covering a late arrival.
        Assert.False(ServiceProvider.RemoteConfig!.FetchCompleted);

        Assert.True(promo.RunUntilDownloaded());
        Assert.True(promo.Downloader.IsEnabled);
        Assert.True(File.Exists(promo.CachedVideo("a")));
    }

    [Fact]
    public void A_configuration_over_its_size_limit_is_not_read()
    {
        using var promo = new PromoGame();
        // Trailing spaces leave the JSON valid, so the 256 KB of padding can be refused only for
        // its size. The refusal is logged like an empty answer.
        promo.Server.Serve(PromoGame.ConfigPath, "a@" + promo.Records(("a", 1)) + new string(' ', 256 * 1024));
        promo.SetVideo("a");
        promo.Start();
        promo.RunUntilErrors(1);

        Assert.Equal(["CrossPromoDownloader->DownloadConfig: www is null or empty"],
            promo.Game.Log.Messages(LogLevel.Error));
        Assert.Equal(0, promo.Server.RequestsTo(PromoGame.VideoPath("a")));
    }

    [Fact]
    public void A_slow_configuration_keeps_the_banner_hidden_until_the_videos_are_in()
    {
        using var promo = new PromoGame();
        promo.SetConfig("a", ("a", 1));
        // Serves the same configuration 1.5 seconds late, so the first Show comes before the
        // download is done.
        promo.Server.Serve(PromoGame.ConfigPath, "a@" + promo.Records(("a", 1)), delayMilliseconds: 1500);
        promo.SetVideo("a");
        promo.Start();

        promo.Banner.Show();
        Assert.False(promo.Banner.IsShown);
        Assert.True(promo.RunUntilDownloaded());
        // The refused Show must not block a later one: the same call succeeds once the video is
        // in.
        promo.Banner.Show();
        Assert.True(promo.Banner.IsShown);
        Assert.Equal("a", promo.Banner.PromotedApp?.Id);
    }
}
