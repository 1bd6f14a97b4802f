/*
 * Follows the gift timer from ready through its countdown and back, with and without the video's
 * reward. Build wires a timer to the launched game's claw and to a wheel that only counts its
 * spins. The tests then play the wheel's part themselves: SetSeconds gives the duration,
 * OnRVGoldenClaw starts the count, and stepped frames run it down. Text, button, light, sounds and
 * the claw's golden state are read after each step.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Tests.Composition;
using Tumble.Tests.Frame;

namespace Tumble.Tests.Gameplay;

public sealed class GiftTimerTests
{
    /// <summary>
    /// Minutes are cut down and seconds rounded separately, so 59.6 gives 0 minutes and 60 seconds
    /// with no carry. 3,725 seconds are 62 minutes and 5 seconds; the full hour is dropped, leaving
    /// 02:05.
    /// </summary>
    [Theory]
    [InlineData(90f, "01:30")]
    [InlineData(59.6f, "00:60")]
    [InlineData(3_725f, "02:05")]
    [InlineData(0f, "00:00")]
    public void The_countdown_shows_whole_minutes_and_rounded_seconds_without_hours(float seconds, string text) =>
        Assert.Equal(text, GiftTimer.Format(seconds));

    [Fact]
    public void A_rewarded_gift_turns_golden_mode_on_for_the_wheels_seconds_then_the_timer_is_ready_again()
    {
        using var game = PlayedGame.Launch();
        var (timer, button, text, light, wheel) = Build(PlayedGame.Claw);
        game.Step(0.1);
        Assert.True(timer.IsReady);
        Assert.Equal(GiftTimer.ReadyText, text.Content);
        Assert.True(button.Interactable);

        button.OnClick.Invoke();
        Assert.Equal(1, wheel.Spins);
        timer.SetSeconds(90f);
        timer.OnRVGoldenClaw(true);
        // About 89.9 seconds are left after this step, which still rounds to 01:30.
        game.Step(0.1);

        Assert.Equal("01:30", text.Content);
        Assert.False(timer.IsReady);
        Assert.False(button.Interactable);
        Assert.True(PlayedGame.Claw.IsGolden);
        Assert.Equal(1f, light.LocalScale.X);

        // 89.9 - 30.1 leaves 59.8 seconds, shown as 00:60; half a second later 59.3 shows as
        // 00:59.
        game.Step(30.1);
        Assert.Equal("00:60", text.Content);
        game.Step(0.5);
        Assert.Equal("00:59", text.Content);
        Assert.True(PlayedGame.Claw.IsGolden);

        // This goes about 0.7 seconds past the end, so golden mode must be over and the button
        // free again.
        game.Step(60);
        Assert.Equal(GiftTimer.ReadyText, text.Content);
        Assert.True(timer.IsReady);
        Assert.True(button.Interactable);
        Assert.False(PlayedGame.Claw.IsGolden);
        Assert.Equal(0f, light.LocalScale.X);
    }

    [Fact]
    public void Golden_mode_shimmers_on_with_the_rewarded_video_and_off_when_its_seconds_run_out()
    {
        using var game = PlayedGame.Launch();
        var (timer, _, _, _, _) = Build(PlayedGame.Claw);
        game.Step(0.1);
        using var sounds = new RequestedSounds();
        string[] golden = [GameSounds.GoldenOn, GameSounds.GoldenOff];

        timer.SetSeconds(5f);
        timer.OnRVGoldenClaw(true);
        // Half a second remains here, so the closing sound must not have been asked for yet; the
        // next step passes the end.
        game.Step(4.5);
        Assert.Equal([GameSounds.GoldenOn], sounds.Of(golden));
        game.Step(1);

        Assert.Equal(golden, sounds.Of(golden));
    }

    [Fact]
    public void A_video_without_reward_leaves_golden_mode_off_and_the_count_ends_on_its_last_text()
    {
        using var game = PlayedGame.Launch();
        using var sounds = new RequestedSounds();
        var (timer, button, text, _, _) = Build(PlayedGame.Claw);
        game.Step(0.1);

        timer.SetSeconds(5f);
        timer.OnRVGoldenClaw(false);
        game.Step(2);
        Assert.Equal("00:03", text.Content);
        // Seven seconds have now run against five. Without the reward the text stays at 00:00
        // instead of the ready text, the time left goes below zero, and the button still comes
        // back.
        game.Step(5);

        Assert.True(game.Harness.Log.Contains("OnRVGoldenClaw: Reward was not received!"));
        Assert.False(PlayedGame.Claw.IsGolden);
        Assert.Empty(sounds.Of(GameSounds.GoldenOn, GameSounds.GoldenOff));
        Assert.Equal("00:00", text.Content);
        Assert.True(button.Interactable);
        Assert.True(timer.SecondsLeft < 0f);
    }

    /// <summary>
    /// Needs a launched game for the claw. Configure comes right after the component is added,
    /// before any frame runs, so the timer has its parts by the first step.
    /// </summary>
    private static (GiftTimer Timer, Button Button, Text Text, Transform Light, CountingWheel Wheel) Build(Claw claw)
    {
        var canvas = new GameObject("Gift test canvas");
        canvas.AddComponent<Canvas>();
        var root = UIObject.Create("Gift", canvas.Transform);
        var button = root.GameObject.AddComponent<Image>().GameObject.AddComponent<Button>();
        var text = UIObject.Create("Timer", root).GameObject.AddComponent<Text>();
        var light = new GameObject("Light").Transform;
        var wheel = new CountingWheel();
        var timer = root.GameObject.AddComponent<GiftTimer>();
        timer.Configure(claw, wheel, button, text, light);
        return (timer, button, text, light, wheel);
    }

    private sealed class CountingWheel : IRewardWheel
    {
        public int Spins { get; private set; }

        /// <summary>
        /// The callback is not called, so a spin has no effect on the timer beyond the count.
        /// </summary>
        public void Run(Action callback) => Spins++;
    }
}
