using System.Globalization;

namespace SnackLoop.Engine.Diagnostics;

/// <summary>The mean cost of a run of frames.</summary>
/// <param name="Frames">How many frames it covers.</param>
/// <param name="Mean">The mean of every figure of those frames.</param>
public readonly record struct FrameSummary(int Frames, FrameSample Mean)
{
    /// <summary>Frames per second at the mean frame time (0 for no frames).</summary>
    public double FramesPerSecond => Mean.TotalMs > 0f ? 1000d / Mean.TotalMs : 0d;

    /// <summary>One line for the log, e.g. "Performance: 60 fps, frame 16.7 ms (update 1.2, …)".</summary>
    public string Describe() => string.Format(CultureInfo.InvariantCulture,
        "Performance: {0:0} fps, frame {1:0.0} ms (update {2:0.00}, draw {3:0.00}, present {4:0.00}), "
        + "{5} draw calls, {6} vertices, {7} objects, {8} B allocated per frame",
        FramesPerSecond, Mean.TotalMs, Mean.UpdateMs, Mean.DrawMs, Mean.PresentMs, Mean.DrawCalls, Mean.Vertices,
        Mean.LiveObjects, Mean.AllocatedBytes);
}
