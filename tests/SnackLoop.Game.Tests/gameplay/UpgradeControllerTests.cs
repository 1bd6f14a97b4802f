using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;
using SnackLoop.Platform.Analytics;
using Tumble.Settings;
using Tumble.Tests.Composition;
using Tumble.Tuning;

namespace Tumble.Tests.Gameplay;

public sealed class UpgradeControllerTests
{
    [Fact]
    public void A_fresh_install_starts_every_upgrade_at_level_one_for_100()
    {
        using var game = PlayedGame.Launch();
        var upgrades = PlayedGame.Upgrades;

        Assert.All(Enum.GetValues<UpgradeType>(), t => Assert.Equal(1, upgrades.GetUpgradeByType(t).Level));
        Assert.All(upgrades.Buttons, b => Assert.Equal("$100", b.Price.Content));
        Assert.Equal(UpgradeTable.All.Count, upgrades.Buttons.Count);
        Assert.Equal(["20m", "2 per dive", "$4/min"], upgrades.Buttons.Select(b => b.Value.Content));
        Assert.Equal(4f / 60f, upgrades.OfflineEarningsPerSecond, 5);
        Assert.Equal(20, upgrades.DepthUpgrade.Value);
        Assert.Equal(2, upgrades.ToyCountUpgrade.Value);
    }

    [Fact]
    public void A_button_can_be_pressed_once_the_balance_covers_its_price_and_buying_spends_it()
    {
        using var game = PlayedGame.Launch();
        var upgrades = PlayedGame.Upgrades;

        MoneyController.Money.Value = 99;
        Assert.False(upgrades.ToysButton.Button.Interactable);
        MoneyController.Money.Value = 100;
        Assert.True(upgrades.ToysButton.Button.Interactable);

        upgrades.IncreaseUpgrade(UpgradeType.toys);

        Assert.Equal(0, MoneyController.Money.Value);
        Assert.Equal("0", PlayerPrefs.GetString(GlobalConstants.Money));
        Assert.Equal(2, upgrades.ToyCountUpgrade.Level);
        Assert.Equal(2, PlayerPrefs.GetInt(GlobalConstants.FishCountUpgrade));
        Assert.Equal("$117", upgrades.ToysButton.Price.Content);
        Assert.False(upgrades.ToysButton.Button.Interactable);
    }

    [Fact]
    public void Depth_levels_grow_the_stack_by_ten_from_the_second_purchase_and_through_the_free_level()
    {
        using var game = PlayedGame.Launch();
        var upgrades = PlayedGame.Upgrades;
        var blocks = PlayedGame.Blocks.Blocks;
        MoneyController.Money.Value = 1_000;

        upgrades.IncreaseUpgrade(UpgradeType.depth);
        Assert.Equal(31, blocks.Count);
        upgrades.IncreaseUpgrade(UpgradeType.depth);
        Assert.Equal(41, blocks.Count);
        upgrades.OnRVFreeDepth(true);
        Assert.Equal(51, blocks.Count);
        Assert.Equal(4, upgrades.DepthUpgrade.Level);
        Assert.True(blocks.Count > upgrades.DepthUpgrade.Value);
    }

    [Theory]
    [InlineData(1, 31)]
    [InlineData(2, 41)]
    [InlineData(5, 76)]
    public void A_launch_builds_the_blocks_the_stored_depth_level_needs(int level, int blocks)
    {
        using var game = PlayedGame.Launch(() => PlayedGame.StoreLevel(GlobalConstants.DepthUpgrade, level));

        Assert.Equal(blocks, PlayedGame.Blocks.Blocks.Count);
        Assert.True(PlayedGame.Blocks.Blocks.Count > PlayedGame.Upgrades.DepthUpgrade.Value);
    }

    [Theory]
    [InlineData(550, true)]
    [InlineData(1_620, false)]
    [InlineData(1_650, true)]
    [InlineData(450, true)]
    [InlineData(470, false)]
    public void Depth_milestones_go_every_ten_metres_from_500_to_1609_and_every_fifty_elsewhere(int value, bool sent)
    {
        using var game = PlayedGame.Launch();

        PlayedGame.Upgrades.LogAdjustEvents(UpgradeType.depth, value);
        game.Step(0.1);

        var name = "reached_depth_" + value;
        Assert.Equal(sent, game.Events(AnalyticsSources.Hosted).Contains(name));
        Assert.Equal(sent, game.Events(AnalyticsSources.Hosted).Contains("reached_depth_id"));
        Assert.Equal(sent, game.Events(AnalyticsSources.FirstAttribution).Contains(name));
    }

