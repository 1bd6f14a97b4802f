namespace SnackLoop.Engine.Core;

/// <summary>
/// The game's random numbers. The host seeds it, so a headless run with the same seed plays the same way.
/// Main thread only.
/// </summary>
public static class GameRandom
{
    private static Random _random = new(0);

    /// <summary>A value in [0, 1).</summary>
    public static float Value => (float)_random.NextDouble();

    /// <summary>An integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>).</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A value in [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static float Range(float min, float max) => min + ((max - min) * (float)_random.NextDouble());

    /// <summary>True with probability <paramref name="probability"/> (0-1).</summary>
    public static bool Chance(float probability) => _random.NextDouble() < probability;

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => _random = new Random(seed);
}
