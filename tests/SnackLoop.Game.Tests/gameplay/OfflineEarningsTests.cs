using System.Globalization;
using SnackLoop.Engine.Storage;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

/// <summary>
/// The offline amount at the first level ($4/min): each accrual adds the wall-clock time since the previous one,
/// and above 500 it becomes an offer of 100…3000 shown on the offline screen while idle.
/// </summary>
public sealed class OfflineEarningsTests
{
    [Theory]
    [InlineData(3.0, 720f, 720)]
    [InlineData(10.0, 2_400f, 2_400)]
    [InlineData(20.0, 4_800f, 3_000)]
    public void Going_to_the_background_after_hours_away_accrues_at_the_offline_rate_and_offers_it_capped(
        double hours, float accrued, long offer)
    {
        using var game = PlayedGame.Launch(MoneyController.ResetOfflineMoney);

        game.Harness.Clock.Advance(TimeSpan.FromHours(hours));
        game.Harness.Host.SetPaused(true);

        Assert.Equal(accrued, StoredAmount(), 1);
        Assert.Equal(offer, MoneyController.OfflineMoney);
        Assert.Same(Core.UI!.OfflineScreen, Core.UI.CurrentGroup);
        Assert.Equal(game.Harness.Clock.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture),
            PlayerPrefs.GetString(UpgradeController.LastSessionTimeKey));
    }

    [Fact]
    public void An_amount_of_499_9_offers_nothing_and_is_kept_until_the_next_accrual_passes_500()
    {
        using var game = PlayedGame.Launch(() =>
        {
            MoneyController.ResetOfflineMoney();
            PlayerPrefs.SetString(UpgradeController.OfflineAmountKey, "499.9");
        });

        Assert.Equal(499.9f, StoredAmount(), 3);
        Assert.Equal(0, MoneyController.OfflineMoney);
        Assert.Same(Core.UI!.MainScreen, Core.UI.CurrentGroup);

        game.Harness.Clock.Advance(TimeSpan.FromSeconds(3));
        PlayedGame.Upgrades.InvalidateOfflineEarnings();

        Assert.Equal(500.1f, StoredAmount(), 2);
        Assert.Equal(500, MoneyController.OfflineMoney);
    }

    [Fact]
    public void The_first_idle_of_a_later_launch_adds_the_time_since_the_last_accrual_and_offers_it()
    {
        using var game = PlayedGame.Launch();
        game.Harness.Relaunch(TimeSpan.FromHours(3));
        game.Harness.Start();
        Assert.True(game.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted, 10));

        Assert.Equal(720f, StoredAmount(), 1);
        Assert.Equal(720, MoneyController.OfflineMoney);
        Assert.Same(Core.UI!.OfflineScreen, Core.UI.CurrentGroup);
    }

    [Fact]
    public void A_clock_set_back_adds_nothing_and_never_takes_accrued_money_away()
    {
        using var game = PlayedGame.Launch();
        game.Harness.Clock.Advance(TimeSpan.FromHours(3));
        PlayedGame.Upgrades.InvalidateOfflineEarnings();

        game.Harness.Clock.Advance(TimeSpan.FromHours(-5));
        PlayedGame.Upgrades.InvalidateOfflineEarnings();
        Assert.Equal(720f, StoredAmount(), 1);
        Assert.Equal(720, MoneyController.OfflineMoney);

        game.Harness.Clock.Advance(TimeSpan.FromHours(1));
        PlayedGame.Upgrades.InvalidateOfflineEarnings();
        Assert.Equal(960f, StoredAmount(), 1);
    }

    private static float StoredAmount() =>
        float.Parse(PlayerPrefs.GetString(UpgradeController.OfflineAmountKey), CultureInfo.InvariantCulture);
}
