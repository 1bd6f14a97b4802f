using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Claw;

/// <summary>The rail across the top of the machine and the little carriage that rides it, swinging the claw.</summary>
internal static class RailDrawing
{
    public const int RailWidth = 600;
    public const int RailHeight = 48;
    public const int HolderWidth = 128;
    public const int HolderHeight = 44;

    public static VectorDrawing Rail()
    {
        var sketch = new Sketch(RailWidth, RailHeight);
        var steel = Paint.Vertical(Tone.Hex("#f2f5fb"), Tone.Hex("#7b88a3"));
        sketch.Body(new RectPixels(6, 10, RailWidth - 12, 28), 10, steel);
        sketch.Detail(new RectPixels(14, 16, RailWidth - 28, 6), 3, Color.White.WithAlpha(0.6f));
        sketch.Detail(new RectPixels(10, 30, RailWidth - 20, 4), 2, Tone.Hex("#5d6880").WithAlpha(0.6f));
        for (var x = 30f; x < RailWidth - 20; x += 60f)
        {
            sketch.Detail(new Vector2(x, 25), new Vector2(4.5f), Tone.Rounded(Tone.Hex("#dfe5ef"), 0.3f),
                new Stroke(InkStyle.Standard.Color, 1.8f));
        }

        return Inker.Ink(sketch, InkStyle.Fine);
    }

    /// <summary>
    /// A low trolley that stays inside the rail's band: the counter pill that sits on the rail hides it whole
    /// as it passes behind, and nothing of it reaches the buttons below the rail.
    /// </summary>
    public static VectorDrawing Holder(ClawSkin skin)
    {
        var colors = ClawColors.For(skin);
        var sketch = new Sketch(HolderWidth, HolderHeight);
        sketch.Body(Poly.RoundedRect(new Vector2(64, 27), new Vector2(104, 20), 9),
            Paint.Vertical(Tone.Lighter(colors.Hub, 0.3f), Tone.Darker(colors.Hub, 0.15f)));
        sketch.Detail(Poly.RoundedRect(new Vector2(64, 27), new Vector2(80, 6), 3), Tone.Glossy(colors.Band, 0.3f),
            new Stroke(InkStyle.Standard.Color, 1.6f));
        foreach (var x in new[] { 30f, 98f })
        {
            sketch.Body(new Vector2(x, 25), new Vector2(10), Tone.Rounded(Tone.Hex("#4a5266"), 0.25f));
            sketch.Detail(new Vector2(x, 25), new Vector2(4), colors.Metal, new Stroke(InkStyle.Standard.Color, 1.6f));
        }

        sketch.Shine(new Vector2(40, 20), new Vector2(10, 2.5f), -5f, 0.75f);
        return Inker.Ink(sketch);
    }
}
