/*
 * Checks that a frame index painted into a draw list can be read back from pixels alone. Picture
 * stands in for a screen capture: Of rasterises plain quads into a grid of light and dark pixels,
 * and FrameStamp.Read samples that grid through IsLight. The tests cover the bare round trip at
 * several sizes, real engine frames with the performance overlay showing, and pictures that must
 * yield null because they are torn or carry no stamp.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.DevTools;

public sealed class FrameStampTests : EngineFixture
{
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(1080, 1920, 1)]
    [InlineData(540, 960, 0x5A3C)]
    [InlineData(270, 480, 0xFFFF)]
    [InlineData(270, 480, 0x10007)]
    [InlineData(90, 160, int.MaxValue)]
    public void A_painted_stamp_reads_back_as_the_frame_index_modulo_65536(int width, int height, int frame)
    {
        var list = new DrawList();
        FrameStamp.Paint(list, frame, width, height);

        var picture = Picture.Of(list, width, height);

        // The stamp holds the low 16 bits, so 0x10007 comes back as 7 and int.MaxValue as 65535.
        Assert.Equal(frame & 0xFFFF, FrameStamp.Read(width, height, picture.IsLight));
    }

    [Fact]
    public void Every_frame_carries_its_own_index_over_the_overlays_and_a_capture_torn_between_two_frames_reads_as_none()
    {
        const int width = 270, height = 480;
        Screen.SetSize(width, height);
        new GameObject("overlay").AddComponent<PerformanceOverlay>().Show();
        FrameStamp.Start();
        Host.Step(0.5);

        var first = Picture.Of(LastFrame, width, height);
        // Read before the next tick, so this index belongs to the first picture and the second
        // must show one more.
        var frame = Time.FrameCount;
        Host.Tick();
        var second = Picture.Of(LastFrame, width, height);

        Assert.Equal(frame, FrameStamp.Read(width, height, first.IsLight));
        Assert.Equal(frame + 1, FrameStamp.Read(width, height, second.IsLight));
        // Rows 0 to 239 come from the first frame and 240 to 479 from the second; mixing two
        // indices must give null, not a plausible wrong number.
        var torn = Picture.Join(first, second, height / 2);
        Assert.Null(FrameStamp.Read(width, height, torn.IsLight));
    }

    [Fact]
    public void A_picture_without_a_stamp_reads_as_none()
    {
        Assert.Null(FrameStamp.Read(270, 480, (_, _) => false));
        Assert.Null(FrameStamp.Read(270, 480, (_, _) => true));
        // A checkerboard of 5-pixel squares has both light and dark samples, so it tests more than
        // the two uniform pictures do.
        Assert.Null(FrameStamp.Read(270, 480, (x, y) => ((x / 5) + (y / 5)) % 2 == 0));
    }

    private DrawList LastFrame => ((HeadlessBackend)Host.Backend).LastFrame!;

    /// <summary>The light pixels of a frame's plain quads, painted in order, rows counted from the top.</summary>
    private sealed class Picture
    {
        private readonly bool[] _light;
        private readonly int _width;

        private Picture(int width, int height)
        {
            _width = width;
            _light = new bool[width * height];
        }

        public static Picture Of(DrawList list, int width, int height)
        {
            var picture = new Picture(width, height);
            foreach (var command in list.Commands)
            {
                // With no rotation and a zero pivot, Position is the quad's lower left corner,
                // which is what Fill assumes. Text and sprites are skipped.
                if (command is { Kind: DrawCommandKind.Quad, Sprite: null, Rotation: 0f, Pivot.X: 0f, Pivot.Y: 0f })
                {
                    picture.Fill(command, height);
                }
            }

            return picture;
        }

        // The rows above `row` from the one picture, the rest from the other: what a recorder sees mid-present.
        public static Picture Join(Picture upper, Picture lower, int row)
        {
            // Height is recovered as length divided by width, so both pictures must have the same
            // size.
            var joined = new Picture(upper._width, upper._light.Length / upper._width);
            var split = row * upper._width;
            Array.Copy(upper._light, joined._light, split);
            Array.Copy(lower._light, split, joined._light, split, lower._light.Length - split);
            return joined;
        }

        public bool IsLight(int x, int y) => _light[(y * _width) + x];

        private void Fill(in DrawCommand quad, int height)
        {
            // The mean of the channels decides, and alpha is ignored. A later dark quad overwrites
            // an earlier light one, as painting in order would.
            var light = (quad.Color.R + quad.Color.G + quad.Color.B) / 3f >= 0.5f;
            for (var row = 0; row < height; row++)
            {
                // Quads measure Y upwards while rows count down, so the pixel centre is flipped:
                // at height 480, row 0 is 479.5 and row 479 is 0.5.
                var up = height - row - 0.5f;
                if (up < quad.Position.Y || up >= quad.Position.Y + quad.Size.Y)
                {
                    continue;
                }

                for (var x = 0; x < _width; x++)
                {
                    // The range is half open, so X 10 with width 5 covers columns 10 to 14 and
                    // touching quads never share a column.
                    if (x + 0.5f >= quad.Position.X && x + 0.5f < quad.Position.X + quad.Size.X)
                    {
                        _light[(row * _width) + x] = light;
                    }
                }
            }
        }
    }
}
