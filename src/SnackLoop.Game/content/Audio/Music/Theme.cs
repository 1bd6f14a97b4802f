namespace Tumble.Content.Audio.Music;

/// <summary>
/// The score of the background track: sixteen bars in C major at a bouncy 126 BPM. The first eight bars state the
/// tune over I-vi-IV-V; the second eight lift to IV and add bells and a shaker; the last bar's G7 and walking bass
/// lead straight back into the first, so the loop never seems to end.
/// </summary>
internal static class Theme
{
    /// <summary>Quarter notes per minute; at 44.1 kHz a sixteenth is exactly 5 250 samples.</summary>
    public const int BeatsPerMinute = 126;

    /// <summary>The bar from which the second half (bells, shaker) plays, counted from 0.</summary>
    public const int SecondHalfBar = 8;

    /// <summary>One chord per bar.</summary>
    public static readonly string[] Chords =
        ["C", "Am", "F", "G", "C", "Am", "F", "G", "F", "G", "Em", "Am", "F", "G", "C", "G7"];

    /// <summary>The tune, one bar per <c>|</c>; lengths in sixteenths.</summary>
    public const string Melody =
        "E5:2 G5:2 C6:3 B5:1 C6:2 G5:2 E5:4 | A5:2 C6:2 E6:3 D6:1 C6:2 A5:2 E5:4 | "
        + "F5:2 A5:2 C6:3 D6:1 C6:2 A5:2 F5:2 A5:2 | G5:3 A5:1 B5:2 D6:2 B5:4 r:4 | "
        + "E5:2 G5:2 C6:3 B5:1 C6:2 E6:2 D6:2 C6:2 | A5:2 C6:2 E6:4 D6:2 C6:2 B5:2 A5:2 | "
        + "F5:2 A5:2 C6:2 F6:2 E6:2 D6:2 C6:2 A5:2 | B5:2 C6:2 D6:4 G5:4 r:4 | "
        + "A5:4 C6:2 A5:2 G5:4 F5:4 | G5:4 B5:2 G5:2 D6:4 B5:4 | "
        + "G5:2 B5:2 E6:4 D6:2 B5:2 G5:4 | A5:2 C6:2 E6:2 C6:2 A5:4 r:4 | "
        + "F6:2 E6:2 C6:2 A5:2 F6:2 E6:2 C6:4 | D6:2 C6:2 B5:2 G5:2 D6:4 B5:4 | "
        + "C6:4 G5:2 E5:2 G5:2 C6:2 E6:4 | D6:3 C6:1 B5:2 G5:2 F5:2 D5:2 r:4";

    /// <summary>The bass figure of an ordinary bar: semitones above the chord root and lengths in sixteenths.</summary>
    public static readonly (int Interval, int Length)[] BassBar =
        [(0, 2), (0, 2), (12, 2), (0, 2), (7, 2), (0, 2), (12, 2), (7, 2)];

    /// <summary>The last bar's bass: it walks up G-A-B into the C that starts the loop again.</summary>
    public static readonly (int Interval, int Length)[] BassTurnaround =
        [(0, 2), (12, 2), (0, 2), (12, 2), (0, 2), (2, 2), (4, 4)];

    /// <summary>Steps of each bar on which the chord is struck: the off-beats, for a skipping feel.</summary>
    public static readonly int[] StabSteps = [2, 6, 10, 14];

    /// <summary>Which chord tone (0-2, 3 = root an octave up) each eighth of the bell arpeggio plays.</summary>
    public static readonly int[] BellOrder = [0, 1, 2, 3, 2, 1, 2, 3];

    /// <summary>Four on the floor, kept light.</summary>
    public const string Kick = "x...x...x...x...";

    /// <summary>Back-beat snare.</summary>
    public const string Snare = "....x.......x...";

    /// <summary>The snare of the last bar of each half: a little pick-up into the next bar.</summary>
    public const string SnareFill = "....x.......x.ox";

    /// <summary>Off-beat hats with a soft ghost before each.</summary>
    public const string HiHat = ".ox..ox..ox..oxo";

    /// <summary>Running shaker in the second half.</summary>
    public const string Shaker = "oxoxoxoxoxoxoxox";
}
