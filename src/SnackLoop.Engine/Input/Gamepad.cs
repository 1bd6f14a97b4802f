using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Input;

/// <summary>
/// The first gamepad as read at the start of the frame: the buttons held, those that went down or up this
/// frame, and the left stick with its resting wobble cut away.
/// </summary>
public static class Gamepad
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    // Sticks rarely rest at exactly zero; tilts below this read as no tilt.
    private const float DeadZone = 0.2f;

    /// <summary>True while a gamepad is plugged in.</summary>
    public static bool IsConnected
    {
        get => S.IsConnected;
        private set => S.IsConnected = value;
    }

    /// <summary>
    /// The left stick, x to the right and y up, each from -1 to 1; tilts inside the dead zone read as zero and
    /// the rest is stretched to cover the whole range.
    /// </summary>
    public static Vector2 LeftStick
    {
        get => S.LeftStick;
        private set => S.LeftStick = value;
    }

    /// <summary>True while every one of <paramref name="buttons"/> is held.</summary>
    public static bool IsDown(GamepadButtons buttons) => buttons != 0 && (S.Held & buttons) == buttons;

    /// <summary>True in the frame in which any of <paramref name="buttons"/> went down.</summary>
    public static bool WentDown(GamepadButtons buttons) => (S.Pressed & buttons) != 0;

    /// <summary>True in the frame in which any of <paramref name="buttons"/> went up.</summary>
    public static bool WentUp(GamepadButtons buttons) => (S.Lifted & buttons) != 0;

    /// <summary>Takes this frame's reading; called once per frame by the input stage.</summary>
    internal static void Update(GamepadSample sample)
    {
        var held = sample.Connected ? sample.Buttons : GamepadButtons.None;
        S.Pressed = held & ~S.Held;
        S.Lifted = S.Held & ~held;
        S.Held = held;
        IsConnected = sample.Connected;
        LeftStick = sample.Connected ? new Vector2(Settle(sample.LeftStick.X), Settle(sample.LeftStick.Y)) : Vector2.Zero;
    }

    internal static void Reset()
    {
        S.Held = S.Pressed = S.Lifted = GamepadButtons.None;
        IsConnected = false;
        LeftStick = Vector2.Zero;
    }

    private static float Settle(float axis)
    {
        var size = Math.Abs(axis);
        return size <= DeadZone ? 0f : Math.Sign(axis) * Math.Min(1f, (size - DeadZone) / (1f - DeadZone));
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public GamepadButtons Held;

        public GamepadButtons Pressed;

        public GamepadButtons Lifted;

        public bool IsConnected;

        public Vector2 LeftStick;
    }
}
