/*
 * Lays the burrito out flat, with its open end to the right, and passes the shapes through Turn to
 * tilt them together about the canvas middle. Layers go on from tortilla to open end, filling and
 * foil, with shine last. Coordinates in Draw are therefore those of the flat burrito, and a new
 * part must be turned as well to stay in line.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A fat burrito half wrapped in foil, its open end showing rice, beans, lettuce and tomato.</summary>
internal sealed class Burrito : IFoodRecipe
{
    private static readonly Vector2 Middle = new(64, 64);

    public string Id => "burrito";

    public string Name => "Burrito";

    public void Draw(Sketch sketch)
    {
        sketch.Body(Turn(Poly.RoundedRect(new Vector2(60, 64), new Vector2(84, 50), 24)),
            Paint.Vertical(Tone.Lighter(Tortilla, 0.3f), Tone.Darker(Tortilla, 0.1f)));
        sketch.Crease(Turn([.. Curve.Quadratic(new Vector2(66, 42), new Vector2(76, 62), new Vector2(70, 88), 10)]));
        var end = new Vector2(100, 64);
        sketch.Body(Turn(Poly.Ellipse(end, new Vector2(12, 25), 0, 32)), Tone.Glossy(Tortilla, 0.2f));
        // The filling is a smaller ellipse on the same centre, leaving a tortilla rim 3.5 pixels
        // wide at the sides and 5 at top and bottom.
        sketch.Detail(Turn(Poly.Ellipse(end, new Vector2(8.5f, 20), 0, 28)), Tone.Hex("#fffaf0"),
            new Stroke(InkStyle.Standard.Color, 2f));
        (float X, float Y, string Color)[] bits = [(98, 52, "#7a3b22"), (102, 60, "#6fd13a"), (97, 68, "#f2402e"),
            (102, 76, "#7a3b22"), (99, 46, "#6fd13a"), (103, 68, "#7a3b22"), (98, 80, "#f2402e")];
        foreach (var (x, y, color) in bits)
        {
            sketch.Detail(Turn(Poly.Ellipse(new Vector2(x, y), new Vector2(2.6f, 3.2f), 0, 10)), Tone.Hex(color));
        }

        var foil = new List<Vector2> { new(24, 40) };
        for (var i = 0; i <= 10; i++)
        {
            // The torn edge zigzags between x 52 and 57 while y goes from 36 to 92 in steps of
            // 5.6.
            foil.Add(new Vector2(52 + (i % 2 == 0 ? 0 : 5), 36 + (i * 5.6f)));
        }

        foil.Add(new Vector2(24, 92));
        // The clip shape is one pixel wider at either end and two taller above and below than the
        // tortilla, so the foil wraps just outside it. Clip before turning, while both shapes are
        // still in flat coordinates.
        var foilShape = Turn(Clip.ToConvex([.. foil], Poly.RoundedRect(new Vector2(60, 64), new Vector2(86, 54), 26)));
        sketch.Body(foilShape, Paint.Linear(Color.White, Foil, new Vector2(0.3f, 1f)));
        foreach (var (from, to) in new[] { ((28f, 50f), (44f, 56f)), ((30f, 74f), (46f, 70f)),
            ((40f, 84f), (48f, 90f)) })
        {
            sketch.Add(new PolylineShape(Turn([new Vector2(from.Item1, from.Item2), new Vector2(to.Item1, to.Item2)]),
                false) { Outline = new Stroke(Tone.Hex("#9aa6b8"), 1.8f) }, PartRole.Detail);
        }

        // Turn takes an array, so a single point is wrapped and then unwrapped. It moves the
        // position but not the angle of the shine, which is why -35 is given again here and must
        // match Turn.
        sketch.Shine(Turn([new Vector2(36, 48)])[0], new Vector2(8, 3), -35f, 0.9f);
        sketch.Shine(Turn([new Vector2(72, 46)])[0], new Vector2(9, 2.6f), -35f, 0.6f);
    }

    private static Vector2[] Turn(Vector2[] points) => Poly.Rotate(points, Middle, -35f);
}
