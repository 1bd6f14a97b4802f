/*
 * Draws the golden claw, depth, basket and offline pictures and returns each as a sketch of the
 * icon size. The claw is taken from the game's claw head drawing and fitted to the icon, while the
 * others are built here from plain shapes. Later shapes cover earlier ones, and several parts rely
 * on this to hide loose ends, such as the basket's rim over its handle.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Claw;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Icons;

/// <summary>The icons of the upgrades and timed rewards: golden claw, depth, catch size, offline earnings.</summary>
internal static class UpgradeIcons
{
    public static Sketch GoldenClaw()
    {
        // The icon reuses the claw head art in its golden skin and open pose, so changes to that
        // art show up here. The twinkles are added after the fitting, which is why their positions
        // are in icon units.
        var sketch = SketchFit.Into(ClawHeadDrawing.Parts(Claw.ClawSkin.Golden, ClawPose.Open), IconArt.Size, IconArt.Size,
            7f);
        foreach (var (x, y, size) in new[] { (22f, 26f, 10f), (106f, 40f, 8f), (100f, 104f, 7f) })
        {
            sketch.Detail(Poly.Twinkle(new Vector2(x, y), size), Tone.Hex("#fff6c8"),
                new Stroke(Tone.Hex("#d08e10"), 1.6f));
        }

        return sketch;
    }

    public static Sketch Depth()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        sketch.Body(new RectPixels(74, 12, 34, 104), 8,
            Paint.Linear(Tone.Hex("#ffe27a"), Tone.Hex("#ffb92e"), Vector2.UnitX));
        // Nine marks run down the ruler from y 22 to 110, 11 units apart. Even ones are long and
        // odd ones short, so the scale begins and ends with a long mark.
        for (var i = 0; i < 9; i++)
        {
            var y = 22 + (i * 11f);
            var length = i % 2 == 0 ? 14f : 8f;
            sketch.Stroke([new(76, y), new(76 + length, y)], InkStyle.Standard.Color, 2.6f);
        }

        var blue = Tone.Hex("#3aa8ff");
        // The arrow is symmetrical about x 43, and its head ends at x 70, 4 units short of the
        // ruler.
        Vector2[] arrow = [new(32, 14), new(54, 14), new(54, 66), new(70, 66), new(43, 112), new(16, 66), new(32, 66)];
        sketch.Body(Poly.RoundCorners(arrow, 5f), Paint.Vertical(Tone.Lighter(blue, 0.3f), Tone.Darker(blue, 0.15f)));
        sketch.Shine(new Vector2(38, 38), new Vector2(2.6f, 14), 0f, 0.7f);
        return sketch;
    }

    public static Sketch ToysCount()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        var wicker = Tone.Hex("#d9924a");
        // 180 to 360 degrees is the upper half of the ellipse, as y points down. The ends at (24,
        // 62) and (104, 62) disappear behind the rim.
        var handle = Tube.Along([.. Curve.Arc(new Vector2(64, 62), new Vector2(40, 44), 180, 360, 24)], 5f);
        sketch.Body(handle, Paint.Vertical(Tone.Lighter(wicker, 0.2f), wicker));
        (float X, float Y, float R, string Color)[] balls = [(46, 54, 15, "#ff4d6d"), (80, 52, 14, "#3ab8ff"),
            (63, 44, 15, "#ffd23a")];
        // The balls come before the basket and rim, which cover their lower parts and make them
        // look as if they lie inside.
        foreach (var (x, y, r, color) in balls)
        {
            sketch.Body(new Vector2(x, y), new Vector2(r), Tone.Rounded(Tone.Hex(color), 0.4f));
            sketch.Glint(new Vector2(x - (r * 0.4f), y - (r * 0.4f)), r * 0.22f);
        }

        var basket = new PathBuilder(18, 64).LineTo(110, 64).LineTo(98, 110).QuadTo(96, 116, 90, 116).LineTo(38, 116)
            .QuadTo(32, 116, 30, 110).Build();
        sketch.Body(basket, Paint.Vertical(wicker, Tone.Darker(wicker, 0.2f)));
        foreach (var y in new[] { 80f, 96f })
        {
            // Each stripe is cut to the basket's outline, or it would stick out past the slanted
            // sides. The outline serves as the clipping shape, so keep it convex.
            sketch.Detail(Clip.ToConvex(Clip.Band(new Vector2(64, y), 0f, 5f), basket), Tone.Darker(wicker, 0.25f));
        }

        for (var i = 1; i < 6; i++)
        {
            var top = 18 + (i * 92 / 6f);
            var bottom = 30 + (i * 68 / 6f);
            sketch.Stroke([new(top, 66), new(bottom, 114)], Tone.Darker(wicker, 0.35f), 2.2f);
        }

        sketch.Body(new RectPixels(12, 58, 104, 14), 7, Paint.Vertical(Tone.Lighter(wicker, 0.3f), wicker));
        return sketch;
    }

    public static Sketch Offline()
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        // The crescent is a disc of radius 42 with a disc of radius 36 cut from its upper right.
        // The centres are 30 units apart, which leaves 36 units at the thickest point. The !
        // asserts that something remains, so keep the cut from swallowing the moon when changing
        // the numbers.
        var moon = CircleCut.Subtract(Poly.Ellipse(new Vector2(56, 54), new Vector2(42), 0, 60), new Vector2(80, 36),
            36f)!;
        sketch.Body([.. moon], Paint.Radial(Tone.Hex("#fff6b8"), Tone.Hex("#ffc93a"), new Vector2(0.3f, 0.4f)));
        foreach (var (x, y, size) in new[] { (96f, 22f, 8f), (112f, 46f, 5f), (78f, 12f, 4f) })
        {
            sketch.Detail(Poly.Twinkle(new Vector2(x, y), size), Tone.Hex("#fff2a0"),
                new Stroke(InkStyle.Standard.Color, 1.6f));
        }

        var clock = new Vector2(88, 88);
        sketch.Body(clock, new Vector2(26), Paint.Vertical(Tone.Hex("#6fc8ff"), Tone.Hex("#2f86e0")));
        sketch.Detail(clock, new Vector2(19), Color.White, new Stroke(InkStyle.Standard.Color, 2.2f));
        // One hand points straight up and the shorter one just short of four. The red pin comes
        // after them and covers the joint.
        sketch.Stroke([clock, clock + new Vector2(0, -13)], InkStyle.Standard.Color, 3.4f);
        sketch.Stroke([clock, clock + new Vector2(9, 4)], InkStyle.Standard.Color, 3.4f);
        sketch.Detail(clock, new Vector2(3), Tone.Hex("#ff4d6d"));
        sketch.Shine(new Vector2(34, 44), new Vector2(4, 12), 20f, 0.6f);
        return sketch;
    }
}
