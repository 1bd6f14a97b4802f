using System.Diagnostics;
using Raylib_cs;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Raylib.Drawing;
using SnackLoop.Engine.Raylib.Input;
using SnackLoop.Engine.Raylib.Text;
using SnackLoop.Engine.Raylib.Windowing;
using SnackLoop.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib;

/// <summary>
/// A real window through raylib: a portrait window whose drawing area is the largest 9:16 rectangle inside it
/// (letterboxed), paced by vsync and <see cref="Time.TargetFrameRate"/>, drawing the frame's
/// <see cref="DrawList"/> at <see cref="FrameStage.Draw"/>, with the mouse (or the first touch) as the finger.
/// Nothing touches the GPU before <see cref="Attach"/> opens the window: constructing the backend is free.
/// </summary>
public sealed partial class RaylibBackend : IBackend
{
    private readonly Stopwatch _clock = new();
    private readonly FrameComposer _composer = new();
    private readonly FramePacer _pacer = new();
    private readonly RaylibClipboard _clipboard = new();
    private EngineHost? _host;
    private TextureCache? _textures;
    private FontLibrary? _fonts;
    private FramePainter? _painter;
    private WindowArea _area;
    private bool _windowOpen;

    /// <summary>A backend that opens its window, as <paramref name="options"/> say, when attached to a host.</summary>
    public RaylibBackend(RaylibBackendOptions? options = null)
    {
        Options = options ?? new RaylibBackendOptions();
        Pointer = new RaylibPointer(() => _area);
        _writePending = WritePendingScreenshot;
    }

    /// <summary>How the window is set up.</summary>
    public RaylibBackendOptions Options { get; }

    /// <inheritdoc />
    public string Name => "raylib";

    /// <inheritdoc />
    public bool CloseRequested { get; private set; }

    /// <inheritdoc />
    public IPointerSource Pointer { get; }

    /// <inheritdoc />
    public IKeyboardSource Keyboard { get; } = new RaylibKeyboard();

    /// <inheritdoc />
    public IGamepadSource Gamepad { get; } = new RaylibGamepad();

    /// <summary>Where the drawing area sits in the window (window pixels, top-left origin).</summary>
    public WindowArea Area => _area;

    /// <summary>
    /// Where the window stands on the desktop and how large it is (what the next launch opens at); null while
    /// it is not open, covers its monitor or is minimised, when its place says nothing about a window.
    /// </summary>
    public WindowPlacement? Placement =>
        _windowOpen && !IsWindowMinimized() && !WindowPlacer.CoversMonitor ? WindowPlacer.Current : null;

    /// <summary>The font file text is drawn with, or null for the built-in font (known once attached).</summary>
    public string? FontPath => _fonts?.Path;

    /// <summary>Drawings baked into textures so far (re-bakes at a larger size included).</summary>
    public int BakeCount => _textures?.BakeCount ?? 0;

    /// <summary>Drawings uploaded from the bake cache instead of baked.</summary>
    public int LoadedBakeCount => _textures?.LoadCount ?? 0;

    /// <summary>Wall seconds spent baking drawings (or loading their bakes) so far.</summary>
    public double BakeSeconds => _textures?.BakeSeconds ?? 0d;

    /// <summary>Font atlases rasterised so far.</summary>
    public int FontAtlasCount => _fonts?.RasterisedCount ?? 0;

    /// <summary>Font atlases uploaded from the cache folder instead of rasterised.</summary>
    public int LoadedFontAtlasCount => _fonts?.LoadedCount ?? 0;

    /// <summary>Wall seconds spent rasterising font atlases (or loading them) so far.</summary>
    public double FontSeconds => _fonts?.AtlasSeconds ?? 0d;

