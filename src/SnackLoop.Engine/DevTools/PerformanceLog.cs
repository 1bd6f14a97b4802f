using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;

namespace SnackLoop.Engine.DevTools;

/// <summary>
/// Writes the mean cost of the frames of every second (unscaled frame time) to the log as one information line,
/// the performance overlay's figures for runs nobody watches.
/// </summary>
public sealed class PerformanceLog : Behaviour
{
    /// <summary>Seconds between two lines.</summary>
    public const double IntervalSeconds = 1d;

    private double _nextAt = double.NaN;
    private long _framesAtLast;

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        if (EngineHost.Current?.Stats is not { } stats)
        {
            return;
        }

        if (double.IsNaN(_nextAt))
        {
            _nextAt = Time.UnscaledTime + IntervalSeconds;
            _framesAtLast = stats.FrameCount;
            return;
        }

        if (Time.UnscaledTime < _nextAt)
        {
            return;
        }

        // This frame is not measured until it ends: the line covers the frames completed since the last one.
        var frames = (int)Math.Min(stats.FrameCount - _framesAtLast, FrameStats.HistoryLength);
        _framesAtLast = stats.FrameCount;
        _nextAt += IntervalSeconds * Math.Max(1d, Math.Floor((Time.UnscaledTime - _nextAt) / IntervalSeconds) + 1d);
        Debug.Log(stats.Summarize(frames).Describe());
    }
}
