using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;

namespace Tumble.Content.Art.Sketching;

/// <summary>
/// A thick strand (dough, a rope) that crosses itself. One tube polygon cannot cross itself, so the strand is
/// painted in pieces, later pieces passing over earlier ones, and each joint is patched over so it does not show.
/// </summary>
public static class Strands
{
    /// <summary>
    /// Adds the strand along <paramref name="path"/>, split into pieces at the point indices in
    /// <paramref name="splits"/> (each piece must not cross itself).
    /// </summary>
    public static void Add(Sketch sketch, Vector2[] path, float radius, Color fill, params int[] splits)
    {
        var bounds = splits.Prepend(0).Append(path.Length - 1).ToArray();
        for (var i = 0; i + 1 < bounds.Length; i++)
        {
            sketch.Body(Tube.Along(path[bounds[i]..(bounds[i + 1] + 1)], radius), fill);
        }

        var ink = InkStyle.Standard;
        foreach (var split in splits)
        {
            var from = Math.Max(0, split - 3);
            var to = Math.Min(path.Length - 1, split + 3);
            var piece = path[from..(to + 1)];
            sketch.Detail(Tube.Along(piece, radius - 0.4f), fill);
            sketch.Stroke(Side(piece, radius), ink.Color, ink.InnerWidth);
            sketch.Stroke(Side(piece, -radius), ink.Color, ink.InnerWidth);
        }
    }

    private static Vector2[] Side(Vector2[] piece, float offset)
    {
        var side = new Vector2[piece.Length];
        for (var i = 0; i < piece.Length; i++)
        {
            var along = Vector2.Normalize(piece[Math.Min(piece.Length - 1, i + 1)] - piece[Math.Max(0, i - 1)]);
            side[i] = piece[i] + (new Vector2(-along.Y, along.X) * offset);
        }

        return side;
    }
}
