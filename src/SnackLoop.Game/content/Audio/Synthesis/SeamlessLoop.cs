namespace Tumble.Content.Audio.Synthesis;

/// <summary>
/// Runs an effect with memory (echo, chorus, filter) over a loop so its tail wraps around: the effect plays the
/// loop twice and the second pass is kept, because by then the end of the loop is already ringing into its start
/// exactly as it will when the loop repeats in the game.
/// </summary>
internal static class SeamlessLoop
{
    /// <summary>
    /// Applies <paramref name="effect"/> to <paramref name="loop"/> as a repeating signal and returns the result.
    /// The effect must be causal and either time-invariant or periodic with the loop's length, and its tail must
    /// fade out within one loop.
    /// </summary>
    public static double[] Apply(double[] loop, Action<double[]> effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        var twice = new double[loop.Length * 2];
        loop.CopyTo(twice, 0);
        loop.CopyTo(twice, loop.Length);
        effect(twice);
        return twice[loop.Length..];
    }
}
