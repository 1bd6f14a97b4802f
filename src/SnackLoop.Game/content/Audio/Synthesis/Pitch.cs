using System.Globalization;

namespace Tumble.Content.Audio.Synthesis;

/// <summary>Note names, MIDI numbers and frequencies in equal temperament tuned to A4 = 440 Hz.</summary>
internal static class Pitch
{
    /// <summary>The frequency in Hz of MIDI note <paramref name="midi"/> (69 is A4; fractions bend it).</summary>
    public static double ToFrequency(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);

    /// <summary>The frequency ratio of <paramref name="semitones"/> equal-tempered steps.</summary>
    public static double Ratio(double semitones) => Math.Pow(2.0, semitones / 12.0);

    /// <summary>The frequency in Hz of a note name such as "A4", "F#5" or "Bb3".</summary>
    public static double Frequency(string name) => ToFrequency(Midi(name));

    /// <summary>
    /// The MIDI number of a note name: a letter A-G, an optional '#' or 'b', then the octave (C4 = 60).
    /// </summary>
    /// <exception cref="FormatException">The name is not a note.</exception>
    public static int Midi(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length < 2)
        {
            throw new FormatException($"'{name}' is not a note name");
        }

        var step = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{name}' does not start with a note letter"),
        };

        var index = 1;
        if (name[index] == '#')
        {
            step++;
            index++;
        }
        else if (name[index] == 'b')
        {
            step--;
            index++;
        }

        if (!int.TryParse(name.AsSpan(index), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
                out var octave))
        {
            throw new FormatException($"'{name}' has no octave number");
        }

        return ((octave + 1) * 12) + step;
    }
}
