namespace Tumble.Content.Audio.Synthesis;

/// <summary>
/// A feedback echo. Each repeat is darker than the last (a low-pass in the loop), like a tape echo, so the
/// tail melts into the mix instead of piling up bright copies.
/// </summary>
internal sealed class EchoDelay
{
    private readonly double[] _line;
    private readonly double _feedback;
    private readonly OnePoleFilter _damping;
    private int _position;

    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="delaySamples">Samples between repeats (at least 1).</param>
    /// <param name="feedback">Share of each repeat fed into the next, 0-1 (below 1 so the tail dies out).</param>
    /// <param name="damping">Corner of the low-pass on the repeats, Hz.</param>
    public EchoDelay(double sampleRate, int delaySamples, double feedback, double damping)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(delaySamples, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(feedback, 1.0);
        _line = new double[delaySamples];
        _feedback = feedback;
        _damping = new OnePoleFilter(sampleRate, damping);
    }

    /// <summary>Feeds one dry sample in and returns the echoes sounding now (the wet signal only).</summary>
    public double Process(double input)
    {
        var echo = _line[_position];
        _line[_position] = input + (_damping.LowPass(echo) * _feedback);
        _position = _position + 1 == _line.Length ? 0 : _position + 1;
        return echo;
    }
}
