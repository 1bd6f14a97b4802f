namespace SnackLoop.Engine.Raylib;

/// <summary>How the window backend opens its window and which font it draws text with.</summary>
public sealed record RaylibBackendOptions
{
    /// <summary>
    /// A TTF/OTF font file; null asks fontconfig for a bold sans, then falls back to the built-in font.
    /// </summary>
    public string? FontPath { get; init; }

    /// <summary>Initial window width in pixels.</summary>
    public int WindowWidth { get; init; } = 540;

    /// <summary>Initial window height in pixels.</summary>
    public int WindowHeight { get; init; } = 960;

    /// <summary>The window title.</summary>
    public string Title { get; init; } = "Snack Loop";

    /// <summary>
    /// The window's class (WM_CLASS on X11), which desktops match with the program's menu entry; taken when the
    /// process's window first opens.
    /// </summary>
    public string WindowClass { get; init; } = "snackloop";

    /// <summary>The window's icon in the sizes the window manager may pick from; none keeps the default.</summary>
    public IReadOnlyList<Windowing.WindowIcon> Icons { get; init; } = [];

    /// <summary>Waits for the display's refresh between frames.</summary>
    public bool Vsync { get; init; } = true;

    /// <summary>
    /// Asks for 4× multisampling of the window. Without it (the default) the painter fades the edges of quads and
    /// lines over a pixel, which smooths them as well at a fraction of the cost on a software rasterizer, where
    /// four samples a pixel were about 40 % of an idle screen's frame.
    /// </summary>
    public bool Msaa { get; init; }

    /// <summary>
    /// A folder where baked pictures and font atlases are kept between launches, so a second launch loads them
    /// instead of baking and rasterising; null makes everything afresh.
    /// </summary>
    public string? BakeCacheFolder { get; init; }

    /// <summary>
    /// The size <see cref="BakeCacheFolder"/> keeps to: past it, the pictures used longest ago are removed at launch.
    /// </summary>
    public long BakeCacheLimitBytes { get; init; } = Drawing.CacheLimit.DefaultBytes;

    /// <summary>
    /// Where the window stood when the game last closed; the window opens there at that size, fitted to the
    /// monitor's work area. Null opens at <see cref="WindowWidth"/> × <see cref="WindowHeight"/>, centred.
    /// </summary>
    public Windowing.WindowPlacement? PreviousPlacement { get; init; }

    /// <summary>Lets the user resize the window; the drawing area stays 9:16 with bars around it.</summary>
    public bool Resizable { get; init; } = true;
}
