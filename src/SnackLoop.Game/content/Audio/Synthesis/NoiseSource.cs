namespace Tumble.Content.Audio.Synthesis;

/// <summary>Seeded white noise in [-1, 1), for drums, whooshes and the grit of a thud.</summary>
internal sealed class NoiseSource
{
    private readonly Xorshift32 _random;

    /// <param name="seed">The same seed always draws the same noise.</param>
    public NoiseSource(uint seed)
    {
        _random = new Xorshift32(seed);
    }

    /// <summary>The next noise sample.</summary>
    public double Next() => _random.NextBipolar();
}
