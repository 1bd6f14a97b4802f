/*
 * Checks envelope levels and pitch glides against values worked out by hand. The ADSR tests share
 * one shape and vary the time or the gate, the moment at which the release begins. No audio is
 * rendered: the shapes are evaluated directly at chosen times.
 */
namespace Tumble.Content.Audio.Synthesis;

public sealed class EnvelopeTests
{
    private static readonly Adsr Shape = new(Attack: 0.01, Decay: 0.05, Sustain: 0.5, Release: 0.2);

    [Theory]
    [InlineData(-0.1, 0.0)]
    [InlineData(0.0, 0.0)]
    [InlineData(0.005, 0.5)]
    [InlineData(0.01, 1.0)]
    [InlineData(2.0, 0.5)]
    [InlineData(3.2, 0.0)]
    [InlineData(5.0, 0.0)]
    public void Adsr_rises_decays_to_sustain_and_releases_to_silence(double time, double expected)
    {
        Assert.Equal(expected, Shape.Level(time, gate: 3.0), 3);
    }

    [Theory]
    [InlineData(0.005)]
    [InlineData(0.03)]
    [InlineData(1.0)]
    public void Adsr_has_no_jump_where_the_release_begins(double gate)
    {
        // The gates close in the attack, the decay and the sustain. At 0.005 the attack has
        // reached 0.5, the same as the sustain level, so the 0.03 case shows that the release
        // starts from the level reached.
        var before = Shape.Level(gate - 1e-6, gate);
        var after = Shape.Level(gate + 1e-6, gate);

        Assert.Equal(before, after, 3);
        Assert.Equal(gate + Shape.Release, Shape.Length(gate), 9);
    }

    [Fact]
    public void Percussive_hit_peaks_after_its_attack_then_falls_by_e_each_time_constant()
    {
        Assert.Equal(0.5, Envelope.Percussive(0.001, 0.002, 0.1), 9);
        Assert.Equal(1.0, Envelope.Percussive(0.002, 0.002, 0.1), 9);
        // 0.102 is one time constant of 0.1 past the peak at 0.002.
        Assert.Equal(Math.Exp(-1.0), Envelope.Percussive(0.102, 0.002, 0.1), 9);
    }

    [Theory]
    [InlineData(-1.0, 0.0, 1.0)]
    [InlineData(0.5, 0.5, 0.853553)]
    [InlineData(1.0, 1.0, 0.5)]
    [InlineData(2.0, 1.0, 0.0)]
    public void Smooth_rise_and_fall_meet_their_ends(double time, double rise, double fall)
    {
        Assert.Equal(rise, Envelope.SmoothRise(time, 1.0), 6);
        // The fall spans 0 to 2, so time 0.5 is a quarter of the way: (1 + cos(π/4)) / 2 =
        // 0.853553.
        Assert.Equal(fall, Envelope.SmoothFall(time, 0.0, 2.0), 6);
    }

    [Theory]
    [InlineData(0.0, 1.0, 400.0)]
    [InlineData(0.5, 1.0, 200.0)]
    [InlineData(1.0, 1.0, 100.0)]
    [InlineData(9.0, 1.0, 100.0)]
    [InlineData(0.5, 2.0, 400.0 * 0.7071067811865476)]
    public void Glide_moves_evenly_in_pitch_and_holds_at_its_target(double time, double curve, double expected)
    {
        var glide = new Glide(From: 400.0, To: 100.0, Duration: 1.0, Curve: curve);

        // 400 to 100 Hz is two octaves, so halfway is 200 Hz. Curve 2 squares the progress: 0.5
        // becomes 0.25, half an octave down.
        Assert.Equal(expected, glide.At(time), 6);
    }
}
