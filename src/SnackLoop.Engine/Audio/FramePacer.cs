namespace SnackLoop.Engine.Audio;

/// <summary>
/// Turns frame durations into whole output frames without drift: after any run of frames the total handed out
/// is the rounded total time times the rate, so 60 frames of 1/60 s at 48 kHz are exactly 48 000 frames.
/// </summary>
internal sealed class FramePacer(int sampleRate)
{
    private double _seconds;
    private long _handedOut;

    public int Take(double frameSeconds)
    {
        _seconds += Math.Max(frameSeconds, 0d);
        var due = (long)Math.Round(_seconds * sampleRate) - _handedOut;
        _handedOut += due;
        return (int)due;
    }
}
