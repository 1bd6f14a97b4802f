namespace SnackLoop.Engine.Rendering;

/// <summary>An axis-aligned rectangle in pixels: x and y of one corner, then width and height.</summary>
/// <param name="X">Left edge.</param>
/// <param name="Y">Bottom edge in screen space (y up); top edge in image space (y down).</param>
/// <param name="Width">Width in pixels.</param>
/// <param name="Height">Height in pixels.</param>
public readonly record struct RectPixels(float X, float Y, float Width, float Height)
{
    /// <summary>The right edge.</summary>
    public float XMax => X + Width;

    /// <summary>The edge opposite <see cref="Y"/>.</summary>
    public float YMax => Y + Height;

    /// <summary>Whether the point lies inside or on the edge.</summary>
    public bool Contains(float x, float y) => x >= X && x <= XMax && y >= Y && y <= YMax;

    /// <summary>The overlap of two rectangles (zero size when they do not meet).</summary>
    public RectPixels Intersect(RectPixels other)
    {
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        var xMax = Math.Min(XMax, other.XMax);
        var yMax = Math.Min(YMax, other.YMax);
        return new RectPixels(x, y, Math.Max(0f, xMax - x), Math.Max(0f, yMax - y));
    }
}
