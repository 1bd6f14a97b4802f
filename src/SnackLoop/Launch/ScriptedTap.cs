using System.Globalization;
using System.Numerics;

namespace SnackLoop.Launch;

/// <summary>
/// One tap of the command line's script: a point in the screens' reference layout (1080×1920, from the top-left
/// corner) pressed at a moment of game time.
/// </summary>
/// <param name="Point">Where to tap, in reference pixels from the top-left corner.</param>
/// <param name="AtSeconds">Unscaled game time of the press, in seconds.</param>
public sealed record ScriptedTap(Vector2 Point, double AtSeconds)
{
    /// <summary>Width of the reference layout the points are given in.</summary>
    public const float ReferenceWidth = 1080f;

    /// <summary>Height of the reference layout the points are given in.</summary>
    public const float ReferenceHeight = 1920f;

    /// <summary>Reads "X,Y@S"; returns false for anything else or a point outside the reference layout.</summary>
    public static bool TryParse(string text, out ScriptedTap tap)
    {
        tap = new ScriptedTap(Vector2.Zero, 0d);
        var at = text.Split('@');
        var xy = at[0].Split(',');
        if (at.Length != 2 || xy.Length != 2
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            || !double.TryParse(at[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            || x is < 0f or > ReferenceWidth || y is < 0f or > ReferenceHeight || !(seconds >= 0d))
        {
            return false;
        }

        tap = new ScriptedTap(new Vector2(x, y), seconds);
        return true;
    }

    /// <summary>The point in screen pixels (origin bottom-left, y up) of a drawing area of the given size.</summary>
    public Vector2 ToScreen(int width, int height) =>
        new(Point.X / ReferenceWidth * width, (1f - (Point.Y / ReferenceHeight)) * height);
}
