using System.Numerics;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Where the game's drawing area sits in the window, in window pixels (origin top-left, y down), and the
/// mapping from the engine's screen pixels (origin bottom-left of the area, y up) into it.
/// </summary>
/// <param name="X">Left edge in the window.</param>
/// <param name="Y">Top edge in the window.</param>
/// <param name="Width">Width in pixels.</param>
/// <param name="Height">Height in pixels.</param>
public readonly record struct WindowArea(int X, int Y, int Width, int Height)
{
    /// <summary>Width over height of the game's portrait drawing area.</summary>
    public const float Aspect = 9f / 16f;

    /// <summary>The largest 9:16 rectangle centred in a window of the given size (bars fill the rest).</summary>
    public static WindowArea Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        var width = windowWidth;
        var height = (int)MathF.Round(width / Aspect);
        if (height > windowHeight)
        {
            height = windowHeight;
            width = Math.Max(1, (int)MathF.Round(height * Aspect));
        }

        return new WindowArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>An engine screen point as a window point.</summary>
    public Vector2 ToWindow(Vector2 screen) => new(X + screen.X, Y + Height - screen.Y);

    /// <summary>A window point as an engine screen point (may lie outside the area, over the bars).</summary>
    public Vector2 ToScreen(Vector2 window) => new(window.X - X, Y + Height - window.Y);
}
