using System.Globalization;
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Music;

/// <summary>
/// Reads a melody written as text, bar by bar: <c>"E5:2 G5:2 C6:4 r:8 | ..."</c>. Each token is a note name (or
/// <c>r</c> for a rest) and its length in grid steps; bars are split by <c>|</c> and must fill exactly, which
/// catches a miscounted bar before it shifts the rest of the tune.
/// </summary>
internal static class PhraseParser
{
    /// <summary>The notes of <paramref name="phrase"/>, with steps counted from its first bar.</summary>
    /// <exception cref="FormatException">A token is malformed or a bar is not exactly one bar long.</exception>
    public static IReadOnlyList<NoteEvent> Parse(string phrase, int stepsPerBar)
    {
        ArgumentNullException.ThrowIfNull(phrase);
        var notes = new List<NoteEvent>();
        var bars = phrase.Split('|');
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var step = bar * stepsPerBar;
            var tokens = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            foreach (var token in tokens)
            {
                var (name, length) = SplitToken(token, bar);
                if (!string.Equals(name, "r", StringComparison.Ordinal))
                {
                    notes.Add(new NoteEvent(step, length, Pitch.Midi(name)));
                }

                step += length;
            }

            var filled = step - (bar * stepsPerBar);
            if (filled != stepsPerBar)
            {
                throw new FormatException($"Bar {bar + 1} lasts {filled} steps instead of {stepsPerBar}");
            }
        }

        return notes;
    }

    private static (string Name, int Length) SplitToken(string token, int bar)
    {
        var colon = token.IndexOf(':', StringComparison.Ordinal);
        if (colon <= 0 || !int.TryParse(token.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture,
                out var length) || length <= 0)
        {
            throw new FormatException($"Bar {bar + 1}: '{token}' is not note:steps");
        }

        return (token[..colon], length);
    }
}
