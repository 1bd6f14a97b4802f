/*
 * Launches a game for each case, performs the action its scenario names, and then looks up the
 * logged lines by how they begin. Scenarios that the switch does not list need no action, because
 * the launch itself writes their lines. The remote values must be given before the launch, since
 * the interstitial pattern is read during it.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using Tumble.Tests.Screens;

namespace Tumble.Tests.Frame;

/// <summary>The log lines of start-up, ads and remote configuration, each at its own level.</summary>
public sealed class LogLevelTests
{
    [Theory]
    [InlineData("launch", LogLevel.Warning, "started Inin OnAdsInitialized start")]
    [InlineData("launch", LogLevel.Warning, "<color=#FF00FF>adsProvider </color>")]
    [InlineData("launch", LogLevel.Warning, "we are using ")]
    [InlineData("launch", LogLevel.Warning, "_ads.IsInitialized")]
    [InlineData("launch", LogLevel.Info, "<color=yellow> pattern </color> 2 and 2")]
    // A normal start and a normal show are information: at the error level they would fail every run.
    [InlineData("launch", LogLevel.Info, "ADs INITED")]
    [InlineData("rewarded video", LogLevel.Info, "ADs ShowRv")]
    [InlineData("rewarded video", LogLevel.Info, "ADs ShowRewardedAd")]
    [InlineData("unknown remote key", LogLevel.Error,
        "RemoteConfigProvider: You are trying to get not assigned parameter. Key = nothing_here")]
    [InlineData("pattern with a word", LogLevel.Error, "Was not able to parse InterstitialPattern value")]
    [InlineData("pattern with a word", LogLevel.Info, "<color=yellow> pattern </color> 3 and 4")]
    public void Each_line_is_written_at_its_level(string scenario, LogLevel level, string text)
    {
        // In "3;x;4" the word is reported as an error and skipped, which leaves the pattern 3 and
        // 4 that the last case expects.
        using var play = ScreenPlay.Launch(settings: new Tumble.Settings.GameSettings { AdsLoadLatencySeconds = 0.2 },
            remote: scenario == "pattern with a word"
                ? new Dictionary<string, string> { [GlobalConstants.RemoteConfigInterstitialPattern] = "3;x;4" }
                : null);
        var log = play.Game.Harness.Log;
        switch (scenario)
        {
            case "rewarded video":
                // The ad loads with a delay of 0.2 seconds, so the test waits for it before asking
                // for the show.
                play.WaitForVideo();
                ServiceProvider.Ads!.ShowRV("RV_Test", _ => { });
                break;
            case "unknown remote key":
                Assert.Null(ServiceProvider.RemoteConfig!.GetParameter("nothing_here"));
                break;
        }

        var lines = log.Entries.Where(e => e.Message.StartsWith(text, StringComparison.Ordinal)).ToList();
        // This check is needed because Assert.All passes on an empty list. Together they demand
        // that the line exists and that no copy of it has another level.
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Equal(level, line.Level));
    }
}
