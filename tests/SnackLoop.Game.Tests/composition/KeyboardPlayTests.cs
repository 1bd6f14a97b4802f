/*
 * Plays a launched game through the headless backend's scripted keyboard and checks what the keys
 * do to the session, the claw, the settings panel and the sound switch. Each test launches its own
 * game, sends keys, steps game time so that the frames can read them, and then looks at the
 * result. The session, claw, UI and money are reached through static members, so the launch has to
 * come before any of them is read.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;

namespace Tumble.Tests.Composition;

public sealed class KeyboardPlayTests
{
    [Fact]
    public void Space_dives_the_arrows_steer_and_the_main_key_claims_the_run()
    {
        using var game = PlayedGame.Launch();
        var keys = ((HeadlessBackend)game.Harness.Host.Backend).ScriptedKeyboard;
        var session = PlayedGame.Session;
        var balance = MoneyController.Money.Value;

        keys.Tap(Key.Space);
        game.Step(0.1);
        Assert.Equal(SessionState.Running, session.CurrentSessionState);
        // Steering is tried only once the claw is catching, so the dive has to be over before the
        // arrow goes down.
        game.WaitForClaw(Claw.ClawState.catching);

        keys.Press(Key.Right);
        game.Step(0.5);
        var steeredRight = PlayedGame.Claw.Transform.Position.X;
        keys.Release(Key.Right);
        keys.Press(Key.A);
        game.Step(1.0);
        var steeredLeft = PlayedGame.Claw.Transform.Position.X;
        keys.Release(Key.A);
        Assert.True(steeredRight > 0.5f, "Right did not steer the claw: x = " + steeredRight);
        // A is measured from where Right left the claw, not from the centre: if Right ended at
        // 0.8, A must bring it below 0.3.
        Assert.True(steeredLeft < steeredRight - 0.5f, "A did not steer the claw back: x = " + steeredLeft);

        // The count speeds up under taps, the finish screen's claim (or its offer's refusal) takes the money.
        Assert.True(game.RunUntil(() =>
        {
            // The condition also does the playing: each time it is polled it taps one key, and
            // only then checks whether the run has been claimed.
            var finishing = Core.UI!.CurrentGroup == Core.UI.FinishScreen;
            // On the finish screen the key depends on the frame count modulo 4: frames 120 and 121
            // tap Enter, 122 and 123 tap Escape. Alternating gets past the screen whether the
            // claim or an offer is waiting.
            keys.Tap(!finishing ? Key.Space : SnackLoop.Engine.Core.Time.FrameCount % 4 < 2 ? Key.Enter : Key.Escape);
            return session.CurrentSessionState == SessionState.Idle;
        }, 60), "the run was never claimed");
        Assert.True(MoneyController.Money.Value > balance);
        Assert.Empty(game.Harness.Log.Errors);
    }

    [Fact]
    public void Esc_closes_the_settings_and_does_nothing_on_the_main_screen()
    {
        using var game = PlayedGame.Launch();
        var keys = ((HeadlessBackend)game.Harness.Host.Backend).ScriptedKeyboard;

        keys.Tap(Key.Escape);
        game.Step(0.5);
        Assert.Equal(Core.UI!.MainScreen, Core.UI.CurrentGroup);
        Assert.Equal(SessionState.Idle, PlayedGame.Session.CurrentSessionState);

        Core.UI.SettingsUi!.Show();
        game.Step(1.0);
        Assert.True(Core.UI.SettingsUi.IsShown);
        keys.Tap(Key.Escape);
        Assert.True(game.RunUntil(() => !Core.UI.SettingsUi.IsShown, 3), "Esc left the settings open");
        Assert.Equal(SessionState.Idle, PlayedGame.Session.CurrentSessionState);
    }

    [Fact]
    public void M_flips_the_sound_from_any_screen_and_the_open_settings_show_it()
    {
        using var game = PlayedGame.Launch();
        var keys = ((HeadlessBackend)game.Harness.Host.Backend).ScriptedKeyboard;
        Assert.True(Tidepool.Audio.AudioControllerBase.IsEnabledSounds());

        keys.Tap(Key.M);
        game.Step(0.1);
        Assert.False(Tidepool.Audio.AudioControllerBase.IsEnabledSounds());

        Core.UI!.SettingsUi!.Show();
        game.Step(0.5);
        // The sound is off at this point, so the same key must now turn it on, this time with the
        // settings open.
        keys.Tap(Key.M);
        game.Step(0.1);
        Assert.True(Tidepool.Audio.AudioControllerBase.IsEnabledSounds());
        Assert.Equal(SessionState.Idle, PlayedGame.Session.CurrentSessionState);
    }
}
