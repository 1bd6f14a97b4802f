using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.ScreenSaver;
using SnackLoop.Platform.Threading;

namespace Marlin;

/// <summary>
/// Acts on <see cref="Screen.KeepAwake"/>: while it is set and the game is in front, the desktop is asked to keep
/// the screen from dimming or sleeping; a pause (the window minimised) and the quit give the screen back. A desktop
/// that cannot do it (no session bus, no screen-saver service) is reported once, and the game goes on.
/// </summary>
public sealed class ScreenAwakeKeeper : Behaviour
{
    /// <summary>The reason the desktop shows for the held screen.</summary>
    public const string Reason = "Snack Loop is being played";

    private bool _held;
    private bool _reported;

    /// <summary>The desktop's screen saver; set in the scene.</summary>
    public IScreenSaverInhibitor? Inhibitor { get; set; }

    /// <inheritdoc />
    protected override void Update() => Follow(Screen.KeepAwake && !Application.IsPaused);

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused) => Follow(!paused && Screen.KeepAwake);

    /// <inheritdoc />
    protected override void OnApplicationQuit() => Follow(false);

    /// <inheritdoc />
    protected override void OnDestroy() => Follow(false);

    private void Follow(bool keepAwake)
    {
        if (keepAwake == _held || Inhibitor is null)
        {
            return;
        }

        _held = keepAwake;
        (keepAwake ? Inhibitor.InhibitAsync(Reason) : Inhibitor.ReleaseAsync()).ContinueWithOnMainThread(Report);
    }

    private void Report(ScreenSaverAnswer answer)
    {
        if (answer.Done || _reported)
        {
            return;
        }

        _reported = true;
        Debug.LogWarning("ScreenAwakeKeeper: the screen may dim or sleep during play: " + answer.SkipReason);
    }
}
