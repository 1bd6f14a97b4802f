using System.Numerics;

namespace SnackLoop.Engine.Input;

/// <summary>The first gamepad as read at the start of a frame.</summary>
/// <param name="Connected">True while a gamepad is plugged in.</param>
/// <param name="Buttons">The buttons held.</param>
/// <param name="LeftStick">The left stick, each axis from -1 to 1, x to the right and y up.</param>
public readonly record struct GamepadSample(bool Connected, GamepadButtons Buttons, Vector2 LeftStick);
