/*
 * Draws one frame with each kind of draw command the layer emits and checks the screenshot at
 * chosen points. The test writes a four-coloured picture, registers Layer with the static
 * RenderRegistry and ticks the host, which has Layer fill the draw list. The points in the test
 * and the positions in Layer.Emit form a pair: moving a shape means moving its points. Coordinates
 * are screen pixels with y growing upwards, so a shape's position is its lower left corner.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.EndToEnd.Tests;

[Collection(DisplayCollection.Name)]
public sealed class DrawListScreenshotTests
{
    private static readonly Color Outline = Color.Hex("#8A1020");

    [WindowFact]
    public void Quads_fills_nine_slices_clips_images_and_text_draw_in_a_letterboxed_window()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        var imagePath = Path.Combine(folder, "quadrants.png");
        PngWriter.Write(imagePath, 64, 64, Quadrants());
        var shotPath = Path.Combine(folder, "draw-list.png");

        // The window is wider than the game's portrait area on purpose. At 900 high the area is
        // 506 wide (900 × 9 / 16 = 506.25), which leaves bars at the sides, and the screenshot
        // must hold the area without them.
        var options = new RaylibBackendOptions { Vsync = false, WindowWidth = 800, WindowHeight = 900 };
        var backend = new RaylibBackend(options);
        using var host = new EngineHost(backend);
        var layer = new Layer(imagePath);
        RenderRegistry.AddLayer(layer);
        try
        {
            host.Tick();
            backend.SaveScreenshot(shotPath);
            host.Tick();
        }
        finally
        {
            // The registry is static, so a layer left in it would also be drawn by later tests in
            // this process.
            RenderRegistry.RemoveLayer(layer);
        }

        var shot = PngImage.Load(shotPath);
        Assert.Equal((506, 900), (Screen.Width, Screen.Height));
        Assert.Equal((506, 900), (shot.Width, shot.Height));
        // Points on both sides of an edge show where a shape stops. The green square spans x 140
        // to 240 and is half filled from the left, so 165 is green and 215 black. The yellow one
        // shows just its upper right quarter. The panel's left edge is at 40 with an outline 6
        // wide, so 43 hits the outline, while (41, 561) lies outside the rounded corner.
        var checks = new (float X, float Y, Color Expected)[]
        {
            (70, 810, Color.Red),
            (165, 810, Color.Green), (215, 810, Color.Black),
            (310, 835, Color.Blue), (310, 785, Color.Black),
            (455, 835, Color.Yellow), (405, 835, Color.Black), (455, 785, Color.Black),
            (250, 630, Color.White), (41, 561, Color.Black), (43, 630, Outline), (250, 697, Outline),
            (170, 470, Color.Hex("#FF00FF")), (60, 470, Color.Black), (260, 470, Color.Black),
            (170, 400, Color.Black), (350, 430, Color.Hex("#00FFFF")),
            (100, 260, Color.Green), (230, 290, Color.Green), (290, 290, Color.Red), (290, 230, Color.Blue),
        };
        var failures = checks
            .Where(c => !Near(c.Expected, shot.AtScreen(c.X, c.Y)))
            .Select(c => $"({c.X}, {c.Y}) expected {c.Expected} found {shot.AtScreen(c.X, c.Y)}")
            .ToList();
        Assert.True(failures.Count == 0, string.Join("; ", failures));
        // Glyph shapes aren't compared; more than 300 bright pixels in the text's box are enough.
        // The orange line can't add to them, as its blue is 0.
        Assert.True(Bright(shot, 20, 100, 260, 160) > 300, "the text run draws glyphs");
    }

    /// <summary>
    /// Allows 24 steps per channel for blending and rounding, and ignores alpha. An expected red of
    /// 138 accepts 114 to 162.
    /// </summary>
    private static bool Near(Color expected, (byte R, byte G, byte B, byte A) actual)
    {
        var (r, g, b, _) = expected.ToBytes();
        return Math.Abs(r - actual.R) <= 24 && Math.Abs(g - actual.G) <= 24 && Math.Abs(b - actual.B) <= 24;
    }

    /// <summary>
    /// The upper bounds are excluded, so the box covers x1 - x0 by y1 - y0 pixels.
    /// </summary>
    private static int Bright(PngImage shot, int x0, int y0, int x1, int y1)
    {
        var count = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var p = shot.AtScreen(x, y);
                count += p.R > 200 && p.G > 200 && p.B > 200 ? 1 : 0;
            }
        }

        return count;
    }

    // Top-left red, top-right green, bottom-left blue, bottom-right white.
    private static byte[] Quadrants()
    {
        var rgba = new byte[64 * 64 * 4];
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var color = (x < 32, y < 32) switch
                {
                    (true, true) => Color.Red,
                    (false, true) => Color.Green,
                    (true, false) => Color.Blue,
                    _ => Color.White,
                };
                var (r, g, b, a) = color.ToBytes();
                // Four bytes per pixel, row after row from the top: x = 3, y = 2 gives (2 × 64 +
                // 3) × 4 = 524.
                var i = ((y * 64) + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, a);
            }
        }

        return rgba;
    }

    private sealed class Layer(string imagePath) : ICanvasLayer
    {
        /// <summary>
        /// The stroke is centred on the rectangle's edge, so an inset of 3 makes its 6 units reach
        /// exactly from 0 to the drawing's border. The slice border of 20 is wider than the
        /// corner's outer radius of 16 + 3 = 19, which keeps the curve out of the stretched parts.
        /// </summary>
        private readonly Sprite _panel = Sprite.FromDrawing("panel", new VectorDrawing(60, 60)
            .Rect(new RectPixels(3, 3, 54, 54), Color.White, 16f, new Stroke(Outline, 6f)))
            .WithBorder(new Vector4(20f));

        /// <summary>
        /// Image rectangles count y from the top, unlike screen positions, so (32, 0) picks the top
        /// right quarter, the green one.
        /// </summary>
        private readonly Sprite _greenQuarter = Sprite.FromImage("green", imagePath, new RectPixels(32, 0, 32, 32));
        private readonly Sprite _whole = Sprite.FromImage("whole", imagePath, new RectPixels(0, 0, 64, 64));
        private readonly Vector2[] _zigzag = [new(20, 40), new(120, 80), new(220, 40), new(320, 80)];

        public int SortingLayerIndex => 0;

        public int SortingOrder => 0;

        public void Emit(DrawList list)
        {
            var square = new Vector2(100f);
            list.AddQuad(null, new Vector2(20, 760), square, Vector2.Zero, 0f, Color.Red);
            list.Add(Filled(new Vector2(140, 760), Color.Green, FillMethod.Horizontal, 0, false));
            list.Add(Filled(new Vector2(260, 760), Color.Blue, FillMethod.Vertical, 1, false));
            list.Add(Filled(new Vector2(380, 760), Color.Yellow, FillMethod.Radial360, 2, true));
            // At a slice scale of 1 the corners keep their drawn size although the panel is
            // stretched from 60 by 60 to 420 by 140, so the outline stays 6 wide.
            list.Add(new DrawCommand
            {
                Kind = DrawCommandKind.Quad, Sprite = _panel, Position = new Vector2(40, 560),
                Size = new Vector2(420, 140),
                Color = Color.White, Sliced = true, SliceScale = 1f, FillAmount = 1f,
            });

            list.PushClip(new RectPixels(20, 380, 200, 140));
            // Nested clips intersect: x 20 to 220 with 120 to 320 and y 380 to 520 with 420 to 620
            // leave 120 to 220 by 420 to 520. The test looks inside that, and at points that only
            // one of the clips covers.
            list.PushClip(new RectPixels(120, 420, 200, 200));
            list.AddQuad(null, new Vector2(0, 360), new Vector2(506, 180), Vector2.Zero, 0f, Color.Hex("#FF00FF"));
            list.PopClip();
            list.PopClip();
            // Lies to the right of the first clip, so it appears only if both pops have taken
            // effect.
            list.AddQuad(null, new Vector2(300, 380), square, Vector2.Zero, 0f, Color.Hex("#00FFFF"));

            list.AddQuad(_greenQuarter, new Vector2(40, 200), new Vector2(120), Vector2.Zero, 0f, Color.White);
            // Mirrored left to right, the picture has green at its upper left and red at its upper
            // right, which tells a flip from a plain draw.
            list.Add(new DrawCommand
            {
                Kind = DrawCommandKind.Quad, Sprite = _whole, Position = new Vector2(200, 200), Size = new Vector2(120),
                Color = Color.White, FlipX = true, FillAmount = 1f,
            });

            list.AddText("Hello", new Vector2(20, 160), 48f, Color.White);
            list.AddLine(_zigzag, _zigzag.Length, 6f, Color.Hex("#FFA500"));
        }

        /// <summary>
        /// The quarter turn for the radial fill and the half for the straight ones are fixed here,
        /// and the test's points depend on both amounts.
        /// </summary>
        private static DrawCommand Filled(Vector2 position, Color color, FillMethod fill, int origin, bool clockwise) =>
            new()
            {
                Kind = DrawCommandKind.Quad, Position = position, Size = new Vector2(100f), Color = color,
                Fill = fill, FillAmount = fill == FillMethod.Radial360 ? 0.25f : 0.5f, FillOrigin = origin,
                FillClockwise = clockwise,
            };
    }
}
