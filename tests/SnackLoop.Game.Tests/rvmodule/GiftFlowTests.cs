/*
 * Plays the gift feature end to end in a launched game: open the wheel, stop the arrow, take or
 * decline the reward, and follow the golden time until the gift is ready again. Tests act through
 * taps and simulated time on the shared ScreenPlay, and read the result from the timer, wheel and
 * claw found in the scene. OpenWheel is the common entry and leaves the wheel open with the
 * decline button still hidden. Dispose ends the launched game after a test.
 */
using System.Numerics;
using Scripts.RVModule;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Tests.Composition;
using Tumble.Tests.Screens;

namespace Tumble.Tests.RVModule;

/// <summary>The gift button of the main screen through the golden-claw wheel and its video, in the real game.</summary>
public sealed class GiftFlowTests : IDisposable
{
    /// <summary>
    /// Upper limit, in world units, for how far the arrow may travel in a single frame.
    /// </summary>
    private const float OneFrameOfArrow = 25f;

    private readonly ScreenPlay _play = ScreenPlay.Launch();

    private static GiftTimer Timer => EngineObject.FindObjectOfType<GiftTimer>(includeInactive: true)!;

    private static RewardWheel Wheel => EngineObject.FindObjectOfType<RewardWheel>(includeInactive: true)!;

    /// <summary>
    /// Reads the state in the hierarchy, so a button inside a closed wheel counts as hidden
    /// whatever its own flag says.
    /// </summary>
    private static bool NoThanksShown => Wheel.NoThanks.GameObject.ActiveInHierarchy;

    private static Text TimerText => Timer.GiftButton!.Transform.Parent!.GetComponentsInChildren<Text>()
        .Single(t => t.Name == "Timer");

    [Fact]
    public void The_gift_runs_the_wheel_then_the_video_then_golden_mode_for_the_won_seconds_then_it_is_ready_again()
    {
        OpenWheel();
        _play.Step(0.7);
        // The arrow is paused before the point is read, so the tap below pays the same point that
        // was recorded here.
        Wheel.ArrowController.Pause();
        var won = Wheel.PickClosest().Score;
        var stoppedAt = Wheel.ArrowController.Transform.Position;
        _play.Tap(Wheel.TakeRewardButton);
        Assert.False(Wheel.IsOpen);
        _play.EndVideo(watch: true);

        Assert.True(PlayedGame.Claw.IsGolden);
        Assert.False(Timer.IsReady);
        Assert.False(Timer.GiftButton!.Interactable);
        Assert.Equal(GiftTimer.Format(Timer.SecondsLeft), TimerText.Content);
        // The countdown may already have lost up to a second while the video was closing, hence a
        // range instead of an exact value.
        Assert.InRange(Timer.SecondsLeft, won - 1f, won);
        // This stops short of the end of the golden time, and the 2.5 s step below passes it: won
        // - 2 + 2.5 is half a second beyond the full duration.
        _play.Step(won - 2);
        Assert.True(PlayedGame.Claw.IsGolden);
        _play.Step(2.5);

        Assert.False(PlayedGame.Claw.IsGolden);
        Assert.True(Timer.IsReady);
        Assert.Equal(GiftTimer.ReadyText, TimerText.Content);
        Assert.True(_play.Game.Harness.Log.Contains("TakeReward " + won + " name: "));

        // The tap that reopens the wheel lets the arrow move on for one frame from where it was stopped.
        OpenWheel();
        Assert.InRange(Vector3.Distance(stoppedAt, Wheel.ArrowController.Transform.Position), 0f, OneFrameOfArrow);
    }

    [Fact]
    public void Taking_the_reward_within_two_seconds_never_shows_no_thanks_for_that_opening()
    {
        OpenWheel();
        _play.Step(1.5);
        _play.Tap(Wheel.TakeRewardButton);
        _play.EndVideo(watch: false);

        // Three more seconds take the clock well past the two-second mark, so a decline button
        // still scheduled from this opening would appear here.
        Assert.False(_play.RunUntil(() => NoThanksShown, 3));
    }

    [Fact]
    public void No_thanks_shows_after_two_seconds_and_closes_the_wheel_without_a_video_or_golden_time()
    {
        OpenWheel();
        _play.Step(1.9);
        Assert.False(NoThanksShown);
        // The button has to appear between 1.9 and about 2.1 s after opening.
        Assert.True(_play.RunUntil(() => NoThanksShown, 0.2));

        _play.Tap(Wheel.NoThanks);
        _play.Step(1);

        Assert.False(Wheel.IsOpen);
        Assert.Null(_play.Game.Harness.Exchange.Showing);
        Assert.True(Timer.IsReady);
        Assert.False(PlayedGame.Claw.IsGolden);
        Assert.Equal(GiftTimer.ReadyText, TimerText.Content);
    }

    public void Dispose() => _play.Dispose();

    private void OpenWheel()
    {
        _play.WaitForVideo();
        // The gift can only be tapped once the timer is ready and its button is enabled on an
        // active object.
        Assert.True(_play.RunUntil(() => Timer.IsReady && Timer.GiftButton!.IsActiveAndEnabled, 5));
        _play.Step(1);
        _play.Tap(Timer.GiftButton!);
        Assert.True(Wheel.IsOpen);
        Assert.False(NoThanksShown);
    }
}
