/*
 * Draws a drumstick standing upright and tilts it 38 degrees by sending shapes and highlight
 * positions through Turn. The bone comes first, a shaft with two round knobs, and the meat is
 * painted over the shaft's upper part. Bumpy roughens the smooth meat outline before it is turned,
 * and crumbs and highlights finish the crust.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A crispy fried chicken drumstick with its bone sticking out.</summary>
internal sealed class Drumstick : IFoodRecipe
{
    private static readonly Vector2 Middle = new(64, 64);

    public string Id => "drumstick";

    public string Name => "Drumstick";

    public void Draw(Sketch sketch)
    {
        sketch.Body(Turn(Poly.Capsule(new Vector2(64, 70), new Vector2(64, 104), 7)),
            Paint.Vertical(Bone, Tone.Darker(Bone, 0.12f)));
        sketch.Body(Turn(Poly.Ellipse(new Vector2(56, 110), new Vector2(9), 0, 24)), Tone.Rounded(Bone, 0.2f));
        sketch.Body(Turn(Poly.Ellipse(new Vector2(72, 110), new Vector2(9), 0, 24)), Tone.Rounded(Bone, 0.2f));
        // The meat ends at y = 86 while the shaft starts at 70, so 16 pixels of overlap hide the
        // top of the bone.
        var meat = new PathBuilder(64, 16).CubicTo(92, 16, 100, 44, 90, 62).CubicTo(84, 72, 74, 76, 70, 86)
            .LineTo(58, 86).CubicTo(54, 76, 44, 72, 38, 62).CubicTo(28, 44, 36, 16, 64, 16).Build();
        sketch.Body(Turn(Bumpy(meat)),
            Paint.Radial(Tone.Lighter(Meat, 0.45f), Tone.Darker(Meat, 0.15f), new Vector2(0.4f, 0.3f)));
        (float X, float Y, float R)[] crumbs = [(52, 34, 3), (70, 30, 2.5f), (78, 46, 3), (58, 52, 2.5f),
            (46, 48, 2.2f), (68, 64, 2.6f), (82, 58, 2), (60, 72, 2)];
        foreach (var (x, y, r) in crumbs)
        {
            // Crumbs are 1.3 times as wide as high, so r = 3 gives 3.9 by 3. Their own 20 degrees
            // add to the tilt from Turn.
            sketch.Detail(Turn(Poly.Ellipse(new Vector2(x, y), new Vector2(r * 1.3f, r), 20, 10)),
                Tone.Darker(Meat, 0.22f));
        }

        sketch.Shine(Turn([new Vector2(50, 30)])[0], new Vector2(10, 4.5f), -10f, 0.65f);
        sketch.Glint(Turn([new Vector2(66, 24)])[0], 2.4f);
    }

    private static Vector2[] Bumpy(Vector2[] outline)
    {
        var middle = Poly.Centroid(outline);
        // Every third point moves 1.8 away from the centroid and the others stay, so the spacing
        // of the bumps depends on how densely the outline is sampled. A point exactly on the
        // centroid has no direction and would become NaN.
        return [.. outline.Select((p, i) => p + (Vector2.Normalize(p - middle) * (i % 3 == 0 ? 1.8f : 0f)))];
    }

    private static Vector2[] Turn(Vector2[] points) => Poly.Rotate(points, Middle, 38f);
}
