/*
 * Builds three vector drawings of equal width that stack into the tank's bottom. Wall and Cabinet
 * paint straight onto a VectorDrawing, while Bed gathers shapes in a Sketch and has Inker turn
 * them into the finished drawing. Later shapes cover earlier ones, so the order of calls in Bed
 * decides what hides what: weeds, sand, props, steel plate, berry band. Sand both draws the bed
 * and hands back a colour function that the mound needs, so it has to run before the mound is
 * drawn. The layers overlap by a few pixels through the shared constants, which keeps gaps from
 * opening between them.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>
/// The bottom of the tank, in three pieces stacked from the last block down: the back wall behind the sand (light
/// tones, tinted like a block's wall), the sand bed with its props on the tank's bolted bottom plate over the
/// machine's berry base, and the cabinet under it (plain enough to stretch to any height).
/// </summary>
internal static class TankFloorDrawing
{
    public const int Width = BlockTile.Width;
    public const int WallHeight = 160;
    public const int BedHeight = 290;
    public const int CabinetHeight = 100;

    /// <summary>Where the base's berry band ends and the cabinet takes over, in bed pixels from the top.</summary>
    public const int CabinetTop = 280;

    /// <summary>
    /// Sand, plate and band overlap: the sand ends at 190 but the plate starts at 182, and the
    /// plate ends at 182 + 48 = 230 but the band starts at 226. Moving one edge without its
    /// neighbour can open a gap.
    /// </summary>
    private const float SandBottom = 190f;
    private const float PlateTop = 182f;
    private const float PlateHeight = 48f;
    /// <summary>
    /// The band ends at 226 + 58 = 284, four pixels past CabinetTop and six short of BedHeight.
    /// </summary>
    private const float BandTop = 226f;
    private const float BandHeight = 58f;
    private const float GrooveStep = 72f;
    private static readonly Color Metal = Tone.Hex("#b9c6da");
    private static readonly Color Berry = Tone.Hex("#ff4f8b");
    private static readonly Color Violet = Tone.Hex("#5a3ee0");
    private static readonly Color SandColor = Tone.Hex("#ffd98a");

    public static VectorDrawing Wall()
    {
        var drawing = new VectorDrawing(Width, WallHeight);
        drawing.Rect(new RectPixels(0, 0, Width, WallHeight),
            Paint.Vertical(Tone.Hex("#e9f0fb"), Tone.Hex("#d6e0f0")));
        // The panels span 22 to 282 and 298 to 558, which leaves 16 pixels between them; both end
        // at y 156, four above the wall's bottom edge.
        foreach (var left in new[] { 22f, 298f })
        {
            BlockTile.Panel(drawing, new RectPixels(left, 40, 260, WallHeight - 44));
        }

        (float X, float Y, float R)[] bubbles = [(96, 78, 6), (110, 56, 3.5f), (470, 70, 7), (456, 48, 4)];
        foreach (var (x, y, r) in bubbles)
        {
            drawing.Circle(new Vector2(x, y), r, Color.White.WithAlpha(0.35f),
                new Stroke(Color.White.WithAlpha(0.8f), 1.6f));
            // The glint scales with its bubble: for radius 6 it sits 2.1 pixels left of and above
            // the centre, with a radius of 1.68.
            drawing.Circle(new Vector2(x - (r * 0.35f), y - (r * 0.35f)), r * 0.28f, Color.White.WithAlpha(0.9f));
        }

        BlockTile.Ledge(drawing);
        return drawing;
    }

    public static VectorDrawing Bed()
    {
        var sketch = new Sketch(Width, BedHeight);
        // The weeds go in before the sand, so any part of them below the surface is buried by it.
        FloorProps.Weed(sketch, 58f, 14f, Tone.Hex("#3fcf7a"), 0f);
        FloorProps.Weed(sketch, 82f, 46f, Tone.Hex("#2fb36a"), 1.7f);
        FloorProps.Weed(sketch, 532f, 24f, Tone.Hex("#ff6f9a"), 0.9f);
        FloorProps.Weed(sketch, 552f, 62f, Tone.Hex("#ff8fb0"), 2.6f);
        var sand = Sand(sketch);
        FloorProps.Chest(sketch, new Vector2(396, 96));
        // The mound lies in front of the chest because it is added later. Its two colours are read
        // from the sand at y 150 and 170, so it blends into the bed around it.
        FloorProps.Mound(sketch, 396f, 148f, 96f, Paint.Vertical(sand(150f), sand(170f)));
        FloorProps.Coin(sketch, new Vector2(316, 148), 0f);
        FloorProps.Coin(sketch, new Vector2(478, 150), 20f);
        FloorProps.Coin(sketch, new Vector2(494, 140), -15f);
        FloorProps.Starfish(sketch, new Vector2(232, 122), 12f);
        FloorProps.Shell(sketch, new Vector2(146, 128));
        (float X, float Y, float R, string Hex)[] pebbles = [(112, 156, 11, "#9aa6c9"), (272, 156, 9, "#7fd1c7"),
            (294, 164, 7, "#c9b8ff"), (520, 160, 10, "#ffb38a"), (36, 160, 8, "#c9b8ff"), (190, 166, 7, "#9aa6c9")];
        foreach (var (x, y, r, hex) in pebbles)
        {
            FloorProps.Pebble(sketch, new Vector2(x, y), r, Tone.Hex(hex));
        }

        // The plate must follow the sand and the band must follow the plate, since each hides the
        // lower edge of the layer before it.
        Plate(sketch);
        Band(sketch);
        return Inker.Ink(sketch, InkStyle.Fine);
    }

    public static VectorDrawing Cabinet()
    {
        var drawing = new VectorDrawing(Width, CabinetHeight);
        drawing.Rect(new RectPixels(0, 0, Width, CabinetHeight), Paint.Vertical(Violet, Tone.Hex("#2a1650")));
        // The grooves are plain full-height strips, 8 dark pixels and 2 light ones, so stretching
        // the picture vertically leaves their look unchanged. They start at x 36, 108, 180 and so
        // on.
        for (var x = 36f; x < Width; x += GrooveStep)
        {
            drawing.Rect(new RectPixels(x, 0, 8, CabinetHeight), Tone.Darker(Violet, 0.35f).WithAlpha(0.6f));
            drawing.Rect(new RectPixels(x + 8, 0, 2, CabinetHeight), Color.White.WithAlpha(0.16f));
        }

        return drawing;
    }

    // The surface rolls in two waves so the bed never reads as a ruler-straight strip.
    private static float SandTop(float x) => 96f + (9f * MathF.Sin(x / 57f)) + (5f * MathF.Sin((x / 23f) + 1f));

    // Returns the sand's colour at a height, so that what lies in the sand can be painted to match it.
    private static Func<float, Color> Sand(Sketch sketch)
    {
        // The outline runs left to right along the surface, then down the right side and back
        // along the bottom. The highlight below relies on the two bottom corners being the last
        // points.
        var outline = new List<Vector2>();
        for (var x = 3f; x <= Width - 3f; x += 8f)
        {
            outline.Add(new Vector2(x, SandTop(x)));
        }

        // Steps of 8 need not land on the right edge, so the surface is closed there with an exact
        // point.
        outline.Add(new Vector2(Width - 3f, SandTop(Width - 3f)));
        outline.Add(new Vector2(Width - 3f, SandBottom));
        outline.Add(new Vector2(3f, SandBottom));
        var (top, bottom) = (Tone.Lighter(SandColor, 0.4f), Tone.Darker(SandColor, 0.12f));
        sketch.Body([.. outline], Paint.Vertical(top, bottom));
        var random = StableSeed.Random("tank/floor/sand");
        for (var i = 0; i < 60; i++)
        {
            var x = 10f + (random.NextSingle() * (Width - 20f));
            // Keeps a grain at least 10 pixels under the surface and 8 above SandBottom. Where the
            // surface is at 96, y runs from 106 to 182, which is just where the plate begins.
            var y = SandTop(x) + 10f + (random.NextSingle() * (SandBottom - SandTop(x) - 18f));
            // Two grains in three are dark and slightly larger; the third is a pale one.
            var dark = i % 3 != 0;
            sketch.Detail(new Vector2(x, y), new Vector2(dark ? 2.4f : 1.8f),
                dark ? Tone.Hex("#d9963f").WithAlpha(0.55f) : Color.White.WithAlpha(0.7f));
        }

        foreach (var x in new[] { 30f, 190f, 310f, 500f })
        {
            var y = SandTop(x) + 26f;
            // Angles from 180 to 360 pass over the top here because y points down, so 200 to 340
            // gives a shallow hump: a ripple in the sand.
            sketch.Stroke([.. Curve.Arc(new Vector2(x + 22f, y + 10f), new Vector2(24f, 8f), 200f, 340f, 8)],
                Tone.Hex("#e2a24e").WithAlpha(0.7f), 2.4f);
        }

        // Drops the two bottom corners so that the light line follows just the surface, 5 pixels
        // below it.
        sketch.Add(new PolylineShape([.. outline.Take(outline.Count - 2).Select(p => p + new Vector2(0f, 5f))],
            false) { Outline = new Stroke(Color.White.WithAlpha(0.45f), 3f) }, PartRole.Highlight);
        // The crest is the smallest y, as y grows downwards. The returned function blends from the
        // light tone at the crest to the dark one at SandBottom and clamps outside that range;
        // with a crest at 82, y 150 would give 68 / 108, about 0.63.
        var crest = outline.Min(p => p.Y);
        return y => Color.Lerp(top, bottom, Math.Clamp((y - crest) / (SandBottom - crest), 0f, 1f));
    }

    private static void Plate(Sketch sketch)
    {
        var steel = Paint.Vertical(Tone.Lighter(Metal, 0.55f), Tone.Darker(Metal, 0.18f));
        sketch.Body(new RectPixels(3, PlateTop, Width - 6, PlateHeight), 6, steel);
        sketch.Detail(new RectPixels(8, PlateTop + 5, Width - 16, 4), 2, Color.White.WithAlpha(0.75f));
        for (var x = 26f; x < Width - 10f; x += 48f)
        {
            // Bolt centres lie at y 182 + 24 + 2 = 208, so with a radius of 8 they end at 216,
            // clear of the band that covers the plate from 226.
            var bolt = new Vector2(x, PlateTop + (PlateHeight / 2f) + 2f);
            sketch.Detail(Poly.Star(bolt, 8, 7, 6, 0), Tone.Rounded(Tone.Lighter(Metal, 0.4f), 0.3f),
                new Stroke(InkStyle.Standard.Color, 1.6f));
            sketch.Detail(bolt, new Vector2(2.6f), Tone.Darker(Metal, 0.35f));
        }
    }

    private static void Band(Sketch sketch)
    {
        var band = new RectPixels(3, BandTop, Width - 6, BandHeight);
        sketch.Body(band, 10, Paint.Vertical(Tone.Lighter(Berry, 0.3f), Tone.Darker(Berry, 0.15f)));
        var body = Poly.RoundedRect(new Vector2(Width / 2f, BandTop + 18f), new Vector2(Width - 30, 22), 8);
        // The 25 stripe centres reach 480 pixels to either side of the middle, and clipping trims
        // them to the rounded strip. A wider tile would need a larger range of i.
        for (var i = -12; i <= 12; i++)
        {
            var stripe = Clip.ToConvex(Clip.Band(new Vector2((Width / 2f) + (i * 40f), BandTop + 18f), 60f, 14f),
                body);
            // A stripe that misses the strip altogether is clipped to nothing and must be skipped.
            if (stripe.Length > 0)
            {
                sketch.Detail(stripe, Color.White.WithAlpha(0.22f));
            }
        }

        for (var x = 30f; x < Width - 10f; x += 40f)
        {
            // The lamps span y 258 to 274, between the striped strip, which ends at 255, and
            // CabinetTop at 280.
            sketch.Detail(new Vector2(x, BandTop + 40f), new Vector2(8f),
                Paint.Radial(Tone.Hex("#c9b8ff"), Tone.Hex("#6a55b8")), new Stroke(InkStyle.Fine.Color, 2f));
            sketch.Glint(new Vector2(x - 2.5f, BandTop + 37.5f), 2.2f, 0.7f);
        }

        sketch.Shine(new Vector2(110, BandTop + 6f), new Vector2(70, 3f), 0f, 0.55f);
    }
}
