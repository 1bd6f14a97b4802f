namespace SnackLoop.Engine.Core;

/// <summary>
/// A sequence of random numbers from a seed, the very numbers <see cref="System.Random"/> gives for the same seed
/// (Knuth's subtractive generator), that can be started again from another seed without making a new object: the
/// world's parts that draw from a sequence of their own each time they come into view allocate nothing for it.
/// </summary>
internal sealed class SeededSequence
{
    private const int Size = 56;
    private const int Seed = 161803398;
    private readonly int[] _state = new int[Size];
    private int _next;
    private int _nextP;

    public SeededSequence(int seed) => Restart(seed);

    /// <summary>Starts the sequence again from <paramref name="seed"/>.</summary>
    public void Restart(int seed)
    {
        var state = _state;
        var subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        var mj = Seed - subtraction;
        state[55] = mj;
        var mk = 1;
        var ii = 0;
        for (var i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55)
            {
                ii -= 55;
            }

            state[ii] = mk;
            mk = mj - mk;
            if (mk < 0)
            {
                mk += int.MaxValue;
            }

            mj = state[ii];
        }

        for (var k = 1; k < 5; k++)
        {
            for (var i = 1; i < Size; i++)
            {
                var n = i + 30;
                if (n >= 55)
                {
                    n -= 55;
                }

                state[i] -= state[1 + n];
                if (state[i] < 0)
                {
                    state[i] += int.MaxValue;
                }
            }
        }

        _next = 0;
        _nextP = 21;
    }

    /// <summary>A value in [0, 1).</summary>
    public double NextDouble() => Sample() * (1.0 / int.MaxValue);

    /// <summary>An integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>).</summary>
    public int Next(int minInclusive, int maxExclusive)
    {
        var range = (long)maxExclusive - minInclusive;
        return range <= int.MaxValue
            ? (int)(NextDouble() * range) + minInclusive
            : (int)((long)(LargeRangeSample() * range) + minInclusive);
    }

    private int Sample()
    {
        var next = _next + 1;
        if (next >= Size)
        {
            next = 1;
        }

        var nextP = _nextP + 1;
        if (nextP >= Size)
        {
            nextP = 1;
        }

        var value = _state[next] - _state[nextP];
        if (value == int.MaxValue)
        {
            value--;
        }

        if (value < 0)
        {
            value += int.MaxValue;
        }

        _state[next] = value;
        _next = next;
        _nextP = nextP;
        return value;
    }

    private double LargeRangeSample()
    {
        var result = Sample();
        if (Sample() % 2 == 0)
        {
            result = -result;
        }

        double d = result;
        d += int.MaxValue - 1;
        d /= (2u * int.MaxValue) - 1;
        return d;
    }
}
