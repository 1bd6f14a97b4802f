/*
 * Feeds a scripted pad through the headless host and reads the result from the static Gamepad
 * class. The constructor attaches the input system, and each change to the pad shows after the
 * next tick.
 */
using System.Numerics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;

namespace SnackLoop.Engine.Tests.Input;

public sealed class GamepadTests : EngineFixture
{
    public GamepadTests() => InputSystem.Attach(Host);

    [Theory]
    [InlineData(0.15f, 0f)]
    [InlineData(-0.6f, -0.5f)]
    [InlineData(1f, 1f)]
    public void The_left_stick_rests_inside_its_dead_zone_and_reaches_full_tilt(float tilt, float expected)
    {
        var pad = ((HeadlessBackend)Host.Backend).ScriptedGamepad;
        pad.Connected = true;
        pad.Tilt(new Vector2(tilt, 0f));
        Host.Tick();

        // The cases fit a dead zone of 0.2 with the rest stretched to full range: (0.6 - 0.2) /
        // 0.8 = 0.5, with the sign kept.
        Assert.Equal(expected, Gamepad.LeftStick.X, 4);
    }

    [Fact]
    public void Buttons_go_down_and_up_once_and_a_pad_pulled_out_lets_go_of_them()
    {
        var pad = ((HeadlessBackend)Host.Backend).ScriptedGamepad;
        pad.Connected = true;
        pad.Press(GamepadButtons.A);
        Host.Tick();
        Assert.True(Gamepad.WentDown(GamepadButtons.A) && Gamepad.IsDown(GamepadButtons.A));

        Host.Tick();
        Assert.False(Gamepad.WentDown(GamepadButtons.A));

        // The script never releases A; losing the connection alone has to produce the up edge.
        pad.Connected = false;
        Host.Tick();
        Assert.True(Gamepad.WentUp(GamepadButtons.A));
        Assert.False(Gamepad.IsDown(GamepadButtons.A));
    }
}
