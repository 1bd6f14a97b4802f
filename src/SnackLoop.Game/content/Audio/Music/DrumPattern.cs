namespace Tumble.Content.Audio.Music;

/// <summary>
/// A drum line drawn on the step grid, one character per step: <c>x</c> a full hit, <c>o</c> a soft one and
/// <c>.</c> a rest, e.g. <c>"x...x...x...x..."</c> for four on the floor.
/// </summary>
internal static class DrumPattern
{
    /// <summary>Level of an <c>o</c> hit relative to an <c>x</c>.</summary>
    public const double SoftHit = 0.5;

    /// <summary>The hits of <paramref name="pattern"/>: step within the pattern and level (0-1).</summary>
    /// <exception cref="FormatException">The pattern holds another character.</exception>
    public static IReadOnlyList<(int Step, double Level)> Parse(string pattern)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        var hits = new List<(int, double)>();
        for (var step = 0; step < pattern.Length; step++)
        {
            switch (pattern[step])
            {
                case 'x':
                    hits.Add((step, 1.0));
                    break;
                case 'o':
                    hits.Add((step, SoftHit));
                    break;
                case '.':
                    break;
                default:
                    throw new FormatException($"'{pattern[step]}' at step {step} is not x, o or .");
            }
        }

        return hits;
    }
}
