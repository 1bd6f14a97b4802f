/*
 * Draws the stick first, then the disc that hides its top, then two spiral tubes and a yellow
 * centre. Both spirals come from Spiral with starts 180 degrees apart, so the pink and blue arms
 * interleave. The rim is stroked again after them, which keeps the disc's edge crisp over the
 * swirl.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A big swirl lollipop on a white stick.</summary>
internal sealed class Lollipop : IFoodRecipe
{
    private static readonly Vector2 Middle = new(64, 48);

    public string Id => "lollipop";

    public string Name => "Lollipop";

    public void Draw(Sketch sketch)
    {
        sketch.Body(new RectPixels(59, 72, 10, 48), 5, Paint.Linear(Stick, Tone.Darker(Stick, 0.15f), Vector2.UnitX));
        sketch.Body(Middle, new Vector2(40), Paint.Radial(Color.White, Tone.Hex("#ffe3f0")));
        sketch.Detail(Tube.Along(Spiral(0f), 5.2f), Tone.Glossy(HotPink, 0.15f));
        sketch.Detail(Tube.Along(Spiral(180f), 5.2f), Tone.Glossy(Sky, 0.15f));
        // Its radius of 9 covers the inner ends of both arms, which start about 7.8 from the
        // middle.
        sketch.Detail(Middle, new Vector2(9), Tone.Hex("#ffe860"), new Stroke(InkStyle.Standard.Color, 1.6f));
        sketch.Stroke([.. Curve.Arc(Middle, new Vector2(40), 0, 360, 48)], InkStyle.Standard.Color, 3.2f);
        sketch.Shine(new Vector2(44, 26), new Vector2(12, 5), -40f, 0.75f);
        sketch.Glint(new Vector2(32, 42), 3f);
        sketch.Shine(new Vector2(62, 96), new Vector2(1.4f, 14), 0f, 0.7f);
    }

    private static Vector2[] Spiral(float startDegrees)
    {
        var points = new List<Vector2>();
        const int Count = 90;
        // Starting at 14 skips the tight innermost turns. The radius grows from about 7.8 to 34,
        // leaving 6 pixels between the tube's centre line and the rim at 40.
        for (var i = 14; i <= Count; i++)
        {
            // The cast matters: integer division would give 0 for every step but the last.
            var t = i / (float)Count;
            var angle = startDegrees + (t * 560f);
            points.Add(Middle + Poly.Direction(angle, 3f + (t * 31f)));
        }

        return [.. points];
    }
}
