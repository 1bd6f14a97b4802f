using System.Diagnostics;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Holds each frame back until its turn at the target rate by sleeping. raylib's own pacing spins on the clock
/// for the last part of every wait, a busy core for a screen that only waits; here the thread sleeps the whole
/// wait. Frames keep to a fixed schedule, so a wake-up a little early or late does not drift the rate; a frame
/// that comes in late by more than a whole frame starts the schedule anew instead of hurrying to catch up.
/// </summary>
internal sealed class FramePacer
{
    private readonly long _start = Stopwatch.GetTimestamp();
    private long _due = -1;
    private int _targetFps;

    /// <summary>
    /// Frames per second to keep to; 0 or less draws as fast as the frames come. A new rate starts its schedule
    /// with the frame at hand, so a window speeding up from a slow rate does not wait out the slow turn.
    /// </summary>
    public int TargetFps
    {
        get => _targetFps;
        set
        {
            if (value != _targetFps)
            {
                _targetFps = value;
                _due = -1;
            }
        }
    }

    /// <summary>Sleeps until this frame's turn, then books the next one.</summary>
    public void WaitForTurn()
    {
        if (TargetFps <= 0)
        {
            _due = -1;
            return;
        }

        var period = Stopwatch.Frequency / TargetFps;
        var now = Stopwatch.GetTimestamp() - _start;
        if (_due < 0 || now - _due > period)
        {
            _due = now;
        }

        Sleep(Stopwatch.GetElapsedTime(0, _due - now));
        _due += period;
    }

    /// <summary>Sleeps for <paramref name="wait"/> without spinning (raylib's WaitTime spins its last part).</summary>
    public static void Sleep(TimeSpan wait)
    {
        if (wait > TimeSpan.Zero)
        {
#pragma warning disable RS0030 // The waits the frame loop is for: a frame's turn, a window in the background.
            Thread.Sleep(wait);
#pragma warning restore RS0030
        }
    }
}
