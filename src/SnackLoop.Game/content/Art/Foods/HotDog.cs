/*
 * Lays the hot dog out level and passes its outlines through Turn, which tilts them by the same
 * angle about one centre. The layers go back bun, sausage, mustard, front bun, so the sausage
 * appears to sit between the halves. A new part needs Turn as well, or it will lie level on a
 * tilted hot dog.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A hot dog in a soft bun with a wavy line of mustard, tilted for life.</summary>
internal sealed class HotDog : IFoodRecipe
{
    private static readonly Vector2 Middle = new(64, 64);

    public string Id => "hot_dog";

    public string Name => "Hot Dog";

    public void Draw(Sketch sketch)
    {
        sketch.Body(Turn(Poly.Capsule(new Vector2(30, 60), new Vector2(98, 60), 19)), Tone.Glossy(Bun, 0.25f));
        sketch.Body(Turn(Poly.Capsule(new Vector2(17, 66), new Vector2(111, 66), 11.5f)),
            Paint.Vertical(Tone.Lighter(Sausage, 0.25f), Tone.Darker(Sausage, 0.15f)));
        var mustard = Curve.Wave(new Vector2(26, 64), new Vector2(102, 64), 4.5f, 4.5f, 48).ToArray();
        sketch.Detail(Turn(Tube.Along(mustard, 2.8f)), Tone.Glossy(Mustard, 0.3f),
            new Stroke(InkStyle.Standard.Color, 2f));
        // Before turning, this half starts at y 70 while the sausage reaches 77.5, so it covers
        // the sausage's lower edge and leaves the mustard line at y 64 in view.
        sketch.Body(Turn(Poly.RoundedRect(new Vector2(64, 82), new Vector2(80, 24), 12)),
            Paint.Vertical(Tone.Lighter(BunTop, 0.15f), Bun));
        // Turn takes an array, so the single point is wrapped and unwrapped. Only the position is
        // turned this way; the highlight's own slant is the separate -12.
        sketch.Shine(Turn([new Vector2(46, 78)])[0], new Vector2(14, 3), -12f, 0.7f);
        sketch.Shine(Turn([new Vector2(30, 60)])[0], new Vector2(6, 2), -12f, 0.6f);
    }

    private static Vector2[] Turn(Vector2[] points) => Poly.Rotate(points, Middle, -14f);
}
