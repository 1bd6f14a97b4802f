/*
 * Draws a corn dog upright and tilts it by passing the outlines through Turn, which rotates them
 * 30 degrees about the canvas centre. The stick goes first so that the batter hides its upper end,
 * then come specks, ketchup, mustard and a highlight. A new part has to go through Turn as well,
 * or it will stand upright beside the tilted ones.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A corn dog on a stick: a golden batter jacket with a squiggle of ketchup and mustard.</summary>
internal sealed class CornDog : IFoodRecipe
{
    private static readonly Vector2 Middle = new(64, 64);
    private static readonly Color Batter = Tone.Hex("#eea53f");

    public string Id => "corn_dog";

    public string Name => "Corn Dog";

    public void Draw(Sketch sketch)
    {
        sketch.Body(Turn(Poly.RoundedRect(new Vector2(64, 100), new Vector2(9, 34), 4)),
            Paint.Linear(Stick, Tone.Darker(Stick, 0.18f), Vector2.UnitX));
        // The first arc runs from the left over the top to the right, and the second from the
        // right under the bottom back to the left. Joining their ends gives the straight sides at
        // x = 43 and 85; reversing one arc would make the outline cross itself.
        var jacket = new List<Vector2>(Curve.Arc(new Vector2(64, 30), new Vector2(21, 20), 180, 360, 16));
        jacket.AddRange(Curve.Arc(new Vector2(64, 70), new Vector2(21, 20), 0, 180, 16));
        sketch.Body(Turn([.. jacket]),
            Paint.Linear(Tone.Lighter(Batter, 0.35f), Tone.Darker(Batter, 0.15f), Vector2.UnitX));
        // A fixed seed puts the specks in the same places on every call, so the separately drawn
        // looks match.
        var random = new Random(9);
        for (var i = 0; i < 12; i++)
        {
            // The ranges, x from 50 to 77 and y from 24 to 81, lie wholly inside the jacket, so no
            // clipping is needed.
            var at = new Vector2(50 + random.Next(28), 24 + random.Next(58));
            sketch.Detail(Turn(Poly.Ellipse(at, new Vector2(2, 1.5f), 0, 8)), Tone.Darker(Batter, 0.2f));
        }

        var squiggle = Curve.Wave(new Vector2(64, 22), new Vector2(64, 82), 8f, 3.5f, 60).ToArray();
        sketch.Detail(Turn(Tube.Along(squiggle, 2.6f)), Tone.Glossy(Ketchup, 0.3f),
            new Stroke(InkStyle.Standard.Color, 1.8f));
        var second = Curve.Wave(new Vector2(66, 30), new Vector2(66, 76), -6f, 2.5f, 44).ToArray();
        sketch.Detail(Turn(Tube.Along(second, 2.2f)), Tone.Glossy(Mustard, 0.3f),
            new Stroke(InkStyle.Standard.Color, 1.6f));
        sketch.Shine(Turn([new Vector2(52, 40)])[0], new Vector2(3.4f, 14), 0f, 0.6f);
    }

    private static Vector2[] Turn(Vector2[] points) => Poly.Rotate(points, Middle, 30f);
}
