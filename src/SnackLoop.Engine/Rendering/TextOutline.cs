using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// A rim around a label's letters, so it reads over any background: the text drawn in <see cref="Color"/> at
/// eight offsets of <see cref="Width"/> around it, under the text itself.
/// </summary>
/// <param name="Color">The rim's colour; its alpha is multiplied by the label's.</param>
/// <param name="Width">How far the rim reaches out from the letters, in the label's own units (canvas units for a
/// UI label, world units for a world label).</param>
public readonly record struct TextOutline(Color Color, float Width)
{
    /// <summary>The eight unit steps around a letter that the rim's copies sit at.</summary>
    public static IReadOnlyList<Vector2> Directions { get; } =
    [
        new(-1f, 0f), new(1f, 0f), new(0f, -1f), new(0f, 1f),
        new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    ];
}