    [Fact]
    public void The_toys_upgrade_reaching_twenty_is_reported_once_and_each_purchase_reports_its_new_value()
    {
        using var game = PlayedGame.Launch(() => PlayedGame.StoreLevel(GlobalConstants.FishCountUpgrade, 18));
        MoneyController.Money.Value = 100_000;

        PlayedGame.Upgrades.IncreaseUpgrade(UpgradeType.toys);
        PlayedGame.Upgrades.IncreaseUpgrade(UpgradeType.toys);
        game.Step(0.1);

        Assert.Single(game.Events(AnalyticsSources.Hosted), n => n == "reached_toys_20");
        var reached = game.Harness.Delivered("reached_upgrade").Select(e => e.ParametersJson).ToList();
        Assert.Equal(2, reached.Count);
        Assert.Contains("\"toys\"", reached[0]);
        Assert.Contains("20", reached[0]);
    }

    [Fact]
    public void A_depth_milestone_with_a_token_tracks_it_and_one_without_only_logs()
    {
        using var game = PlayedGame.Launch(settings: new GameSettings
        {
            AdsLoadLatencySeconds = 0.5,
            DepthMilestoneTokens = new Dictionary<int, string> { [50] = "dep050" },
        });

        PlayedGame.Upgrades.LogAdjustDepthEvents(50);
        PlayedGame.Upgrades.LogAdjustDepthEvents(100);

        Assert.Equal(["dep050"], game.Events(AnalyticsSources.SecondAttribution));
        Assert.True(game.Harness.Log.Contains("pushed event 50 levels : token = dep050"));
        Assert.True(game.Harness.Log.Contains("UpgradeController: no attribution token for the milestone 100"));
        Assert.Equal(62, PlayedGame.Upgrades.DepthTokens.Tokens.Count);
    }

    [Fact]
    public void The_last_level_shows_max_and_stays_closed_even_with_a_free_offer_drawn()
    {
        using var game = PlayedGame.Launch(() => PlayedGame.StoreLevel(GlobalConstants.FishCountUpgrade, 999));
        var button = PlayedGame.Upgrades.ToysButton;
        MoneyController.Money.Value = long.MaxValue;

        button.EnableFreeUpgrade(true);
        PlayedGame.Upgrades.UpdateView(MoneyController.Money.Value);
        PlayedGame.Upgrades.IncreaseUpgrade(UpgradeType.toys);

        Assert.Equal("MAX", button.Price.Content);
        Assert.False(button.Button.Interactable);
        Assert.False(button.FreeUpgrade);
        Assert.Equal(999, PlayedGame.Upgrades.ToyCountUpgrade.Level);
        Assert.Equal(long.MaxValue, MoneyController.Money.Value);
    }

    [Fact]
    public void The_free_offer_goes_to_one_button_at_a_time_when_a_draw_beats_the_setting()
    {
        using var game = PlayedGame.Launch();
        Assert.True(game.RunUntil(() => ServiceProvider.Ads!.RVAvailable, 10));
        var upgrades = PlayedGame.Upgrades;
        var offers = 0;

        for (var i = 0; i < 2_000; i++)
        {
            upgrades.InitializeUpgradeButtons();
            var free = upgrades.Buttons.Count(b => b.FreeUpgrade);
            Assert.InRange(free, 0, 1);
            offers += free;
        }

        // A draw above 65 % puts the offer on: about 35 % of the idles.
        Assert.InRange(offers, 600, 800);
        var offered = upgrades.Buttons.FirstOrDefault(b => b.FreeUpgrade);
        Assert.True(offered is null || (offered.WatchAd.ActiveSelf && !offered.Price.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_free_level_video_without_reward_changes_nothing_but_a_warning()
    {
        using var game = PlayedGame.Launch();

        PlayedGame.Upgrades.OnRVFreeToy(false);
        PlayedGame.Upgrades.OnRVFreeOffline(false);

        Assert.Equal(1, PlayedGame.Upgrades.ToyCountUpgrade.Level);
        Assert.Equal(1, PlayedGame.Upgrades.OfflineEarningUpgrade.Level);
        Assert.Contains("OnRVFreeToy: Reward was not received!", game.Harness.Log.Messages(LogLevel.Warning));
        Assert.Contains("OnRVFreeOffline: Reward was not received!", game.Harness.Log.Messages(LogLevel.Warning));
    }
}
