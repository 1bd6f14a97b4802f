using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Claw;

/// <summary>Inks claw parts in their skin and joins them into the whole claw.</summary>
internal static class ClawHeadDrawing
{
    /// <summary>Prongs behind, body in front, inked as one silhouette.</summary>
    public static VectorDrawing Compose(ClawSkin skin, ClawPose pose) => Ink(Parts(skin, pose), skin);

    /// <summary>The parts of the whole claw as one sketch: prongs first, then the body.</summary>
    public static Sketch Parts(ClawSkin skin, ClawPose pose)
    {
        var whole = new Sketch(ClawRig.Width, ClawRig.Height);
        foreach (var part in new[]
        {
            ClawProngDrawing.Sketch(skin, pose, right: false),
            ClawProngDrawing.Sketch(skin, pose, right: true),
            ClawBodyDrawing.Sketch(skin, pose),
        }.SelectMany(s => s.Parts))
        {
            whole.Add(part.Shape, part.Role);
        }

        return whole;
    }

    /// <summary>The sketch inked; the golden skin also twinkles.</summary>
    public static VectorDrawing Ink(Sketch sketch, ClawSkin skin)
    {
        if (skin != ClawSkin.Golden)
        {
            return Inker.Ink(sketch);
        }

        var sparkle = Tone.Hex("#fff8d0");
        (float X, float Y, float Size)[] marks = [(58, 44, 7), (104, 62, 5), (86, 40, 4)];
        return Inker.Ink(sketch, null, new InkExtras
        {
            Over = [.. marks.Select(m => new PolygonShape(Poly.Twinkle(new Vector2(m.X, m.Y), m.Size))
            {
                Fill = sparkle,
                Outline = new Stroke(Tone.Hex("#d08e10"), 1.4f),
            })],
        });
    }
}
