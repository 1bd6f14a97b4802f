/*
 * Draws a sweet lying level and tilts it through Turn, which rotates points about Middle. The two
 * wrapper ends and their creases come first, so the oval body covers where they join it. The
 * stripes are then trimmed to the body and the rim is stroked over them.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A striped sweet in a wrapper twisted shut at both ends.</summary>
internal sealed class WrappedCandy : IFoodRecipe
{
    private static readonly Vector2 Middle = new(64, 64);

    public string Id => "candy";

    public string Name => "Wrapped Candy";

    public void Draw(Sketch sketch)
    {
        var wrap = Tone.Glossy(Tone.Hex("#b98bff"), 0.3f);
        var left = new PathBuilder(40, 58).LineTo(30, 60).CubicTo(22, 48, 14, 38, 10, 40).QuadTo(14, 52, 12, 58)
            .QuadTo(16, 64, 12, 70).QuadTo(14, 78, 10, 88).CubicTo(16, 90, 24, 80, 30, 68).LineTo(40, 70).Build();
        sketch.Body(Turn(left), wrap);
        // Mirroring has to come before turning: the axis x = 64 divides the sweet only while it is
        // level.
        sketch.Body(Turn(Poly.MirrorX(left, 64)), wrap);
        var crease = new Stroke(Tone.Darker(Tone.Hex("#b98bff"), 0.35f), 2f);
        foreach (var side in new[] { 1f, -1f })
        {
            foreach (var tip in new[] { 46f, 64f, 82f })
            {
                // Each crease starts 30 pixels from the centre, which is the body's half-width,
                // and fans out to one of three heights; side 1 is the left end here.
                Vector2[] line = [new(64 - (side * 30), 64), new(64 - (side * 48), tip)];
                sketch.Add(new PolylineShape(Turn(line), false) { Outline = crease }, PartRole.Detail);
            }
        }

        var body = Turn(Poly.Ellipse(Middle, new Vector2(30, 25), 0, 40));
        sketch.Body(body, Tone.Rounded(Orange, 0.35f));
        foreach (var offset in new[] { -16f, 0f, 16f })
        {
            // The bands are placed on the canvas directly, against a body that is already turned,
            // so changing Turn's angle leaves the stripes' slant alone.
            var band = Clip.Band(Middle + new Vector2(offset, 0), 65f, 6.5f);
            sketch.Detail(Clip.ToConvex(band, body), Color.White.WithAlpha(0.92f));
        }

        // The stripes reach the very edge of the body, so its outline is stroked after them;
        // repeating the first point closes the line.
        sketch.Stroke([.. body, body[0]], InkStyle.Standard.Color, 3.2f);
        sketch.Shine(Turn([new Vector2(50, 50)])[0], new Vector2(10, 4.5f), -35f);
        sketch.Glint(Turn([new Vector2(72, 46)])[0], 2.4f);
    }

    private static Vector2[] Turn(Vector2[] points) => Poly.Rotate(points, Middle, -18f);
}
