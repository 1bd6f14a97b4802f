namespace Tumble.Content.Audio.Synthesis;

/// <summary>
/// A stereo chorus: two copies of the input read through slowly swaying short delays, opposite in phase, so a
/// plain voice turns into a wide shimmer. The sway repeats every <c>lfoPeriod</c> samples, which lets a loop
/// whose length is a multiple of it wrap without a seam.
/// </summary>
internal sealed class Chorus
{
    private readonly double[] _line;
    private readonly double _baseDelay;
    private readonly double _depth;
    private readonly int _lfoPeriod;
    private int _position;
    private int _lfoStep;

    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="baseDelay">Centre of the swaying delay, seconds (about 0.01-0.02).</param>
    /// <param name="depth">How far the delay sways either side of the centre, seconds.</param>
    /// <param name="lfoPeriod">Samples in one sway cycle.</param>
    public Chorus(double sampleRate, double baseDelay, double depth, int lfoPeriod)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(lfoPeriod, 1);
        _baseDelay = baseDelay * sampleRate;
        _depth = depth * sampleRate;
        _lfoPeriod = lfoPeriod;
        _line = new double[(int)Math.Ceiling(_baseDelay + _depth) + 2];
    }

    /// <summary>Feeds one sample in and returns the left and right wet copies.</summary>
    public (double Left, double Right) Process(double input)
    {
        _line[_position] = input;
        var sway = Math.Sin(2.0 * Math.PI * _lfoStep / _lfoPeriod);
        var left = Tap(_baseDelay + (_depth * sway));
        var right = Tap(_baseDelay - (_depth * sway));
        _position = _position + 1 == _line.Length ? 0 : _position + 1;
        _lfoStep = _lfoStep + 1 == _lfoPeriod ? 0 : _lfoStep + 1;
        return (left, right);
    }

    private double Tap(double delay)
    {
        var read = _position - delay;
        while (read < 0.0)
        {
            read += _line.Length;
        }

        var index = (int)read;
        var fraction = read - index;
        var next = index + 1 == _line.Length ? 0 : index + 1;
        return (_line[index] * (1.0 - fraction)) + (_line[next] * fraction);
    }
}
