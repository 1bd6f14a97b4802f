/*
 * Feeds the game extreme amounts, damaged settings and a save marked as newer, and checks that it
 * corrects them and plays on. PlayedGame.Launch takes a callback that plants the bad data before
 * the game reads it; the tests then look at the controllers and the log, where corrections appear
 * as warnings.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;
using Tumble.Tests.Composition;
using Tumble.Tuning;

namespace Tumble.Tests.Gameplay;

public sealed class BadInputTests
{
    [Fact]
    public void The_balance_saturates_instead_of_wrapping()
    {
        using var game = PlayedGame.Launch();
        // Only 10 below the limit, so adding 100 would wrap to a negative number without the cap.
        // The session total is filled by the first call and pushed over by the second.
        MoneyController.Money.Value = long.MaxValue - 10;

        MoneyController.AddMoney(100);
        MoneyController.AddSessionMoney(long.MaxValue);
        MoneyController.AddSessionMoney(long.MaxValue);

        Assert.Equal(long.MaxValue, MoneyController.Money.Value);
        Assert.Equal(long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
            PlayerPrefs.GetString(GlobalConstants.Money));
        Assert.Equal(long.MaxValue, MoneyController.SessionMoney);
    }

    [Theory]
    [InlineData("-50")]
    [InlineData("lots")]
    [InlineData("99999999999999999999999")]
    [InlineData("")]
    public void A_negative_or_unreadable_stored_balance_reads_as_zero_with_a_warning(string stored)
    {
        using var game = PlayedGame.Launch(() => PlayerPrefs.SetString(GlobalConstants.Money, stored));

        // A first launch adds its gift to the balance, so exactly the gift means that the stored
        // text counted as zero.
        Assert.Equal(SessionController.FirstLaunchGift, MoneyController.Money.Value);
        Assert.True(game.Harness.Log.Contains(
            "MoneyController: the stored balance '" + stored + "' is not a valid amount"));
        Assert.Empty(game.Harness.Log.Errors);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(5_000, 999)]
    public void A_stored_level_outside_one_to_999_is_clamped_with_a_warning(int stored, int level)
    {
        using var game = PlayedGame.Launch(() =>
        {
            foreach (var spec in UpgradeTable.All)
            {
                PlayedGame.StoreLevel(spec.SaveKey, stored);
            }
        });

        Assert.All(Enum.GetValues<UpgradeType>(),
            t => Assert.Equal(level, PlayedGame.Upgrades.GetUpgradeByType(t).Level));
        // One warning is expected for each upgrade, since every one of them was stored out of
        // range.
        Assert.Equal(UpgradeTable.All.Count,
            game.Harness.Log.Messages(LogLevel.Warning).Count(m => m.Contains("is outside 1…999")));
        Assert.True(PlayedGame.Blocks.Blocks.Count > PlayedGame.Upgrades.DepthUpgrade.Value);
        Assert.Empty(game.Harness.Log.Errors);
    }

    [Fact]
    public void A_save_from_a_newer_version_is_read_with_what_this_version_knows_and_keeps_its_mark()
    {
        using var game = PlayedGame.Launch(save: file =>
        {
            file.Save(SaveVersion.Key, SaveVersion.Current + 3);
            // Marks the first session as already played, so no gift is paid and the balance below
            // is 0.
            file.Save(SessionController.FirstSessionKey, 1);
            // 9 is not a status this version knows, and it must be read as opened.
            file.Save(ToyBox.StatusKey + 1, 9);
            file.Save(ToyBox.NewToysCountKey, "several");
            file.Save(Toy.TutorialTimeKey, false);
        });

        Assert.True(SaveVersion.FromNewerVersion);
        Assert.True(game.Harness.Log.Contains("the save was written by a newer version"));
        // The higher mark must stay in the store and not be lowered to this version's number.
        Assert.Equal(SaveVersion.Current + 3, StorageModule.GetValue(SaveVersion.Key, 0));
        Assert.Equal(ToyBox.ToyBoxStatus.opened, ToyBox.StoredStatus(1));
        Assert.Equal(0, MoneyController.Money.Value);

        game.TapToDive();
        Assert.True(game.RunUntil(() => PlayedGame.Session.CurrentSessionState == SessionState.Finished, 60));
        // The count stored as text may log a type mismatch; an error about anything else fails the
        // test, even after a complete dive.
        Assert.All(game.Harness.Log.Errors, e => Assert.Contains("new_toys_count", e.Message));
    }
}
