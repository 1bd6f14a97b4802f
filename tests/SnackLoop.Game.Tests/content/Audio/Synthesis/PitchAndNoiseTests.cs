/*
 * Checks the parsing and tuning of note names and the statistics of the seeded noise source. Names
 * go to MIDI numbers or to hertz, and malformed ones must throw. The noise tests collect samples
 * through Draw and compare whole sequences or their levels.
 */
namespace Tumble.Content.Audio.Synthesis;

public sealed class PitchAndNoiseTests
{
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("c6", 84)]
    [InlineData("C-1", 0)]
    [InlineData("B#3", 60)]
    public void Note_names_map_to_midi_numbers(string name, int midi)
    {
        // An octave starts at C and C-1 is 0, so F#5 is 12 * 6 + 6 = 78. B#3 is 59 + 1 = 60, the
        // same key as C4.
        Assert.Equal(midi, Pitch.Midi(name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("C")]
    [InlineData("H4")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    [InlineData(" 4")]
    public void Malformed_note_names_are_refused(string name)
    {
        Assert.Throws<FormatException>(() => Pitch.Midi(name));
    }

    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A5", 880.0)]
    [InlineData("C4", 261.626)]
    [InlineData("E6", 1318.51)]
    public void Notes_are_tuned_to_a440(string name, double hertz)
    {
        // C4 lies nine semitones below A4: 440 * 2^(-9/12) = 261.626.
        Assert.Equal(hertz, Pitch.Frequency(name), 2);
    }

    [Fact]
    public void Seeded_noise_repeats_exactly_and_differs_between_seeds()
    {
        var first = Draw(new NoiseSource(42u), 1000);
        var again = Draw(new NoiseSource(42u), 1000);
        var other = Draw(new NoiseSource(43u), 1000);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Noise_is_centred_and_fills_the_unit_range()
    {
        var noise = Draw(new NoiseSource(0u), 100_000);

        Assert.All(noise, s => Assert.InRange(s, -1.0, 1.0));
        Assert.InRange(Levels.Mean<double>(noise), -0.01, 0.01);
        // Uniform noise between -1 and 1 has an RMS of 1/√3, about 0.577.
        Assert.InRange(Levels.Rms<double>(noise), 0.57, 0.59);
        Assert.InRange(Levels.Peak<double>(noise), 0.999, 1.0);
    }

    /// <summary>
    /// Each call to Next advances the source, so a repeat needs a new source with the same seed.
    /// </summary>
    private static double[] Draw(NoiseSource source, int count) =>
        Enumerable.Range(0, count).Select(_ => source.Next()).ToArray();
}
