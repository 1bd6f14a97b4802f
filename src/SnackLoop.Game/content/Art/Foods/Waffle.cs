/*
 * Lays the whole waffle out square to the canvas and tilts it at the end: every outline and
 * highlight position goes through Turn, which rotates it about Middle. Draw paints the slab, its
 * sixteen pockets, the syrup and then the butter, each over the last. The syrup's edge is a
 * wobbling circle whose bulges come from Lobe.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>A square golden waffle with deep pockets, a pat of butter and a pool of syrup.</summary>
internal sealed class Waffle : IFoodRecipe
{
    private static readonly Vector2 Middle = new(64, 64);
    private static readonly Color Golden = Tone.Hex("#f2ae48");
    private static readonly Color Syrup = Tone.Hex("#c0621a");

    public string Id => "waffle";

    public string Name => "Waffle";

    public void Draw(Sketch sketch)
    {
        sketch.Body(Turn(Poly.RoundedRect(Middle, new Vector2(88, 88), 16)), Tone.Glossy(Golden, 0.25f));
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                // Centres at 34, 54, 74 and 94 are symmetric about 64, and pockets 13.5 wide at a
                // step of 20 leave ridges of 6.5.
                var at = new Vector2(34 + (column * 20), 34 + (row * 20));
                sketch.Detail(Turn(Poly.RoundedRect(at, new Vector2(13.5f, 13.5f), 3)),
                    Paint.Linear(Tone.Darker(Golden, 0.38f), Tone.Darker(Golden, 0.12f), new Vector2(0.6f, 0.8f)),
                    new Stroke(Tone.Darker(Golden, 0.5f), 1.6f));
            }
        }

        var pool = new List<Vector2>();
        for (var i = 0; i < 48; i++)
        {
            // 48 steps of 7.5 degrees make exactly one turn. Poly.Direction takes degrees while
            // the sine and Lobe take radians, so both forms are kept.
            var angle = i * 7.5f;
            var radians = angle * MathF.PI / 180f;
            // The ripple must complete a whole number of waves per turn, here five, or the outline
            // would jump where its end meets its start.
            var drip = Lobe(radians, 1.2f) + Lobe(radians, 2.6f) + Lobe(radians, 4.4f)
                + (1.5f * MathF.Sin(radians * 5f));
            pool.Add(new Vector2(66, 60) + (Poly.Direction(angle, 23f + drip) * new Vector2(1.1f, 0.85f)));
        }

        sketch.Detail(Turn([.. pool]), Paint.Vertical(Tone.Lighter(Syrup, 0.25f), Syrup),
            new Stroke(InkStyle.Standard.Color, 3f));
        sketch.Body(Turn(Poly.RoundedRect(new Vector2(64, 56), new Vector2(26, 20), 5, 14f)),
            Paint.Vertical(Tone.Hex("#fff6b5"), Tone.Hex("#ffe46a")));
        // Turn works on arrays, so a single point is wrapped and unwrapped. Only the position is
        // turned; the highlight's own angle is passed as it stands.
        sketch.Shine(Turn([new Vector2(58, 51)])[0], new Vector2(6, 2.2f), -10f, 0.9f);
        sketch.Shine(Turn([new Vector2(76, 74)])[0], new Vector2(7, 2.4f), -30f, 0.6f);
        sketch.Shine(Turn([new Vector2(28, 30)])[0], new Vector2(8, 2.6f), -45f, 0.55f);
    }

    /// <summary>A rounded bulge of the syrup's edge around the angle <paramref name="at"/> (radians).</summary>
    private static float Lobe(float radians, float at)
    {
        // The remainder brings the difference into -π to π, so a bulge carries on across the 0 /
        // 2π seam: 6.15 against 1.2 gives 4.95, which becomes -1.33. The bulge is 8 pixels high at
        // its centre and about 2.9 at 0.32 radians away.
        var off = MathF.IEEERemainder(radians - at, 2f * MathF.PI) / 0.32f;
        return 8f * MathF.Exp(-off * off);
    }

    private static Vector2[] Turn(Vector2[] points) => Poly.Rotate(points, Middle, -10f);
}
