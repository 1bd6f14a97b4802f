using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>A graphic the pointer hits, with where it sits in the drawing order.</summary>
/// <param name="GameObject">The object of the hit graphic.</param>
/// <param name="Graphic">The hit graphic.</param>
/// <param name="Canvas">The canvas layer the graphic draws in.</param>
/// <param name="ScreenPosition">The point tested, in screen pixels.</param>
/// <param name="Depth">Drawing position within its canvas layer; higher draws later (on top).</param>
public readonly record struct RaycastResult(
    GameObject GameObject, Graphic Graphic, Canvas Canvas, Vector2 ScreenPosition, int Depth);
