/*
 * Layers three chips from darkest to lightest, so the front one stands out, then pours a blob of
 * cheese over them and sets three jalapeño slices on it. Chips draws one rounded triangle with its
 * specks. The cheese outline comes from a formula with no random part, so it has the same shape on
 * every draw.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>Three tortilla chips under a blob of melted cheese with jalapeño slices.</summary>
internal sealed class Nachos : IFoodRecipe
{
    private static readonly Color Chip = Tone.Hex("#ffc13b");
    private static readonly Color Jalapeno = Tone.Hex("#46b83a");

    public string Id => "nachos";

    public string Name => "Nachos";

    public void Draw(Sketch sketch)
    {
        Chips(sketch, [new(16, 92), new(50, 24), new(76, 98)], Tone.Darker(Chip, 0.08f));
        Chips(sketch, [new(54, 100), new(84, 20), new(114, 86)], Chip);
        Chips(sketch, [new(22, 112), new(62, 50), new(104, 114)], Tone.Lighter(Chip, 0.1f));
        var cheese = new List<Vector2>();
        for (var i = 0; i < 30; i++)
        {
            var angle = i * 12f;
            // Angles between 40 and 140 point downwards, and only steps 6 and 9 (72 and 108
            // degrees) pass both tests, so the blob gets two drips. Step 6 reaches about y 95,
            // while its neighbour at 60 degrees stops near 86.
            var drip = angle is > 40 and < 140 && i % 3 == 0 ? 14f : 0f;
            // Multiplication binds first, so the stretch to a wide, flat shape applies to the
            // offset and leaves the centre at (64, 70).
            cheese.Add(new Vector2(64, 70) + Poly.Direction(angle, 21f + drip + (2.5f * MathF.Sin(i * 1.7f))) *
                new Vector2(1.35f, 0.8f));
        }

        sketch.Detail([.. cheese], Tone.Glossy(Tone.Hex("#ffa51f"), 0.35f), new Stroke(InkStyle.Standard.Color, 3.2f));
        foreach (var (at, r) in new[] { (new Vector2(44, 74), 7f), (new Vector2(70, 58), 6f),
            (new Vector2(86, 80), 5.5f) })
        {
            // This dark disc, 1.3 wider than the slice, shows as its outline once the ring is
            // drawn over it. The pale disc that follows has the ring's inner radius, so it fills
            // the hole exactly.
            sketch.Detail(at, new Vector2(r + 1.3f), InkStyle.Standard.Color);
            sketch.Add(new RingShape(at, r * 0.45f, r, 0, 360) { Fill = Tone.Glossy(Jalapeno, 0.3f) }, PartRole.Detail);
            sketch.Detail(at, new Vector2(r * 0.45f), Tone.Hex("#d9f2b0"));
            sketch.Detail(at + new Vector2(1, -0.8f), new Vector2(1f), Tone.Hex("#fff8e0"));
        }

        sketch.Shine(new Vector2(54, 58), new Vector2(7, 2.4f), -15f);
        sketch.Shine(new Vector2(48, 96), new Vector2(2.4f, 7), 34f, 0.6f);
    }

    private static void Chips(Sketch sketch, Vector2[] corners, Color color)
    {
        var chip = Poly.RoundCorners(corners, 7f);
        sketch.Body(chip, Tone.Glossy(color, 0.25f));
        // Specks are placed from the centroid of the unrounded corners, so they move with the
        // chip. The offsets are fixed in pixels and suit chips of about this size.
        var middle = Poly.Centroid(corners);
        foreach (var offset in new Vector2[] { new(-9, 6), new(7, -5), new(4, 12) })
        {
            sketch.Detail(middle + offset, new Vector2(1.8f, 1.4f), Tone.Darker(color, 0.22f));
        }
    }
}
