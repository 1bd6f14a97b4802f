using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.DevTools;

/// <summary>
/// Paints the index of every drawn frame as solid black and white blocks in the top-right and bottom-right corners,
/// for measuring motion from a screen recording: a recorder's clock is not the game's, so it captures one frame
/// twice or misses one, and only the stamp tells a repeated capture from a new frame on which nothing moved.
/// It belongs to no scene: <see cref="Start"/> puts it over every frame of the engine from then on.
/// </summary>
/// <remarks>
/// Each copy of the stamp is a black patch <see cref="PatchColumns"/> × <see cref="PatchRows"/> blocks wide and
/// high, flush with the screen's right edge and its top (or bottom) edge. Inside it, one block in from the
/// patch's left and top, sit <see cref="Columns"/> × <see cref="Rows"/> cells read row by row, left to right: the
/// first <see cref="Bits"/> are the frame index's low bits, most significant first, the next <see cref="Bits"/> their
/// complement; a white cell is a 1. A block is <c>max(3, (height + 48) / 96)</c> pixels of the drawing area
/// (integer division: 20 at 1920 high, 5 at 480). A capture whose copies differ, or whose bits and complement
/// disagree, was taken while the frame was being presented and is no frame at all.
/// </remarks>
public sealed class FrameStamp : ICanvasLayer
{
    /// <summary>Bits of the frame index the stamp carries (the index modulo 65536).</summary>
    public const int Bits = 16;

    /// <summary>Cells per row.</summary>
    public const int Columns = 8;

    /// <summary>Rows of cells: the index, then its complement.</summary>
    public const int Rows = (2 * Bits) / Columns;

    /// <summary>The black patch's width in blocks: the cells and a block either side.</summary>
    public const int PatchColumns = Columns + 2;

    /// <summary>The black patch's height in blocks: the cells and a block above and below.</summary>
    public const int PatchRows = Rows + 2;

    /// <summary>Above the performance overlay, so nothing can cover the stamp.</summary>
    public const int Order = PerformanceOverlay.Order + 1;

    private FrameStamp()
    {
    }

    /// <inheritdoc />
    public int SortingLayerIndex => SortingLayers.Names.Count;

    /// <inheritdoc />
    public int SortingOrder => Order;

    /// <summary>Stamps every frame the current engine draws from now on.</summary>
    public static FrameStamp Start()
    {
        var stamp = new FrameStamp();
        RenderRegistry.AddLayer(stamp);
        return stamp;
    }

    /// <summary>The side of one block in pixels for a drawing area <paramref name="height"/> pixels high.</summary>
    public static int BlockSize(int height) => Math.Max(3, (height + 48) / 96);

    /// <summary>Appends both copies of the stamp of frame <paramref name="frame"/> for a drawing area of this size.</summary>
    public static void Paint(DrawList list, int frame, int width, int height)
    {
        var block = BlockSize(height);
        var left = width - (PatchColumns * block);
        PaintCopy(list, frame, left, height - (PatchRows * block), block);
        PaintCopy(list, frame, left, 0, block);
    }

    /// <summary>
    /// Reads the stamp back from a picture of the drawing area (a screenshot, a recorded frame) whose pixel at column
    /// x and row y, counted from the top-left, is light when <paramref name="isLight"/> says so. Returns the frame
    /// index modulo 65536, or null when the picture holds no whole stamp: a copy's bits and complement disagree, or
    /// the two copies do (a capture taken while a frame was being presented).
    /// </summary>
    public static int? Read(int width, int height, Func<int, int, bool> isLight)
    {
        ArgumentNullException.ThrowIfNull(isLight);
        var block = BlockSize(height);
        var left = width - (PatchColumns * block);
        var top = ReadCopy(left, 0, block, isLight);
        var bottom = ReadCopy(left, height - (PatchRows * block), block, isLight);
        return top is not null && top == bottom ? top : null;
    }

    /// <inheritdoc />
    public void Emit(DrawList list) => Paint(list, Time.FrameCount, Screen.Width, Screen.Height);

    // Samples the middle of every cell of the copy whose patch's top-left pixel is (left, top).
    private static int? ReadCopy(int left, int top, int block, Func<int, int, bool> isLight)
    {
        if (left < 0 || top < 0)
        {
            return null;
        }

        int index = 0, complement = 0;
        for (var cell = 0; cell < 2 * Bits; cell++)
        {
            var x = left + ((1 + (cell % Columns)) * block) + (block / 2);
            var y = top + ((1 + (cell / Columns)) * block) + (block / 2);
            var bit = isLight(x, y) ? 1 : 0;
            if (cell < Bits)
            {
                index = (index << 1) | bit;
            }
            else
            {
                complement = (complement << 1) | bit;
            }
        }

        return (index ^ complement) == (1 << Bits) - 1 ? index : null;
    }

    // Screen pixels have y up: a copy's patch is given by its bottom-left corner, and row 0 of the cells is its top.
    private static void PaintCopy(DrawList list, int frame, int left, int bottom, int block)
    {
        list.AddQuad(null, new Vector2(left, bottom), new Vector2(PatchColumns, PatchRows) * block, Vector2.Zero, 0f,
            Color.Black);
        var index = frame & ((1 << Bits) - 1);
        for (var cell = 0; cell < 2 * Bits; cell++)
        {
            var bit = cell < Bits ? Bits - 1 - cell : (2 * Bits) - 1 - cell;
            var set = (((index >> bit) & 1) == 1) != (cell >= Bits);
            if (!set)
            {
                continue;
            }

            var column = cell % Columns;
            var row = cell / Columns;
            var x = left + ((1 + column) * block);
            var y = bottom + ((PatchRows - 2 - row) * block);
            list.AddQuad(null, new Vector2(x, y), new Vector2(block, block), Vector2.Zero, 0f, Color.White);
        }
    }
}
