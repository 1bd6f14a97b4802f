/*
 * Takes the claw through its run: a tap starts the dive, it sinks, rests, rises slowly while
 * catching, and goes up fast once the quota is full. Tests drive it with simulated touches and
 * game time, then read State, NewClawPosY and CatchZoneOn. NewClawPosY is 0 at the surface and
 * negative below it. The tutorial and golden mode are checked as additions to that run.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

public sealed class ClawTests
{
    [Fact]
    public void A_touch_while_another_screen_is_up_starts_no_dive()
    {
        using var game = PlayedGame.Launch();
        Core.UI!.ScoreScreen.Show();

        game.TapToDive();
        game.Step(1);

        Assert.Equal(SessionState.Idle, PlayedGame.Session.CurrentSessionState);
        Assert.Equal(Claw.ClawState.idle, PlayedGame.Claw.State);
    }

    [Fact]
    public void The_dive_sinks_to_the_depth_levels_block_rests_and_rises_at_three_and_a_half_units_a_second()
    {
        using var game = PlayedGame.Launch();
        // The depth upgrade's value is used directly as the index of the block to sink to.
        var target = PlayedGame.Blocks.Blocks[PlayedGame.Upgrades.DepthUpgrade.Value].Transform.Position.Y;
        var sounds = new List<string>();
        GameSounds.Requested += sounds.Add;

        game.TapToDive();
        Assert.Equal(2, PlayedGame.Session.SessionCounter);
        Assert.True(game.RunUntil(() => PlayedGame.Claw.State == Claw.ClawState.rolling, 1));
        var descent = Time.ScaledTime;
        Assert.True(game.RunUntil(() => PlayedGame.Claw.NewClawPosY <= target + 0.001f, 2));
        Assert.InRange(Time.ScaledTime - descent, 1.45, 1.55);
        game.WaitForClaw(Claw.ClawState.catching);
        // Sinking takes about 1.5 s and catching begins at about 2.2 s, which leaves a rest of
        // some 0.7 s at the bottom.
        Assert.InRange(Time.ScaledTime - descent, 2.15, 2.25);
        GameSounds.Requested -= sounds.Add;

        Assert.True(PlayedGame.Claw.CatchZoneOn);
        Assert.Equal(["go_down"], sounds);
        // A quota out of reach keeps the claw in its slow rise to the surface.
        PlayedGame.Toys.NeedToCaught.Value = 1000;
        var rise = Time.ScaledTime;
        var riseSeconds = -target / Claw.SlowRiseSpeed;
        // The speed is constant all the way: at each quarter of the time the claw has risen a quarter.
        for (var quarter = 1; quarter <= 3; quarter++)
        {
            Assert.True(game.RunUntil(() => Time.ScaledTime - rise >= riseSeconds * quarter / 4, 30));
            // Runs from 0 at the bottom to 1 at the surface. With a target of -34.2, a claw at
            // -25.65 has risen 8.55 / 34.2 = 0.25.
            var risen = (PlayedGame.Claw.NewClawPosY - target) / -target;
            Assert.InRange(risen, quarter / 4f - 0.02f, quarter / 4f + 0.02f);
        }

        Assert.True(game.RunUntil(() => !PlayedGame.Claw.CatchZoneOn, 30));
        Assert.InRange(Time.ScaledTime - rise, riseSeconds - 0.05, riseSeconds + 0.05);
        Assert.Equal(0f, PlayedGame.Claw.NewClawPosY, 0.001f);
        // Reaching the surface switches the zone off but does not change the state at that moment.
        Assert.Equal(Claw.ClawState.catching, PlayedGame.Claw.State);
    }

    [Fact]
    public void Dragging_moves_the_claw_twice_the_fingers_travel_and_never_past_the_border()
    {
        using var game = PlayedGame.Launch();
        game.DiveToCatching();
        var claw = PlayedGame.Claw;
        var start = claw.Transform.Position.X;

        game.Press(0f);
        game.MoveTo(1f);
        game.Release();
        // The claw does not have to reach the dragged place at once, so a little time passes
        // before it is measured.
        game.Step(0.15);
        Assert.Equal(start + 2f, claw.Transform.Position.X, 0.001f);

        game.Press(0f);
        // At twice the finger's travel this asks for 2 - 20 = -18, far outside the screen, so the
        // border has to stop it.
        game.MoveTo(-10f);
        game.Release();
        game.Step(0.15);
        Assert.Equal(-claw.BorderPoint, claw.Transform.Position.X, 0.001f);
        Assert.Equal(GameplayTuningHalfWidth(), claw.BorderPoint, 0.001f);
    }

    [Fact]
    public void A_full_quota_sends_the_claw_up_fast_and_the_catch_is_collected_once()
    {
        using var game = PlayedGame.Launch();
        game.DiveToCatching();
        var finished = 0;
        PlayedGame.Session.SessionFinished += () => finished++;
        // Two foods are exactly the starting quota, so the second catch triggers the fast rise.
        var toys = PlayedGame.Blocks.EnabledBlocks.Skip(1).SelectMany(b => b.SpawnedToys).Take(2).ToList();
        foreach (var toy in toys)
        {
            toy.GameObject.SetActive(true);
            PlayedGame.Catch(toy);
        }

        Assert.Equal(Claw.ClawState.rollingUpFast, PlayedGame.Claw.State);
        game.Step(0.3);
        // A finger held at 2 must not steer during the fast rise; the claw is expected in the
        // middle regardless.
        game.Press(2f);
        game.Step(0.2);
        Assert.Equal(0f, PlayedGame.Claw.Transform.Position.X, 0.001f);
        game.Release();

        Assert.True(game.RunUntil(() => finished > 0, 5));
        // Leaves time for a second finish to show up before the count is checked.
        game.Step(3);

        Assert.Equal(1, finished);
        Assert.Equal(0f, PlayedGame.Claw.NewClawPosY, 0.001f);
        Assert.Equal(SessionState.Finished, PlayedGame.Session.CurrentSessionState);
    }

    [Fact]
    public void Only_the_first_dive_shows_the_tutorial_and_waits_until_it_is_closed()
    {
        using var game = PlayedGame.Launch();
        var tutorial = new RecordingTutorial();
        Core.UI!.TutorialUi = tutorial;

        game.DiveToCatching();
        // Compared exactly after a second of game time: while the tutorial is open the claw must
        // not move at all.
        var y = PlayedGame.Claw.NewClawPosY;
        game.Step(1);
        Assert.Equal(1, tutorial.Shows);
        Assert.Equal(y, PlayedGame.Claw.NewClawPosY);
        Assert.False(PlayedGame.Claw.CatchZoneOn);
        Assert.False(StorageModule.GetValue(Toy.TutorialTimeKey, true));

        PlayedGame.Claw.ResumeClawUp();
        game.Step(0.5);
        Assert.True(PlayedGame.Claw.NewClawPosY > y);

        Assert.True(game.RunUntil(() => PlayedGame.Session.CurrentSessionState == SessionState.Finished, 60));
        // The finished run's reward has to be claimed before another dive can start.
        PlayedGame.ClaimPlain();
        game.DiveToCatching();
        Assert.Equal(1, tutorial.Shows);
    }

    [Fact]
    public void Golden_mode_puts_on_the_golden_skin_and_the_blinking_bulb_and_takes_them_off_again()
    {
        using var game = PlayedGame.Launch();
        var claw = PlayedGame.Claw;
        var common = claw.Badge;

        claw.EnableGoldenMode(true);
        game.Step(0.3);
        var bulb = claw.Transform.Find("Alarm bulb")!;
        Assert.True(claw.IsGolden);
        Assert.Equal(1f, bulb.LocalScale.X, 0.001f);
        Assert.True(Tween.IsTweening(Claw.BulbTweenId));
        Assert.NotSame(common, claw.Badge);

        claw.EnableGoldenMode(false);
        // Checked before any time passes: the blinking stops at once, whereas the bulb needs a
        // moment to shrink to 0.
        Assert.False(Tween.IsTweening(Claw.BulbTweenId));
        game.Step(0.3);
        Assert.Equal(0f, bulb.LocalScale.X, 0.001f);
        Assert.Same(common, claw.Badge);
    }

    /// <summary>
    /// Half the visible width, from the camera size and the screen's shape: a size of 10 on a 1080
    /// by 1920 screen gives 5.625.
    /// </summary>
    private static float GameplayTuningHalfWidth() =>
        Tumble.Tuning.GameplayTuning.CameraSize * Screen.Width / Screen.Height;
}
