/*
 * Follows the consecutive-day counter through whole launches of the game. Each test starts a
 * GameHarness, moves the clock with Relaunch and starts again, then compares the stored counters
 * with the events delivered across those launches.
 */
using Marlin;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Frame;

public sealed class PlayedDaysCounterTests
{
    private const string Event = "played_consecutive_days";

    [Fact]
    public void A_first_run_online_counts_day_one_once_and_a_second_run_the_same_utc_day_sends_nothing()
    {
        using var game = new GameHarness().Start();
        game.Step(0.2);
        Assert.Equal(1, StorageModule.GetValue(GlobalConstants.FirstLaunch, 0));
        Assert.Equal(1, StorageModule.GetValue(GlobalConstants.ConsecutiveDays, 0));

        game.Relaunch(TimeSpan.FromHours(5));
        game.Start().Step(0.2);

        Assert.Equal(["1"], Days(game));
    }

    [Fact]
    public void Playing_on_the_next_utc_day_counts_up_and_after_a_gap_the_run_restarts_without_a_repeat()
    {
        using var game = new GameHarness().Start();
        game.Step(0.2);
        game.Relaunch(TimeSpan.FromDays(1));
        game.Start().Step(0.2);
        Assert.Equal(2, StorageModule.GetValue(GlobalConstants.ConsecutiveDays, 0));

        // Day two was the last one played, so two days on leaves one day missed. The stored run
        // falls back to 1, yet no second "1" event is sent.
        game.Relaunch(TimeSpan.FromDays(2));
        game.Start().Step(0.2);

        Assert.Equal(1, StorageModule.GetValue(GlobalConstants.ConsecutiveDays, 0));
        Assert.Equal(["1", "2"], Days(game));
    }

    [Fact]
    public void Offline_the_day_is_not_counted_until_the_internet_is_found()
    {
        using var game = new GameHarness();
        game.Probe.Answers = false;
        game.Start().Step(1);
        Assert.Empty(Days(game));

        game.Probe.Answers = true;
        // Six seconds give the internet check time to probe again after the answers are switched
        // on.
        game.Step(6);

        Assert.Equal(1, StorageModule.GetValue(GlobalConstants.FirstLaunch, 0));
        Assert.Equal(["1"], Days(game));
    }

    private static IEnumerable<string> Days(GameHarness game) =>
        game.Delivered(Event).Select(e => DateTimeModuleTests.Parameters(e.ParametersJson)["days"]);
}
