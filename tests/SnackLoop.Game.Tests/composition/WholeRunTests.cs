/*
 * Plays complete runs on the launched game and checks that catches, money, sounds and session
 * states agree at the end. The first test steers by itself through SteerUntilRiseEnds and claims
 * with ClaimPlain, twice over, carrying the balance from one run to the next. The second hands the
 * finger to the autoplay bot and checks its totals after six claimed runs.
 */
using Marlin;
using SnackLoop.Engine.Storage;
using Tumble.Bot;
using Tumble.Composition;

namespace Tumble.Tests.Composition;

public sealed class WholeRunTests
{
    [Fact]
    public void Two_runs_play_from_the_touch_through_catches_collection_and_claim_back_to_idle()
    {
        using var game = PlayedGame.Launch();
        var session = PlayedGame.Session;
        var states = new List<SessionState>();
        session.SessionStateChanged += states.Add;
        var sounds = new List<string>();
        GameSounds.Requested += sounds.Add;
        var balance = MoneyController.Money.Value;

        for (var run = 1; run <= 2; run++)
        {
            // Both lists are emptied before the tap, so each pass sees only its own run and the
            // state list can begin with Running.
            states.Clear();
            sounds.Clear();
            game.TapToDive();
            Assert.Equal(SessionState.Running, session.CurrentSessionState);
            game.WaitForClaw(Claw.ClawState.catching);

            var caught = SteerUntilRiseEnds(game);

            Assert.True(game.RunUntil(() => session.CurrentSessionState == SessionState.Finished, 10));
            Assert.Equal(2, caught.Count);
            Assert.Equal(caught.Sum(t => t.Price), MoneyController.SessionMoney);
            // By the time the run is finished, the collected foods must have shrunk to nothing.
            Assert.All(caught, t => Assert.Equal(0f, t.Transform.LocalScale.X, 0.001f));
            Assert.All(caught, t => Assert.Contains(
                t.Type == ToyType.good ? GameSounds.CollectGood : GameSounds.CollectCommon, sounds));
            // One money sound is expected for each of the two foods caught.
            Assert.Equal(2, sounds.Count(s => s == GameSounds.CollectMoney));
            // Kept before the claim, because the session money is back at zero afterwards.
            var earned = MoneyController.SessionMoney;

            PlayedGame.ClaimPlain();

            Assert.Equal(balance + earned, MoneyController.Money.Value);
            balance = MoneyController.Money.Value;
            Assert.Equal([SessionState.Running, SessionState.Finished, SessionState.NotStarted, SessionState.Idle],
                states);
            Assert.Equal(Claw.ClawState.idle, PlayedGame.Claw.State);
            Assert.Equal(0, MoneyController.SessionMoney);
            Assert.All(PlayedGame.Blocks.Blocks.Where(b => b.IsBuilt).SelectMany(b => b.SpawnedToys),
                t => Assert.Equal(ToyStatus.waiting, t.Status));
        }

        // The event is static and would keep the handler after this game is disposed. A second
        // sounds.Add delegate equals the first, so this removes it.
        GameSounds.Requested -= sounds.Add;
        // Two runs with two catches each give 4, and the stored total must match the count in
        // memory.
        Assert.Equal(4, Core.Instance!.Monsters);
        Assert.Equal("4", PlayerPrefs.GetInt(GlobalConstants.TotalMonsters).ToString(
            System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(balance >= SessionController.FirstLaunchGift + 40);
        Assert.Equal(3, session.SessionCounter);
        Assert.Empty(game.Harness.Log.Errors);
    }

    [Fact]
    public void The_bot_plays_and_claims_runs_and_spends_its_money_on_upgrades()
    {
        // The bot stops at the same count the test waits for, which lets the run total be checked
        // as exactly 6.
        var bot = new AutoplayBot(seed: 5, stop: claimed => claimed >= 6);
        using var game = PlayedGame.Launch();
        game.FingerFollows(bot);

        Assert.True(game.RunUntil(() => bot.ClaimedRuns >= 6, 600));

        Assert.Equal(6, GameplayStats.Runs);
        Assert.True(GameplayStats.Caught >= 6);
        var levels = Enum.GetValues<UpgradeType>().Sum(t => PlayedGame.Upgrades.GetUpgradeByType(t).Level);
        Assert.True(levels > 3, "the bot bought upgrades");
        Assert.Empty(game.Harness.Log.Errors);
    }

    /// <summary>
    /// Holds the finger down and steers under the nearest food above the claw until the rise is over.
    /// </summary>
    private static List<Toy> SteerUntilRiseEnds(PlayedGame game)
    {
        var claw = PlayedGame.Claw;
        game.Press(0f);
        var clawStart = claw.Transform.Position.X;
        // The limit of 60 * 40 = 2400 frames ends the loop even if the rise never does.
        for (var frame = 0; frame < 60 * 40 && claw.State == Claw.ClawState.catching && claw.CatchZoneOn; frame++)
        {
            var clawY = claw.Transform.Position.Y;
            // The lowest food comes first, as the claw meets it next on the way up. Foods up to
            // half a unit below the claw still count: with the claw at -10, anything above -10.5
            // is a candidate.
            var next = PlayedGame.PlacedToys().Where(t => t.Transform.Position.Y > clawY - 0.5f)
                .OrderBy(t => t.Transform.Position.Y).FirstOrDefault();
            var target = next?.Transform.Position.X ?? 0f;
            // The finger went down at 0, so this X is also its drag: half the way from the claw's
            // starting X to the target. From 0 towards a food at 1.2, the finger goes to 0.6. With
            // no food left, the target is 0.
            game.MoveTo((target - clawStart) * 0.5f);
        }

        game.Release();
        // Copied into a new list, so the later checks use the catches as they stood when the rise
        // ended.
        return [.. PlayedGame.Toys.CaughtToys];
    }
}
