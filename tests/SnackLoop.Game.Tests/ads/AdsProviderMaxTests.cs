/*
 * Checks when the ads provider accepts an interstitial and what a rewarded video reports back. Two
 * gates are exercised: a count of runs, moved on by IncreaseInterstitalPattern, and a minimum
 * delay measured on the harness clock, so each test opens one gate to observe the other. Tests of
 * stored or remote values start the game, relaunch it an hour later, start it again and look at
 * that second launch. PlainClaim plays one run's end in the order the pacing depends on.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using Tumble.Settings;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Ads;

public sealed class AdsProviderMaxTests
{
    [Fact]
    public void With_2_2_on_a_fresh_install_the_second_run_asks_for_an_interstitial_then_every_second_run()
    {
        using var game = Ready(new GameHarness().Start());

        // Select is lazy, so the four runs are played while Assert.Equal reads the sequence, and
        // the delivered events can be counted only after it.
        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(_ => PlainClaim(game)));
        Assert.Equal(2, game.Delivered(GlobalConstants.InterstitialShown).Count);
    }

    [Fact]
    public void A_returning_player_past_the_first_number_waits_the_second_number_of_runs()
    {
        using var game = new GameHarness();
        game.Start();
        // A stored count of 5 is past the first number, 2, so the relaunched game starts with the
        // second number of skips: the first run leaves one and is refused, the second leaves none
        // and is accepted.
        StorageModule.SetValue("gameCount", 5);
        game.Relaunch(TimeSpan.FromHours(1));
        Ready(game.Start());

        Assert.Equal(2, Ads.InterSkipsLeft);
        Assert.Equal([false, true], Enumerable.Range(0, 2).Select(_ => PlainClaim(game)));
    }

    [Fact]
    public void A_pattern_with_one_usable_number_keeps_the_built_in_pacing_and_allows_an_interstitial_at_once()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("remote.json"), "{\"InterstitialPattern\": \"3;x\"}");
        using var game = new GameHarness(new GameSettings { RemoteConfigAddress = folder.File("remote.json") });
        game.Start().Step(1);
        game.Relaunch(TimeSpan.FromHours(1));
        Ready(game.Start());

        Assert.Equal("3;x",
            ServiceProvider.RemoteConfig!.GetParameter(GlobalConstants.RemoteConfigInterstitialPattern));
        // No skips are left although IncreaseInterstitalPattern was never called, so the first
        // request passes; the raw "3;x" stays readable from the remote config all the same.
        Assert.Equal(0, Ads.InterSkipsLeft);
        Assert.True(Ads.ShowInter());
        Assert.Contains("Was not able to parse InterstitialPattern value", game.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_paid_rewarded_video_closes_the_time_gate_for_the_next_interstitial()
    {
        using var game = Ready(new GameHarness().Start());
        var results = new List<bool>();
        Ads.ShowRV(GlobalConstants.RVRevive, results.Add);
        Assert.True(game.RunUntil(() => results.Count > 0, 15));
        // Two increases satisfy the run count, which leaves the time since the video as the only
        // ground for refusal. The log is cleared next so that the message found must come from the
        // request below.
        Ads.IncreaseInterstitalPattern();
        Ads.IncreaseInterstitalPattern();
        game.Log.Clear();

        Assert.False(Ads.ShowInter());
        Assert.Contains("Interstitial is not ready", game.Log.Messages(LogLevel.Info));

        // 31 seconds lies just past the default minimum delay of 30.
        game.Clock.Advance(TimeSpan.FromSeconds(31));
        Assert.True(Ads.ShowInter());
    }

    [Fact]
    public void A_minimum_delay_that_is_not_a_number_is_logged_and_the_default_30_seconds_apply()
    {
        using var folder = new TempFolder();
        // The "0;0" pattern takes the run count out of play, so only the delay decides the three
        // requests.
        File.WriteAllText(folder.File("remote.json"),
            "{\"_minInterDelay\": \"soon\", \"InterstitialPattern\": \"0;0\"}");
        using var game = new GameHarness(new GameSettings { RemoteConfigAddress = folder.File("remote.json") });
        game.Start().Step(1);
        game.Relaunch(TimeSpan.FromHours(1));
        Ready(game.Start());

        Assert.True(Ads.ShowInter());
        game.Step(5);
        Assert.Contains(game.Log.Messages(LogLevel.Warning), m => m.Contains("\"_minInterDelay\"",
            StringComparison.Ordinal));
        // The clock moves 29 seconds and then 2 more, 31 in all, so the gate is seen shut before
        // 30 and open after it. The refused request in between does not restart the wait.
        game.Clock.Advance(TimeSpan.FromSeconds(29));
        Assert.False(Ads.ShowInter());
        game.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.True(Ads.ShowInter());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_rewarded_callback_runs_once_false_after_an_early_close_and_true_after_a_paid_video(
        bool closeEarly, bool rewarded)
    {
        using var game = Ready(new GameHarness().Start());
        var results = new List<bool>();
        var scales = new List<float>();

        Ads.ShowRV(GlobalConstants.RVGoldenClaw, results.Add);
        game.Step(1);
        scales.Add(Time.TimeScale);
        if (closeEarly)
        {
            game.Exchange.CloseShowingAd();
        }

        // Twelve more seconds let an uninterrupted video finish, and would also expose a second
        // callback after an early close, since results must hold exactly one entry.
        game.Step(12);
        scales.Add(Time.TimeScale);

        Assert.Equal([rewarded], results);
        Assert.Equal([0f, 1f], scales);
        Assert.Equal(rewarded ? 1 : 0, game.Delivered(GlobalConstants.RewardedVideoShown).Count);
        // Revenue is expected in both cases, while the shown event above is counted only for the
        // video watched to its end.
        var revenue = game.Context.Store.ReadEvents("attribution_second").Where(e => e.Name == "ad_revenue");
        Assert.Contains(revenue, e => e.ParametersJson!.Contains("\"ad_unit\":\"0000000000000a02\"",
            StringComparison.Ordinal));
    }

    [Fact]
    public void Losing_the_connection_takes_the_rewarded_offer_away_without_any_ad_event()
    {
        using var game = Ready(new GameHarness().Start());
        var changes = new List<bool>();
        // Subscribed after Ready, so the first time the offer became available is not in the list.
        Ads.RVAvailabilityChanged += changes.Add;

        game.Probe.Answers = false;
        Assert.True(game.RunUntil(() => !Ads.RVAvailable));
        game.Probe.Answers = true;
        Assert.True(game.RunUntil(() => Ads.RVAvailable));
        game.Step(0.1);

        Assert.Equal([false, true], changes);
    }

    private static AdsProviderMax Ads => (AdsProviderMax)ServiceProvider.Ads!;

    private static GameHarness Ready(GameHarness game)
    {
        Assert.True(game.RunUntil(() => Ads.RVAvailable, 5));
        return game;
    }

    /// <summary>
    /// One run without a revive offer ending in a plain claim, as the score and finish screens drive it.
    /// </summary>
    private static bool PlainClaim(GameHarness game)
    {
        // The run count is raised and the pattern moved on before the request, because ShowInter
        // judges the state it finds.
        StorageModule.SetValue("gameCount", StorageModule.GetValue("gameCount", 0) + 1);
        Ads.IncreaseInterstitalPattern();
        // 40 seconds exceeds the 30-second minimum delay, so a refusal here can come only from the
        // run count.
        game.Clock.Advance(TimeSpan.FromSeconds(40));
        var requested = Ads.ShowInter();
        // Gives an accepted ad time to play out before the next run begins.
        game.Step(5);
        return requested;
    }
}
