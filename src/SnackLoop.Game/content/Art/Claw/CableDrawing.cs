using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Claw;

/// <summary>
/// One tile of the steel cable: twisted strands that line up with the next tile above and below, so the tile can
/// repeat along a cable of any length.
/// </summary>
internal static class CableDrawing
{
    public const int Width = 16;
    public const int Height = 32;
    public const float StrandSpacing = 8f;

    public static readonly Color Steel = Tone.Hex("#5d6880");

    public static VectorDrawing Tile()
    {
        var drawing = new VectorDrawing(Width, Height);
        Vector2[] core = [new(3, 0), new(13, 0), new(13, Height), new(3, Height)];
        drawing.Polygon(core, Paint.Linear(Tone.Hex("#aab4c8"), Steel, Vector2.UnitX));
        for (var k = -1; k <= (Height / StrandSpacing) + 1; k++)
        {
            var band = Clip.ToConvex(Clip.Band(new Vector2(8, k * StrandSpacing), -35f, 2.6f, 40f), core);
            if (band.Length > 0)
            {
                drawing.Polygon(band, Tone.Hex("#e4e9f2").WithAlpha(0.8f));
            }
        }

        drawing.Rect(new RectPixels(2, 0, 2, Height), InkStyle.Standard.Color);
        drawing.Rect(new RectPixels(12, 0, 2, Height), InkStyle.Standard.Color);
        return drawing;
    }
}
