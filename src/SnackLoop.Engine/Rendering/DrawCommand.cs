using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// One thing to draw, in screen pixels of the game's drawing area (origin bottom-left, y up, rotation in
/// degrees counter-clockwise). Built by the engine each frame; a backend only has to execute it.
/// </summary>
public struct DrawCommand
{
    /// <summary>What this command draws.</summary>
    public DrawCommandKind Kind;

    /// <summary>For quads, the picture; null fills the quad with <see cref="Color"/>.</summary>
    public Sprite? Sprite;

    /// <summary>Quads: where the pivot sits. Text: the top-left corner of the run.</summary>
    public Vector2 Position;

    /// <summary>Quads: width and height in pixels. Clips: the clip rectangle's size.</summary>
    public Vector2 Size;

    /// <summary>Quads: the point of the quad at <see cref="Position"/>, as a fraction of its size.</summary>
    public Vector2 Pivot;

    /// <summary>Quads: rotation around the pivot; text: around the run's top-left corner; degrees counter-clockwise.</summary>
    public float Rotation;

    /// <summary>Tint (multiplied with the sprite), text colour or line colour; alpha already includes fades.</summary>
    public Color Color;

    /// <summary>Quads: draw the sprite as a nine-slice using its borders.</summary>
    public bool Sliced;

    /// <summary>
    /// Sliced quads: screen pixels per source pixel of the sprite's borders (a canvas passes its scale, so
    /// borders keep their look at any window size). 0 or less draws one screen pixel per border pixel.
    /// </summary>
    public float SliceScale;

    /// <summary>Quads: mirror the picture horizontally (the quad's placement is unchanged).</summary>
    public bool FlipX;

    /// <summary>Quads: partial fill.</summary>
    public FillMethod Fill;

    /// <summary>Quads: how much is shown, 0-1.</summary>
    public float FillAmount;

    /// <summary>Quads: where the fill starts (see <see cref="FillMethod"/>).</summary>
    public int FillOrigin;

    /// <summary>Quads with radial fill: sweep clockwise.</summary>
    public bool FillClockwise;

    /// <summary>Text: the characters of the run.</summary>
    public string? Text;

    /// <summary>Text: font size in pixels (the height of a line without spacing).</summary>
    public float FontSize;

    /// <summary>Lines: the points in screen pixels (only the first <see cref="PointCount"/> are used).</summary>
    public Vector2[]? Points;

    /// <summary>Lines: how many of <see cref="Points"/> to use.</summary>
    public int PointCount;

    /// <summary>Lines: width in pixels.</summary>
    public float LineWidth;
}
