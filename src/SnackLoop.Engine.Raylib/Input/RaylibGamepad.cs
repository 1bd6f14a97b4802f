/*
 * Takes one snapshot of gamepad 0 per call to Read: the held buttons are gathered through a fixed
 * table into one flags value and joined with the left stick. Nothing is kept between calls, so a
 * press shorter than the gap between two reads does not show.
 */
using System.Numerics;
using Raylib_cs;
using SnackLoop.Engine.Input;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Input;

/// <summary>The window's first gamepad, as the platform's gamepad mapping names its buttons.</summary>
internal sealed class RaylibGamepad : IGamepadSource
{
    private const int First = 0;

    /// <summary>
    /// A raylib button missing from this table is not read at all.
    /// </summary>
    private static readonly (GamepadButton Button, GamepadButtons Engine)[] Buttons =
    [
        (GamepadButton.RightFaceDown, GamepadButtons.A), (GamepadButton.RightFaceRight, GamepadButtons.B),
        (GamepadButton.RightFaceLeft, GamepadButtons.X), (GamepadButton.RightFaceUp, GamepadButtons.Y),
        (GamepadButton.LeftFaceUp, GamepadButtons.DPadUp), (GamepadButton.LeftFaceDown, GamepadButtons.DPadDown),
        (GamepadButton.LeftFaceLeft, GamepadButtons.DPadLeft),
        (GamepadButton.LeftFaceRight, GamepadButtons.DPadRight),
        (GamepadButton.LeftTrigger1, GamepadButtons.LeftShoulder),
        (GamepadButton.RightTrigger1, GamepadButtons.RightShoulder),
        (GamepadButton.MiddleLeft, GamepadButtons.Back), (GamepadButton.MiddleRight, GamepadButtons.Start),
    ];

    /// <inheritdoc />
    public GamepadSample Read()
    {
        if (!IsGamepadAvailable(First))
        {
            // Without a gamepad the sample is the default one, and no button or axis is asked for.
            return default;
        }

        var held = GamepadButtons.None;
        foreach (var (button, engine) in Buttons)
        {
            if (IsGamepadButtonDown(First, button))
            {
                // Flags add up: A and Start held together give A | Start.
                held |= engine;
            }
        }

        // The platform's stick y grows downwards; the engine's grows upwards.
        var stick = new Vector2(GetGamepadAxisMovement(First, GamepadAxis.LeftX),
            -GetGamepadAxisMovement(First, GamepadAxis.LeftY));
        // The stick goes out as read, with no dead zone applied here.
        return new GamepadSample(true, held, stick);
    }
}
