namespace SnackLoop.Engine.Core;

/// <summary>
/// The game's random numbers. The host seeds it, so a headless run with the same seed plays the same way.
/// Main thread only.
/// </summary>
public static class GameRandom
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>A value in [0, 1).</summary>
    public static float Value => (float)S.Random.NextDouble();

    /// <summary>An integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>).</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : S.Random.Next(minInclusive, maxExclusive);

    /// <summary>A value in [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static float Range(float min, float max) => min + ((max - min) * (float)S.Random.NextDouble());

    /// <summary>True with probability <paramref name="probability"/> (0-1).</summary>
    public static bool Chance(float probability) => S.Random.NextDouble() < probability;

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => S.Random.Restart(seed);

    /// <summary>
    /// Until the returned scope is disposed, every draw comes from a sequence of its own started from
    /// <paramref name="seed"/>; the main sequence is left exactly where it was. Work that may happen at different
    /// moments (such as filling a part of the world when it first comes into view) draws the same numbers whenever
    /// it runs.
    /// </summary>
    public static Scope Isolated(int seed)
    {
        var state = S;
        var outer = state.Random;
        // One spare sequence per level of nesting, started again for each scope rather than made anew.
        if (state.Spares.Count == state.Depth)
        {
            state.Spares.Add(new SeededSequence(seed));
        }

        var isolated = state.Spares[state.Depth++];
        isolated.Restart(seed);
        state.Random = isolated;
        return new Scope(outer);
    }

    /// <summary>An isolated sequence in use; disposing it returns to the sequence that was in use before.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly SeededSequence _outer;

        internal Scope(SeededSequence outer) => _outer = outer;

        /// <inheritdoc />
        public void Dispose()
        {
            var state = S;
            state.Random = _outer;
            state.Depth--;
        }
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public SeededSequence Random = new(0);

        // The isolated sequences, one per level of nesting, and how many are in use.
        public readonly List<SeededSequence> Spares = [];

        public int Depth;
    }
}
