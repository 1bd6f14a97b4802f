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
    private readonly double _timeout;
    private double? _from;
    private bool _requested;

    private ScreenshotTrigger(RaylibBackend window, string path, double at, UIScreenSlot? when, double timeout)
    {
        _timeout = timeout;
        _window = window;
        _path = Path.GetFullPath(path);
        _at = at;
        _when = when;
        _from = when is null ? 0d : null;
        _window.ScreenshotSaved += _ => Done = true;
    }

    /// <summary>True once the screenshot is on disk.</summary>
    public bool Done { get; private set; }

    /// <summary>True once the --when screen has not shown within the --timeout: no screenshot comes.</summary>
    public bool TimedOut { get; private set; }

    /// <summary>What went wrong when <see cref="TimedOut"/>, in one line.</summary>
    public string TimeoutMessage =>
        "--when " + (_when?.ToString().ToLowerInvariant() ?? string.Empty) + ": the screen did not show within "
        + _timeout.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s of game time (see --timeout)";

    /// <summary>The trigger the options ask for, or null.</summary>
    public static ScreenshotTrigger? For(LaunchOptions options, Engine.Hosting.IBackend backend) =>
        options.ScreenshotFile is { } path && BotBackend.Unwrap(backend) is RaylibBackend window
            ? new ScreenshotTrigger(window, path, options.ScreenshotAt, options.ScreenshotWhen, options.ScreenshotTimeout)
            : null;

    /// <summary>Asks for the screenshot on the first frame at or after the chosen time.</summary>
    public void Update()
    {
        if (_from is null && ScreenMoment.IsShown(_when!.Value))
        {
            _from = Time.UnscaledTime;
        }

        TimedOut = _from is null && Time.UnscaledTime >= _timeout;

        if (!_requested && _from is { } from && Time.UnscaledTime >= from + _at - 1e-9)
        {
            _requested = true;
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            _window.SaveScreenshot(_path);
        }
    }
}
