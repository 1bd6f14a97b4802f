using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Music;

/// <summary>A chord from its symbol ("C", "Am", "G7", "F#m"): a root and the intervals stacked on it.</summary>
internal sealed class Chord
{
    private Chord(string symbol, int rootClass, int[] intervals)
    {
        Symbol = symbol;
        RootClass = rootClass;
        Intervals = intervals;
    }

    /// <summary>The symbol it was read from.</summary>
    public string Symbol { get; }

    /// <summary>Pitch class of the root, 0 (C) to 11 (B).</summary>
    public int RootClass { get; }

    /// <summary>Semitones of each chord tone above the root, starting with 0.</summary>
    public IReadOnlyList<int> Intervals { get; }

    /// <summary>Reads a chord symbol: a root note name, then nothing (major), "m" (minor) or "7" (dominant).</summary>
    /// <exception cref="FormatException">The symbol is not one of those.</exception>
    public static Chord Parse(string symbol)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(symbol);
        var rootLength = symbol.Length > 1 && (symbol[1] == '#' || symbol[1] == 'b') ? 2 : 1;
        var root = Pitch.Midi(symbol[..rootLength] + "4") % 12;
        int[] intervals = symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            var quality => throw new FormatException($"'{symbol}': unknown chord quality '{quality}'"),
        };
        return new Chord(symbol, root, intervals);
    }

    /// <summary>The root as a MIDI note in the octave starting at <paramref name="lowest"/>.</summary>
    public int RootFrom(int lowest) => Place(RootClass, lowest);

    /// <summary>
    /// Every chord tone placed in the octave starting at <paramref name="lowest"/>, low to high: a close voicing
    /// that keeps the chords of a progression near each other.
    /// </summary>
    public int[] VoiceFrom(int lowest) =>
        Intervals.Select(interval => Place(RootClass + interval, lowest)).Order().ToArray();

    private static int Place(int pitchClass, int lowest)
    {
        var offset = (((pitchClass - lowest) % 12) + 12) % 12;
        return lowest + offset;
    }
}
