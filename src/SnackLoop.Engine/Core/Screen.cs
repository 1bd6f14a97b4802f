namespace SnackLoop.Engine.Core;

/// <summary>The drawing surface as the backend reports it, and the screen-sleep setting.</summary>
public static class Screen
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>Width of the game's drawing area in pixels.</summary>
    public static int Width
    {
        get => S.Width;
        internal set => S.Width = value;
    }

    /// <summary>Height of the game's drawing area in pixels.</summary>
    public static int Height
    {
        get => S.Height;
        internal set => S.Height = value;
    }

    /// <summary>When true, the display is kept from dimming or sleeping while the game runs.</summary>
    public static bool KeepAwake
    {
        get => S.KeepAwake;
        set => S.KeepAwake = value;
    }

    /// <summary>Sets the drawing area; called by backends when the window is created or resized.</summary>
    public static void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public int Width = 540;

        public int Height = 960;

        public bool KeepAwake;
    }
}