    /// <summary>Opens the window and plugs input polling and drawing into <paramref name="host"/>'s frames.</summary>
    /// <exception cref="InvalidOperationException">
    /// There is no display to open a window on, or it cannot make an OpenGL context current.
    /// </exception>
    public void Attach(EngineHost host)
    {
        if (_windowOpen)
        {
            throw new InvalidOperationException("The window backend is already attached to a host.");
        }

        _host = host;

        // Asking fontconfig runs a process: it runs while the window opens, rather than after it.
        var fontQuery = Options.FontPath is null ? FontLocator.AskForBoldSans() : null;
        OpenWindow();
        StartupTrace.Mark("window open");
        if (!string.IsNullOrEmpty(Options.BakeCacheFolder))
        {
            CacheLimit.PruneInBackground(Options.BakeCacheFolder, Options.BakeCacheLimitBytes);
        }

        _textures = new TextureCache(Options.BakeCacheFolder);
        _fonts = new FontLibrary(Options.FontPath ?? fontQuery?.Answer(), Options.BakeCacheFolder);
        _painter = new FramePainter(_textures, _fonts);
        FontMetrics.Current = _fonts;
        Clipboard.Device = _clipboard;
        StartupTrace.Mark("fonts");
        host.AddStep(FrameStage.Input, PollWindow);
        host.AddStep(FrameStage.Draw, DrawFrame);
        Engine.Audio.AudioSystem.Attach(host, new Audio.RaylibAudioOutput());
        StartupTrace.Mark("sound device");
        _clock.Start();
    }

    /// <inheritdoc />
    public double BeginFrame()
    {
        _pacer.TargetFps = Time.TargetFrameRate;
        var seconds = _clock.Elapsed.TotalSeconds;
        _clock.Restart();
        UpdateArea();
        return seconds;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_windowOpen)
        {
            return;
        }

        _host?.RemoveStep(FrameStage.Input, PollWindow);
        _host?.RemoveStep(FrameStage.Draw, DrawFrame);
        if (FontMetrics.Current == _fonts)
        {
            FontMetrics.Current = FontMetrics.Estimate;
        }

        if (Clipboard.Device == _clipboard)
        {
            Clipboard.Device = null;
        }

        _fonts?.Dispose();
        _textures?.Dispose();
        _windowOpen = false;
    }

    private void OpenWindow()
    {
        // raylib would otherwise wait inside its frame for a minimised window to come back, so the host could
        // never see it go: the host stops the game in the background itself.
        var flags = ConfigFlags.AlwaysRunWindow;
        flags |= Options.Vsync ? ConfigFlags.VSyncHint : 0;
        flags |= Options.Msaa ? ConfigFlags.Msaa4xHint : 0;
        flags |= Options.Resizable ? ConfigFlags.ResizableWindow : 0;
        if (!NativeWindow.Open(Options, flags, out var failure))
        {
            throw new InvalidOperationException(
                "The window could not be opened: " + failure + "; use the headless backend.");
        }

        _windowOpen = true;
        MouseButtonEdges.Install();
        SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        WindowPlacer.Place(Options.WindowWidth, Options.WindowHeight, Options.PreviousPlacement);
        SetExitKey(KeyboardKey.Null);
        UpdateArea();
    }

    private void UpdateArea()
    {
        var area = WindowArea.Fit(GetScreenWidth(), GetScreenHeight());
        if (area != _area || Screen.Width != area.Width || Screen.Height != area.Height)
        {
            _area = area;
            Screen.SetSize(area.Width, area.Height);
        }
    }

    private void PollWindow()
    {
        if (_host is not { } host)
        {
            return;
        }

        WatchWhileNotDrawing();
        host.SetPaused(IsWindowMinimized());
        host.SetFocus(IsWindowFocused());
        if (WindowShouldClose())
        {
            CloseRequested = true;
        }

        if (Engine.Input.Keyboard.WentDown(Key.F11)
            || (Engine.Input.Keyboard.AltDown && Engine.Input.Keyboard.WentDown(Key.Enter)))
        {
            ToggleFullscreenWindow();
        }
    }
}
