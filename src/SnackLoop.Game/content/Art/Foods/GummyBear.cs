/*
 * Builds the bear from overlapping capsules and ellipses that share one radial jelly paint. The
 * limbs are drawn first, then the torso, the ears and the head, so each later part hides the
 * joints of the ones before it. Face, belly and highlights follow on top. The body parts are
 * mirrored about x 64, so moving one side means moving its partner to 128 minus its x.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>A translucent red gummy bear standing with its arms out.</summary>
internal sealed class GummyBear : IFoodRecipe
{
    private static readonly Color Jelly = Tone.Hex("#ff3b4e");

    public string Id => "gummy_bear";

    public string Name => "Gummy Bear";

    public void Draw(Sketch sketch)
    {
        var jelly = Paint.Radial(Tone.Lighter(Jelly, 0.45f), Tone.Darker(Jelly, 0.2f), new Vector2(0.45f, 0.4f));
        sketch.Body(Poly.Capsule(new Vector2(48, 96), new Vector2(42, 108), 10), jelly);
        sketch.Body(Poly.Capsule(new Vector2(80, 96), new Vector2(86, 108), 10), jelly);
        sketch.Body(Poly.Capsule(new Vector2(42, 70), new Vector2(26, 80), 9), jelly);
        sketch.Body(Poly.Capsule(new Vector2(86, 70), new Vector2(102, 80), 9), jelly);
        sketch.Body(new Vector2(64, 84), new Vector2(27, 28), jelly);
        // The ears come before the head so that its outline cuts across their inner edges; the
        // darker inner ears are added after the head and stay on top.
        sketch.Body(new Vector2(40, 24), new Vector2(10), jelly);
        sketch.Body(new Vector2(88, 24), new Vector2(10), jelly);
        sketch.Body(new Vector2(64, 44), new Vector2(28, 24), jelly);
        sketch.Detail(new Vector2(40, 24), new Vector2(4.5f), Tone.Darker(Jelly, 0.25f));
        sketch.Detail(new Vector2(88, 24), new Vector2(4.5f), Tone.Darker(Jelly, 0.25f));
        // The muzzle spans y 48.5 to 63.5, and the nose and mouth drawn later have to stay inside
        // it.
        sketch.Detail(new Vector2(64, 56), new Vector2(10, 7.5f), Tone.Lighter(Jelly, 0.3f));
        var ink = InkStyle.Standard.Color;
        sketch.Detail(new Vector2(53, 42), new Vector2(3.6f, 4.2f), ink);
        sketch.Detail(new Vector2(75, 42), new Vector2(3.6f, 4.2f), ink);
        // Both glints are shifted the same way from their eyes, 1 left and 1.5 up, rather than
        // mirrored, so the light seems to come from one side.
        sketch.Glint(new Vector2(52, 40.5f), 1.3f, 1f);
        sketch.Glint(new Vector2(74, 40.5f), 1.3f, 1f);
        sketch.Detail(new Vector2(64, 52), new Vector2(4, 3), ink);
        // Angles from 0 to 180 lie below the centre because y grows downwards, so 20 to 160 gives
        // a smile.
        sketch.Stroke([.. Curve.Arc(new Vector2(64, 56), new Vector2(5, 3.5f), 20, 160, 8)], ink, 2.2f);
        sketch.Detail(new Vector2(64, 88), new Vector2(13, 14), Tone.Lighter(Jelly, 0.25f).WithAlpha(0.6f));
        sketch.Shine(new Vector2(48, 30), new Vector2(8, 3.5f), -40f, 0.75f);
        sketch.Shine(new Vector2(46, 76), new Vector2(3, 9), 20f, 0.6f);
        sketch.Glint(new Vector2(36, 20), 2.2f);
    }
}
