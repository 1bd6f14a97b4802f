namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>
/// Where the window stands and how large its drawing surface is, in desktop pixels (the position is the top-left
/// corner of the surface, without the window manager's frame).
/// </summary>
/// <param name="X">Left edge on the desktop.</param>
/// <param name="Y">Top edge on the desktop.</param>
/// <param name="Width">Surface width.</param>
/// <param name="Height">Surface height.</param>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    /// <summary>The smallest surface the window is given: a 9:16 window small enough to be a thumbnail.</summary>
    public const int MinWidth = 90;

    /// <summary>The height that goes with <see cref="MinWidth"/>.</summary>
    public const int MinHeight = 160;

    /// <summary>
    /// The placement a window opens at on a monitor whose usable part is <paramref name="workArea"/>: the size
    /// asked for (or the size it last closed at), shrunk in its own shape (9:16 for the game) until it fits,
    /// with room kept for a window manager's frame when there is one; placed where it last closed when that
    /// still lies on the area, else centred on it.
    /// </summary>
    /// <param name="workArea">The monitor's area without panels and docks.</param>
    /// <param name="frame">Room the window manager's frame takes (none without a window manager).</param>
    /// <param name="width">The surface width asked for.</param>
    /// <param name="height">The surface height asked for.</param>
    /// <param name="previous">Where the window closed last time, or null.</param>
    public static WindowPlacement Fit(WindowPlacement workArea, FrameRoom frame, int width, int height,
        WindowPlacement? previous)
    {
        var roomWidth = Math.Max(MinWidth, workArea.Width - frame.Horizontal);
        var roomHeight = Math.Max(MinHeight, workArea.Height - frame.Vertical);
        var scale = Math.Min(1d,
            Math.Min(roomWidth / (double)Math.Max(1, width), roomHeight / (double)Math.Max(1, height)));
        var fitWidth = Math.Max(MinWidth, (int)Math.Round(width * scale));
        var fitHeight = Math.Max(MinHeight, (int)Math.Round(height * scale));
        var left = workArea.X + frame.Left;
        var top = workArea.Y + frame.Top;
        var maxX = left + roomWidth - fitWidth;
        var maxY = top + roomHeight - fitHeight;
        if (previous is { } last && last.X >= left && last.Y >= top && last.X <= maxX && last.Y <= maxY)
        {
            return new WindowPlacement(last.X, last.Y, fitWidth, fitHeight);
        }

        return new WindowPlacement(left + ((roomWidth - fitWidth) / 2), top + ((roomHeight - fitHeight) / 2),
            fitWidth, fitHeight);
    }
}
