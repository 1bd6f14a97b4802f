/*
 * Builds the coin, banknote and gift pictures as sketches, layer by layer: a part added later
 * covers the parts before it, so the order of the calls is part of the picture. Coordinates are
 * canvas units with y growing downwards. Coin, CashStack and Gift each start a new sketch of the
 * icon size and return it, while CoinShapes adds to a sketch its caller owns, so that Coin and
 * ParticleDrawing can share one coin at different radii.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Icons;

/// <summary>The money icons: a thick gold coin, a banded stack of notes, a gift box with a bow.</summary>
internal static class MoneyIcons
{
    private static readonly Color Gold = Tone.Hex("#ffc83a");
    private static readonly Color DeepGold = Tone.Hex("#e08a10");

    public static Sketch Coin()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        CoinShapes(sketch, new Vector2(64, 60), 50f);
        return sketch;
    }

    /// <summary>A coin centred at <paramref name="center"/> (its face), shared with the coin particle.</summary>
    public static void CoinShapes(Sketch sketch, Vector2 center, float radius)
    {
        // The coin's thickness is a second disc of the same radius, lowered by 0.14 of it and
        // drawn first, so that just a crescent shows below the face: 7 units at radius 50.
        sketch.Body(center + new Vector2(0, radius * 0.14f), new Vector2(radius),
            Paint.Vertical(DeepGold, Tone.Darker(DeepGold, 0.2f)));
        sketch.Body(center, new Vector2(radius),
            Paint.Radial(Tone.Lighter(Gold, 0.45f), Gold, new Vector2(0.4f, 0.35f)));
        sketch.Add(new RingShape(center, radius * 0.74f, radius * 0.82f, 0, 360) { Fill = Tone.Darker(Gold, 0.12f) },
            PartRole.Detail);
        // The letter, its bar and the shine are laid out for a radius of 50 and scaled by s. At
        // the particle's radius of 24, s is 0.48 and the bar's ends move from 27 units off the
        // centre to about 13.
        var s = radius / 50f;
        var letter = new PathBuilder(center + (new Vector2(14, -14) * s)).CubicTo(center.X + (8 * s),
            center.Y - (24 * s), center.X - (18 * s), center.Y - (22 * s), center.X - (16 * s), center.Y - (9 * s))
            .CubicTo(center.X - (14 * s), center.Y + (2 * s), center.X + (16 * s), center.Y - (2 * s),
                center.X + (16 * s), center.Y + (10 * s))
            .CubicTo(center.X + (16 * s), center.Y + (24 * s), center.X - (10 * s), center.Y + (24 * s),
                center.X - (15 * s), center.Y + (14 * s)).Build();
        var emboss = Tone.Darker(Gold, 0.3f);
        sketch.Detail(Tube.Along(letter, 5f * s), emboss);
        sketch.Detail(Poly.Capsule(center + (new Vector2(0, -27) * s), center + (new Vector2(0, 27) * s), 3.6f * s),
            emboss);
        sketch.Shine(center + (new Vector2(-20, -24) * s), new Vector2(12, 5) * s, -40f, 0.85f);
    }

    public static Sketch CashStack()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        var green = Tone.Hex("#5fd66a");
        for (var i = 0; i < 3; i++)
        {
            // The notes are laid from the bottom up, at y 88, 72 and 56, and the middle one is
            // shifted 5 units right to make the pile uneven.
            var y = 88 - (i * 16);
            var x = 64 + (i % 2 == 0 ? 0 : 5);
            Vector2[] note = [new(x - 50, y - 14), new(x + 44, y - 22), new(x + 50, y + 12), new(x - 44, y + 20)];
            var bill = Poly.RoundCorners(note, 6f);
            sketch.Body(bill, Paint.Vertical(Tone.Lighter(green, 0.3f), Tone.Darker(green, 0.1f)));
            // Shrinking the note's own outline about (x, y) keeps the inner panel on the same
            // slant: the corner at (-50, -14) moves to (-41, -8.4).
            sketch.Detail(Poly.Scale(bill, new Vector2(x, y), new Vector2(0.82f, 0.6f)), Tone.Lighter(green, 0.2f),
                new Stroke(Tone.Darker(green, 0.35f), 1.8f));
            sketch.Detail(new Vector2(x, y - 1), new Vector2(9, 8), Tone.Darker(green, 0.15f),
                new Stroke(Tone.Darker(green, 0.4f), 1.6f));
        }

        // The band comes after the notes and runs a little past the pile at the top and bottom, so
        // it looks wrapped around the whole stack.
        Vector2[] band = [new(56, 30), new(74, 28), new(80, 108), new(62, 110)];
        sketch.Body(Poly.RoundCorners(band, 3f), Paint.Vertical(Tone.Hex("#fff4c4"), Tone.Hex("#ffd36a")));
        sketch.Shine(new Vector2(36, 54), new Vector2(12, 3), -5f, 0.6f);
        return sketch;
    }

    public static Sketch Gift()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        var red = Tone.Hex("#ff3d5a");
        var ribbon = Paint.Vertical(Tone.Hex("#fff27a"), Tone.Hex("#ffc21a"));
        foreach (var side in new[] { -1f, 1f })
        {
            // side mirrors the bow about x 64: the loops centre on 47 and 81 and tilt by opposite
            // angles. They come before the lid and the knot, which cover their inner ends.
            var loop = Poly.Ellipse(new Vector2(64 + (side * 17), 30), new Vector2(18, 11), side * 28f, 28);
            sketch.Body(loop, ribbon);
            sketch.Detail(Poly.Ellipse(new Vector2(64 + (side * 17), 31), new Vector2(8, 4), side * 28f, 16),
                Tone.Hex("#e89a10"));
        }

        sketch.Body(new RectPixels(24, 60, 80, 54), 8, Paint.Vertical(red, Tone.Darker(red, 0.2f)));
        // The lid overlaps the box by 4 units (y 60 to 64), which leaves no gap between them.
        sketch.Body(new RectPixels(16, 42, 96, 22), 8, Paint.Vertical(Tone.Lighter(red, 0.25f), red));
        sketch.Detail(new RectPixels(56, 42, 16, 72), 0, ribbon);
        // The ribbon is a detail without a stroke of its own, so its long edges are drawn here by
        // hand. Move them together with the ribbon's rectangle, whose sides are x 56 and 72.
        sketch.Stroke([new(56, 42), new(56, 114)], InkStyle.Standard.Color, 2.4f);
        sketch.Stroke([new(72, 42), new(72, 114)], InkStyle.Standard.Color, 2.4f);
        sketch.Stroke([new(24, 64), new(104, 64)], InkStyle.Standard.Color, 3f);
        sketch.Body(new Vector2(64, 36), new Vector2(9, 8), ribbon);
        sketch.Shine(new Vector2(34, 50), new Vector2(10, 3), 0f, 0.7f);
        sketch.Shine(new Vector2(34, 82), new Vector2(3, 10), 0f, 0.45f);
        return sketch;
    }
}
