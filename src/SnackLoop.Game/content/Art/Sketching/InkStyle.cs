using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;

namespace Tumble.Content.Art.Sketching;

/// <summary>The outline look shared by the game's drawings: a dark plum ink, a thick outer line, a thin inner
/// one.</summary>
/// <param name="Color">The ink colour.</param>
/// <param name="OuterWidth">Width of the outline around the whole silhouette, in logical pixels.</param>
/// <param name="InnerWidth">Width of the lines between parts, in logical pixels.</param>
public sealed record InkStyle(Color Color, float OuterWidth, float InnerWidth)
{
    /// <summary>The ink of food and item drawings on a 128-pixel canvas.</summary>
    public static InkStyle Standard { get; } = new(Tone.Hex("#2a1633"), 9f, 3.2f);

    /// <summary>A lighter ink for small icons and particles.</summary>
    public static InkStyle Fine { get; } = new(Tone.Hex("#2a1633"), 6f, 2.4f);
}
