using System.Numerics;

namespace SnackLoop.Engine.Input;

/// <summary>The one finger (or the mouse) as read at the start of a frame.</summary>
/// <param name="IsDown">True while the finger touches (the left mouse button is held).</param>
/// <param name="Position">Where it is, in pixels of the game's drawing area (origin bottom-left, y up).</param>
public readonly record struct PointerSample(bool IsDown, Vector2 Position);
