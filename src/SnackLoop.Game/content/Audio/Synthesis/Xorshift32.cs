namespace Tumble.Content.Audio.Synthesis;

/// <summary>
/// Marsaglia's xorshift32: the only source of randomness in the synthesizer, so a seed always renders the same
/// noise and the baked clips are identical on every run.
/// </summary>
internal sealed class Xorshift32
{
    private uint _state;

    /// <param name="seed">Any value; zero would lock the generator at zero, so it is replaced.</param>
    public Xorshift32(uint seed)
    {
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>The next raw 32-bit value.</summary>
    public uint NextUInt()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>A value in [0, 1).</summary>
    public double NextUnit() => NextUInt() / 4294967296.0;

    /// <summary>A value in [-1, 1): white noise.</summary>
    public double NextBipolar() => (NextUnit() * 2.0) - 1.0;
}
