namespace SnackLoop.Engine.Core;

/// <summary>The drawing surface as the backend reports it, and the screen-sleep setting.</summary>
public static class Screen
{
    /// <summary>Width of the game's drawing area in pixels.</summary>
    public static int Width { get; internal set; } = 540;

    /// <summary>Height of the game's drawing area in pixels.</summary>
    public static int Height { get; internal set; } = 960;

    /// <summary>When true, the display is kept from dimming or sleeping while the game runs.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Sets the drawing area; called by backends when the window is created or resized.</summary>
    public static void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    internal static void Reset()
    {
        Width = 540;
        Height = 960;
        KeepAwake = false;
    }
}
