using System.Numerics;

namespace SnackLoop.Engine.Input;

/// <summary>The one finger (or the mouse) as read at the start of a frame.</summary>
/// <param name="IsDown">True while the finger touches (the left mouse button is held).</param>
/// <param name="Position">Where it is, in pixels of the game's drawing area (origin bottom-left, y up).</param>
/// <param name="Presses">
/// How often the finger landed since the previous reading, for sources that see every edge; a quick click lands
/// and lifts between two readings, which the held state alone never shows. Zero for sources that only know the
/// held state.
/// </param>
/// <param name="Releases">How often the finger lifted since the previous reading (see <paramref name="Presses"/>).</param>
public readonly record struct PointerSample(bool IsDown, Vector2 Position, int Presses = 0, int Releases = 0);
