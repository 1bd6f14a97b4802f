/*
 * Draws the speaker and the phone, each in two states chosen by a flag. The device itself is the
 * same in both states, so a switch does not jump when toggled; only the marks added by the branch
 * differ. Blue waves or yellow zigzags mean on, and red strokes mean off, with Cross supplying the
 * speaker's mark.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Icons;

/// <summary>The sound and vibration switches, on and off.</summary>
internal static class SoundIcons
{
    private static readonly Color Blue = Tone.Hex("#3ab0ff");
    private static readonly Color Red = Tone.Hex("#ff3d5a");

    public static Sketch Sound(bool on)
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        var fill = Paint.Vertical(Tone.Lighter(Blue, 0.3f), Tone.Darker(Blue, 0.15f));
        sketch.Body(Poly.RoundCorners([new(14, 48), new(36, 48), new(62, 24), new(62, 104), new(36, 80), new(14, 80)],
            5f), fill);
        if (on)
        {
            foreach (var (radius, width) in new[] { (18f, 5f), (34f, 5.5f) })
            {
                // The arcs share the centre of the speaker's mouth, (62, 64), and open to the
                // right over 100 degrees. They are 1.15 times as tall as wide and reach x 80 and
                // 96.
                var wave = Curve.Arc(new Vector2(62, 64), new Vector2(radius, radius * 1.15f), -50, 50, 14).ToArray();
                sketch.Body(Tube.Along(wave, width), fill);
            }
        }
        else
        {
            Cross(sketch, new Vector2(94, 64), 16f);
        }

        sketch.Shine(new Vector2(40, 40), new Vector2(8, 3), -40f, 0.7f);
        return sketch;
    }

    public static Sketch Vibration(bool on)
    {
        var sketch = new Sketch(IconArt.Size, IconArt.Size);
        sketch.Body(new RectPixels(42, 16, 44, 96), 10, Paint.Vertical(Tone.Hex("#5a6688"), Tone.Hex("#2f3756")));
        sketch.Detail(new RectPixels(48, 26, 32, 68), 5, Paint.Vertical(Tone.Hex("#8fe0ff"), Tone.Hex("#3a9cff")));
        sketch.Detail(new Vector2(64, 102), new Vector2(4), Tone.Hex("#cfd6e6"));
        sketch.Shine(new Vector2(56, 40), new Vector2(2.5f, 10), 20f, 0.7f);
        if (on)
        {
            foreach (var x in new[] { 24f, 104f })
            {
                var zig = new List<Vector2>();
                for (var i = 0; i <= 6; i++)
                {
                    // Even steps go 6 units left and odd ones 6 right, giving seven points from y
                    // 36 to 90, about level with the middle of the phone.
                    zig.Add(new Vector2(x + (i % 2 == 0 ? -6 : 6), 36 + (i * 9)));
                }

                sketch.Body(Tube.Along(zig, 3.2f), Tone.Hex("#ffd23a"));
            }
        }
        else
        {
            // The slash is added after the phone so that it crosses the screen, and it runs
            // through the phone's centre at (64, 64).
            sketch.Body(Poly.Capsule(new Vector2(24, 104), new Vector2(104, 24), 7f), Paint.Vertical(
                Tone.Lighter(Red, 0.2f), Red));
        }

        return sketch;
    }

    /// <summary>
    /// size is half the length of a stroke, since each runs from at - d to at + d. A size of 16 at
    /// 45 degrees therefore reaches about 11.3 units from the centre both across and down.
    /// </summary>
    private static void Cross(Sketch sketch, Vector2 at, float size)
    {
        foreach (var angle in new[] { 45f, -45f })
        {
            var d = Poly.Direction(angle, size);
            sketch.Body(Poly.Capsule(at - d, at + d, 6f), Paint.Vertical(Tone.Lighter(Red, 0.2f), Red));
        }
    }
}
