/*
 * Tests the text notation the music is written in: phrases, chord symbols, drum lines and tempo.
 * Small strings are parsed and compared with hand-worked notes, steps and sample counts, and
 * malformed ones must throw. The last test applies the same parsers to the real Theme, so a slip
 * in the score fails here.
 */
namespace Tumble.Content.Audio.Music;

public sealed class ScoreNotationTests
{
    [Fact]
    public void Phrases_place_notes_on_the_grid_and_skip_rests()
    {
        var notes = PhraseParser.Parse("C5:4 r:4 E5:8 | G5:16", stepsPerBar: 16);

        // Each event holds start step, length and MIDI note. The rest yields no event but moves
        // time on, so E5 starts at 4 + 4 = 8, and G5 opens the second bar at 16.
        Assert.Equal(
            [new NoteEvent(0, 4, 72), new NoteEvent(8, 8, 76), new NoteEvent(16, 16, 79)],
            notes);
    }

    /// <summary>
    /// Lengths in a bar must add up to 16: 4 + 8 gives 12 and 8 + 9 gives 17. A missing, zero or
    /// negative length or a missing note name is reported with the faulty token.
    /// </summary>
    [Theory]
    [InlineData("C5:4 E5:8", "Bar 1 lasts 12 steps")]
    [InlineData("C5:16 | C5:8 C5:9", "Bar 2 lasts 17 steps")]
    [InlineData("C5:16 | C5 C5:8", "Bar 2: 'C5'")]
    [InlineData("C5:0 C5:16", "'C5:0'")]
    [InlineData("C5:-4 C5:20", "'C5:-4'")]
    [InlineData(":16", "':16'")]
    public void Miscounted_bars_and_malformed_notes_are_reported_with_their_bar(string phrase, string message)
    {
        var error = Assert.Throws<FormatException>(() => PhraseParser.Parse(phrase, 16));

        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Roots count semitones up from C = 0, so F# is 6 and Bb is 10; intervals count from the root.
    /// </summary>
    [Theory]
    [InlineData("C", 0, new[] { 0, 4, 7 })]
    [InlineData("Am", 9, new[] { 0, 3, 7 })]
    [InlineData("G7", 7, new[] { 0, 4, 7, 10 })]
    [InlineData("F#m", 6, new[] { 0, 3, 7 })]
    [InlineData("Bb", 10, new[] { 0, 4, 7 })]
    public void Chord_symbols_give_root_and_intervals(string symbol, int root, int[] intervals)
    {
        var chord = Chord.Parse(symbol);

        Assert.Equal(root, chord.RootClass);
        Assert.Equal(intervals, chord.Intervals);
    }

    /// <summary>
    /// Each chord tone takes its lowest place at or above the given note, in rising order. For G7
    /// from 57, G at 55 is too low and moves to 67, above B 59, D 62 and F 65.
    /// </summary>
    [Theory]
    [InlineData("C", 57, new[] { 60, 64, 67 })]
    [InlineData("Am", 57, new[] { 57, 60, 64 })]
    [InlineData("F", 57, new[] { 57, 60, 65 })]
    [InlineData("G7", 57, new[] { 59, 62, 65, 67 })]
    public void Chords_are_voiced_close_within_one_octave(string symbol, int lowest, int[] voicing)
    {
        Assert.Equal(voicing, Chord.Parse(symbol).VoiceFrom(lowest));
    }

    [Theory]
    [InlineData("Cmaj9")]
    [InlineData("Hm")]
    public void Unknown_chords_are_refused(string symbol)
    {
        Assert.Throws<FormatException>(() => Chord.Parse(symbol));
    }

    [Fact]
    public void Drum_lines_read_full_and_soft_hits()
    {
        Assert.Equal([(0, 1.0), (3, DrumPattern.SoftHit)], DrumPattern.Parse("x..o"));
        Assert.Throws<FormatException>(() => DrumPattern.Parse("x-x-"));
    }

    /// <summary>
    /// A step is a quarter of a beat: 44100 * 60 / 126 / 4 = 5250 samples.
    /// </summary>
    [Theory]
    [InlineData(44100, 126, 5250)]
    [InlineData(48000, 120, 6000)]
    public void Tempo_steps_are_whole_samples(int sampleRate, int bpm, int samplesPerStep)
    {
        var tempo = new Tempo(sampleRate, bpm);

        Assert.Equal(samplesPerStep, tempo.SamplesPerStep);
        Assert.Equal(16 * samplesPerStep, tempo.FrameOf(16));
    }

    [Fact]
    public void Tempo_refuses_a_beat_that_would_drift_off_the_sample_grid()
    {
        // Here a step would be 44100 * 60 / 120 / 4 = 5512.5 samples, and rounding it would add up
        // to an audible drift.
        Assert.Throws<ArgumentException>(() => new Tempo(44100, 120));
    }

    [Fact]
    public void The_theme_fills_one_bar_per_chord_and_every_drum_line_fills_a_bar()
    {
        // Parsing checks that every bar is full; the bar count must match the chords.
        Assert.NotEmpty(PhraseParser.Parse(Theme.Melody, 16));
        Assert.Equal(Theme.Chords.Length, Theme.Melody.Split('|').Length);
        // Parse throws on an unknown symbol, so calling it is the whole check.
        Assert.All(Theme.Chords, symbol => Chord.Parse(symbol));
        Assert.All([Theme.Kick, Theme.Snare, Theme.SnareFill, Theme.HiHat, Theme.Shaker],
            line => Assert.Equal(16, line.Length));
        Assert.Equal(16, Theme.BassBar.Sum(n => n.Length));
        Assert.Equal(16, Theme.BassTurnaround.Sum(n => n.Length));
    }
}
