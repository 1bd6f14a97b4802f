using SnackLoop.Engine.Core;
using SnackLoop.Engine.Input;

namespace SnackLoop.Launch;

/// <summary>
/// The finger of the command line's taps: at each tap's moment it presses the point for a few frames and lifts
/// it there (a complete click); the rest of the time the finger is the inner source's (the window's or a bot's).
/// </summary>
public sealed class TapScript : IPointerSource
{
    // Long enough for a press to be seen by a frame at any frame rate the game runs at.
    private const double PressSeconds = 0.1;

    private readonly ScriptedTap[] _taps;
    private readonly IPointerSource _inner;
    private int _next;
    private bool _lifting;

    /// <summary>Plays <paramref name="taps"/> in time order over <paramref name="inner"/>.</summary>
    public TapScript(IEnumerable<ScriptedTap> taps, IPointerSource inner)
    {
        _taps = [.. taps.OrderBy(t => t.AtSeconds)];
        _inner = inner;
    }

    /// <inheritdoc />
    public PointerSample Read()
    {
        var inner = _inner.Read();
        if (_next >= _taps.Length || Time.UnscaledTime < _taps[_next].AtSeconds)
        {
            return inner;
        }

        var tap = _taps[_next];
        var point = tap.ToScreen(Screen.Width, Screen.Height);
        if (_lifting)
        {
            _lifting = false;
            _next++;
            return new PointerSample(false, point);
        }

        _lifting = Time.UnscaledTime >= tap.AtSeconds + PressSeconds;
        return new PointerSample(true, point);
    }
}
