namespace SnackLoop.Engine.Diagnostics;

/// <summary>What one frame cost, as the performance overlay draws it.</summary>
/// <param name="UpdateMs">Input, UI, physics, behaviours, routines, tweens and audio, in milliseconds.</param>
/// <param name="DrawMs">Building and submitting the frame's drawing, in milliseconds.</param>
/// <param name="PresentMs">Showing the frame: the buffer swap and the wait for the frame's turn, in milliseconds.</param>
/// <param name="DrawCalls">Batches the backend sent to the GPU (0 without a window).</param>
/// <param name="Vertices">Vertices the backend sent (0 without a window).</param>
/// <param name="AllocatedBytes">Managed bytes the main thread allocated during the frame.</param>
/// <param name="LiveObjects">Game objects and components alive at the frame's end.</param>
public readonly record struct FrameSample(
    float UpdateMs,
    float DrawMs,
    float PresentMs,
    int DrawCalls,
    int Vertices,
    long AllocatedBytes,
    int LiveObjects)
{
    /// <summary>The whole frame, in milliseconds.</summary>
    public float TotalMs => UpdateMs + DrawMs + PresentMs;
}
