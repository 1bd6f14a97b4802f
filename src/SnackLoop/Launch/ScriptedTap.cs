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
    public static bool TryParse(string text, out ScriptedTap tap, out string problem)
    {
        tap = new ScriptedTap(Vector2.Zero, 0d);
        var at = text.Split('@');
        var xy = at[0].Split(',');
        if (at.Length != 2 || xy.Length != 2)
        {
            problem = "a tap is X,Y@S (e.g. 540,960@3.5)";
            return false;
        }

        var wrong = Number(xy[0], ReferenceWidth, "X", out var x);
        var y = 0d;
        var seconds = 0d;
        wrong ??= Number(xy[1], ReferenceHeight, "Y", out y);
        wrong ??= Number(at[1], double.PositiveInfinity, "S (seconds)", out seconds);
        problem = wrong ?? string.Empty;
        if (wrong is not null)
        {
            return false;
        }

        tap = new ScriptedTap(new Vector2((float)x, (float)y), seconds);
        return true;
    }

    // Null when text is a number from 0 to the largest; else which part is wrong and why.
    private static string? Number(string text, double largest, string part, out double value)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) || !double.IsFinite(value))
        {
            return part + " must be a number, not '" + text + "'";
        }

        return value < 0d || value > largest
            ? part + " must be from 0 to " + (double.IsInfinity(largest) ? "any later time" : largest.ToString(CultureInfo.InvariantCulture))
              + ", not " + text
            : null;
    }

    /// <summary>The point in screen pixels (origin bottom-left, y up) of a drawing area of the given size.</summary>
    public Vector2 ToScreen(int width, int height) =>
        new(Point.X / ReferenceWidth * width, (1f - (Point.Y / ReferenceHeight)) * height);
}
