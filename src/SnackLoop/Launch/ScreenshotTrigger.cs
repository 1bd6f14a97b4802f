using SnackLoop.Engine.Core;
using SnackLoop.Engine.Raylib;
using Tumble.Screens;

namespace SnackLoop.Launch;

/// <summary>
/// Saves the window once game time reaches the moment --at names (counted from the start, or from the first frame
/// the screen --when names is shown), and then ends the run.
/// </summary>
public sealed class ScreenshotTrigger
{
    private readonly RaylibBackend _window;
    private readonly string _path;
    private readonly double _at;
    private readonly UIScreenSlot? _when;
    private double? _from;
    private bool _requested;

    private ScreenshotTrigger(RaylibBackend window, string path, double at, UIScreenSlot? when)
    {
        _window = window;
        _path = Path.GetFullPath(path);
        _at = at;
        _when = when;
        _from = when is null ? 0d : null;
        _window.ScreenshotSaved += _ => Done = true;
    }

    /// <summary>True once the screenshot is on disk.</summary>
    public bool Done { get; private set; }

    /// <summary>The trigger the options ask for, or null.</summary>
    public static ScreenshotTrigger? For(LaunchOptions options, Engine.Hosting.IBackend backend) =>
        options.ScreenshotFile is { } path && BotBackend.Unwrap(backend) is RaylibBackend window
            ? new ScreenshotTrigger(window, path, options.ScreenshotAt, options.ScreenshotWhen)
            : null;

    /// <summary>Asks for the screenshot on the first frame at or after the chosen time.</summary>
    public void Update()
    {
        if (_from is null && ScreenMoment.IsShown(_when!.Value))
        {
            _from = Time.UnscaledTime;
        }

        if (!_requested && _from is { } from && Time.UnscaledTime >= from + _at - 1e-9)
        {
            _requested = true;
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            _window.SaveScreenshot(_path);
        }
    }
}
