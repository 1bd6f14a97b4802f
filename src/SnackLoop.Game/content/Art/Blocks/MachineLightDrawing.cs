/*
 * Paints the pictures for the machine's lights, building each one anew on every call and keeping
 * no state between calls. Bulb and Post gather their parts in a Sketch and hand it to Inker.Ink,
 * while Glow and Wash paint straight onto a VectorDrawing and skip that step. MachineLightArt
 * wraps the results as cached sprites. Bulb and Glow have to agree on the size of the glass, since
 * one is laid over the other.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>
/// The machine's side lights: the posts that carry them, a bulb in its chrome socket, the warm glow laid over a
/// bulb while it is lit, and the wash of light the top lights throw on the machine's back wall.
/// </summary>
internal static class MachineLightDrawing
{
    public const int BulbSize = 44;
    public const int GlowSize = 110;
    public const int PostWidth = 54;
    public const int PostHeight = 440;
    public const int WashWidth = 64;
    public const int WashHeight = 160;

    /// <summary>
    /// Shared by Bulb and Glow, so the lit glass lands exactly on the unlit one when both pictures
    /// are centred on the same point.
    /// </summary>
    private const float GlassRadius = 11f;
    private static readonly Color Berry = Tone.Hex("#ff4f8b");
    private static readonly Color Plum = Tone.Hex("#4b2fc9");

    public static VectorDrawing Bulb()
    {
        var sketch = new Sketch(BulbSize, BulbSize);
        var middle = new Vector2(BulbSize / 2f);
        sketch.Body(middle, new Vector2(17f),
            Paint.Linear(Tone.Hex("#f4f6fb"), Tone.Hex("#8a93ab"), new Vector2(0.6f, 1f)));
        // The glass painted next covers the middle of this disc and leaves a dark ring from radius
        // 11 to 13 between glass and chrome.
        sketch.Detail(middle, new Vector2(GlassRadius + 2f), Tone.Hex("#3a2456"));
        sketch.Detail(middle, new Vector2(GlassRadius),
            Paint.Radial(Tone.Hex("#e0b477"), Tone.Hex("#8a5a2c"), new Vector2(0.4f, 0.35f)));
        sketch.Glint(middle + new Vector2(-4f, -4f), 2.6f, 0.75f);
        return Inker.Ink(sketch, InkStyle.Fine);
    }

    public static VectorDrawing Glow()
    {
        var drawing = new VectorDrawing(GlowSize, GlowSize);
        var middle = new Vector2(GlowSize / 2f);
        // The halo's radius is 54 in a 110-pixel square and its alpha reaches zero at the rim, so
        // no hard edge shows. The tighter glow of radius 33 and then the glass must follow, or the
        // halo would veil them.
        drawing.Circle(middle, (GlowSize / 2f) - 1f,
            Paint.Radial(Tone.Hex("#ffc23a").WithAlpha(0.95f), Tone.Hex("#ff7a00").WithAlpha(0f)));
        drawing.Circle(middle, GlowSize * 0.3f,
            Paint.Radial(Tone.Hex("#fff6c8"), Tone.Hex("#ffd04a").WithAlpha(0f)));
        drawing.Circle(middle, GlassRadius, Paint.Radial(Color.White, Tone.Hex("#ffc21a"), new Vector2(0.42f, 0.4f)),
            new Stroke(InkStyle.Fine.Color, 2.2f));
        drawing.Circle(middle + new Vector2(-3.5f, -3.8f), 3f, Color.White);
        return drawing;
    }

    public static VectorDrawing Post()
    {
        var sketch = new Sketch(PostWidth, PostHeight);
        sketch.Body(new RectPixels(4, 4, PostWidth - 8, PostHeight - 8), 20,
            Paint.Linear(Tone.Lighter(Berry, 0.25f), Tone.Darker(Berry, 0.2f), Vector2.UnitX));
        sketch.Detail(new RectPixels(13, 30, PostWidth - 26, PostHeight - 60), 12,
            Paint.Linear(Tone.Darker(Plum, 0.2f), Plum, Vector2.UnitX));
        // Each screw sits midway between the end of the post and the end of the plum groove: (4 +
        // 30) / 2 = 17 at the top, and 423 at the bottom.
        foreach (var y in new[] { 17f, PostHeight - 17f })
        {
            sketch.Detail(new Vector2(PostWidth / 2f, y), new Vector2(5f), Tone.Hex("#dfe5ef"),
                new Stroke(InkStyle.Fine.Color, 1.6f));
        }

        sketch.Shine(new Vector2(12f, PostHeight / 2f), new Vector2(2.2f, (PostHeight / 2f) - 40f), 0f, 0.55f);
        return Inker.Ink(sketch, InkStyle.Fine);
    }

    public static VectorDrawing Wash()
    {
        var drawing = new VectorDrawing(WashWidth, WashHeight);
        // The colour changes only from top to bottom, so stretching the picture sideways does not
        // alter its look.
        drawing.Rect(new RectPixels(0, 0, WashWidth, WashHeight),
            Paint.Vertical(Tone.Hex("#fff3dc").WithAlpha(0.8f), Tone.Hex("#ffe2f0").WithAlpha(0f)));
        return drawing;
    }
}
