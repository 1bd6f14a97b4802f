using SnackLoop.Engine.Core;
using SnackLoop.Engine.Raylib;

namespace SnackLoop.Launch;

/// <summary>Saves the window once game time reaches the moment --at names, and then ends the run.</summary>
public sealed class ScreenshotTrigger
{
    private readonly RaylibBackend _window;
    private readonly string _path;
    private readonly double _at;
    private bool _requested;

    private ScreenshotTrigger(RaylibBackend window, string path, double at)
    {
        _window = window;
        _path = Path.GetFullPath(path);
        _at = at;
        _window.ScreenshotSaved += _ => Done = true;
    }

    /// <summary>True once the screenshot is on disk.</summary>
    public bool Done { get; private set; }

    /// <summary>The trigger the options ask for, or null.</summary>
    public static ScreenshotTrigger? For(LaunchOptions options, Engine.Hosting.IBackend backend) =>
        options.ScreenshotFile is { } path && BotBackend.Unwrap(backend) is RaylibBackend window
            ? new ScreenshotTrigger(window, path, options.ScreenshotAt)
            : null;

    /// <summary>Asks for the screenshot on the first frame at or after the chosen time.</summary>
    public void Update()
    {
        if (!_requested && Time.UnscaledTime >= _at - 1e-9)
        {
            _requested = true;
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            _window.SaveScreenshot(_path);
        }
    }
}
