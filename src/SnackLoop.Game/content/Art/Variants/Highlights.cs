using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;

namespace Tumble.Content.Art.Variants;

/// <summary>Brightens or dulls a shine, whether it is a filled spot or a stroked streak.</summary>
internal static class Highlights
{
    /// <summary>The shape with the opacity of its fill and outline multiplied by <paramref name="factor"/> (capped at
    /// 1).</summary>
    public static VectorShape Fade(VectorShape shape, float factor)
    {
        Color Scale(Color c) => c.WithAlpha(Math.Min(1f, c.A * factor));
        return shape with
        {
            Fill = shape.Fill is { } fill ? Tone.Map(fill, Scale) : null,
            Outline = shape.Outline is { } line ? line with { Color = Scale(line.Color) } : null,
        };
    }
}
