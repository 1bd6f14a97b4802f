using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using Tumble;

namespace SnackLoop.Launch;

/// <summary>
/// Follows a launch frame by frame until the main screen first idles, marking in the start-up trace the first
/// frame, each scene as it becomes active and that first idle frame.
/// </summary>
public sealed class StartupWatch
{
    private readonly IBackend _backend;
    private string? _scene;
    private bool _firstFrame;

    /// <summary>Follows the launch running on <paramref name="backend"/>.</summary>
    public StartupWatch(IBackend backend) => _backend = backend;

    /// <summary>Seconds from process start to the first idle frame of the main screen, once it has come.</summary>
    public double? FirstIdleSeconds { get; private set; }

    /// <summary>Looks at the frame just run.</summary>
    public void AfterFrame()
    {
        if (FirstIdleSeconds is not null)
        {
            return;
        }

        if (!_firstFrame)
        {
            _firstFrame = true;
            StartupTrace.Mark("first frame");
        }

        var scene = SceneManager.ActiveScene.Name;
        if (scene != _scene)
        {
            _scene = scene;
            StartupTrace.Mark("scene '" + scene + "' active", Bakes());
        }

        // The daily bonus or the offline earnings may open over the idle main screen on a launch: the main
        // screen is up all the same.
        if (Core.UI is { } ui && ui.MainScreen.GameObject.ActiveInHierarchy && SessionController.HasInstance
            && SessionController.Instance!.CurrentSessionState == SessionState.Idle)
        {
            FirstIdleSeconds = StartupTrace.Mark("first idle frame of the main screen", Bakes());
        }
    }

    private string Bakes() => BotBackend.Unwrap(_backend) is RaylibBackend window
        ? $"{window.BakeCount} drawings baked and {window.LoadedBakeCount} loaded so far, in {window.BakeSeconds * 1000d:0} ms;"
            + $" {window.FontAtlasCount} font atlases rasterised and {window.LoadedFontAtlasCount} loaded, in {window.FontSeconds * 1000d:0} ms"
        : string.Empty;
}
