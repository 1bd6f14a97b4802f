using System.Diagnostics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Diagnostics;

/// <summary>
/// The cost of the last <see cref="HistoryLength"/> frames, split into update, draw and present, with the
/// frame's draw calls, vertices, allocation and live objects. The host marks the frame's stages; a window
/// backend reports its presenting time and its batches. Measuring reads the real clock, which nothing in the
/// game's logic ever sees, so replays stay exact.
/// </summary>
public sealed class FrameStats
{
    /// <summary>How many frames are kept: four seconds at 60 frames a second.</summary>
    public const int HistoryLength = 240;

    private static readonly double MsPerTick = 1000d / Stopwatch.Frequency;
    private readonly FrameSample[] _ring = new FrameSample[HistoryLength];
    private long _frameStart;
    private long _drawStart;
    private long _drawTicks;
    private long _presentTicks;
    private long _allocatedAtStart;
    private int _drawCalls;
    private int _vertices;

    /// <summary>How many frames are held (up to <see cref="HistoryLength"/>).</summary>
    public int Count { get; private set; }

    /// <summary>Frames measured since the host started.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The last frame measured (default before the first).</summary>
    public FrameSample Latest => FrameCount == 0 ? default : _ring[(int)((FrameCount - 1) % HistoryLength)];

    /// <summary>The sample <paramref name="age"/> frames back (0 is the latest).</summary>
    public FrameSample Back(int age)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(age);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(age, Count);
        return _ring[(int)((FrameCount - 1 - age) % HistoryLength)];
    }

    /// <summary>The mean of the last <paramref name="frames"/> frames (fewer if fewer were measured).</summary>
    public FrameSummary Summarize(int frames)
    {
        var n = Math.Min(Math.Max(frames, 0), Count);
        if (n == 0)
        {
            return default;
        }

        double update = 0, draw = 0, present = 0, calls = 0, vertices = 0, allocated = 0, objects = 0;
        for (var age = 0; age < n; age++)
        {
            var sample = Back(age);
            update += sample.UpdateMs;
            draw += sample.DrawMs;
            present += sample.PresentMs;
            calls += sample.DrawCalls;
            vertices += sample.Vertices;
            allocated += sample.AllocatedBytes;
            objects += sample.LiveObjects;
        }

        return new FrameSummary(n, new FrameSample((float)(update / n), (float)(draw / n), (float)(present / n),
            (int)Math.Round(calls / n), (int)Math.Round(vertices / n), (long)Math.Round(allocated / n),
            (int)Math.Round(objects / n)));
    }

    /// <summary>The backend's time to present the frame, in stopwatch ticks (part of the draw stage).</summary>
    public void ReportPresent(long ticks) => _presentTicks += Math.Max(0, ticks);

    /// <summary>The backend's batches and vertices of the frame.</summary>
    public void ReportBatches(int drawCalls, int vertices)
    {
        _drawCalls += drawCalls;
        _vertices += vertices;
    }

    internal void BeginFrame()
    {
        _frameStart = Stopwatch.GetTimestamp();
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        _drawTicks = 0;
        _presentTicks = 0;
        _drawCalls = 0;
        _vertices = 0;
    }

    internal void BeginDraw() => _drawStart = Stopwatch.GetTimestamp();

    internal void EndDraw() => _drawTicks += Stopwatch.GetTimestamp() - _drawStart;

    internal void EndFrame()
    {
        var total = Stopwatch.GetTimestamp() - _frameStart;
        var present = Math.Min(_presentTicks, _drawTicks);
        var draw = _drawTicks - present;
        var update = Math.Max(0, total - _drawTicks);
        _ring[(int)(FrameCount % HistoryLength)] = new FrameSample((float)(update * MsPerTick),
            (float)(draw * MsPerTick), (float)(present * MsPerTick), _drawCalls, _vertices,
            GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart, EngineObject.LiveCount);
        FrameCount++;
        Count = Math.Min(Count + 1, HistoryLength);
    }
}
