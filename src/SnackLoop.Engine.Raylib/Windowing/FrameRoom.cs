namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>The room a window manager's frame takes around a window's surface, in pixels.</summary>
/// <param name="Left">Left border.</param>
/// <param name="Top">Title bar and top border.</param>
/// <param name="Right">Right border.</param>
/// <param name="Bottom">Bottom border.</param>
public readonly record struct FrameRoom(int Left, int Top, int Right, int Bottom)
{
    /// <summary>No frame at all: a bare X server.</summary>
    public static FrameRoom None => default;

    /// <summary>
    /// What a usual frame takes (a title bar and thin borders), kept free before the window manager has told
    /// the real figures, which it does only once the window is mapped.
    /// </summary>
    public static FrameRoom Usual => new(4, 36, 4, 8);

    /// <summary>Both side borders.</summary>
    public int Horizontal => Left + Right;

    /// <summary>The title bar and both top and bottom borders.</summary>
    public int Vertical => Top + Bottom;
}
