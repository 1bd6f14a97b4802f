/*
 * Draws one second from each oscillator waveform and measures its pitch, level, offset and
 * aliasing with SignalProbe and Levels. Waveforms are given by name and parsed inside the tests. A
 * last test reads a single sample to check the starting phase.
 */
namespace Tumble.Content.Audio.Synthesis;

public sealed class OscillatorTests
{
    private const double Rate = 44100.0;

    [Theory]
    [InlineData(nameof(Waveform.Sine), 0.5)]
    [InlineData(nameof(Waveform.Triangle), 0.5)]
    [InlineData(nameof(Waveform.Saw), 0.5)]
    [InlineData(nameof(Waveform.Pulse), 0.5)]
    [InlineData(nameof(Waveform.Pulse), 0.2)]
    [InlineData(nameof(Waveform.Pulse), 0.8)]
    public void Every_wave_runs_at_its_frequency_within_unit_range_and_without_dc(string waveform, double width)
    {
        // At 441 Hz a cycle is exactly 100 samples, so the second holds whole cycles and the mean
        // is not skewed by a partial one.
        var samples = SignalProbe.Draw(new Oscillator(Enum.Parse<Waveform>(waveform), Rate, width), 441.0, (int)Rate);

        Assert.InRange(SignalProbe.Amplitude(samples, Rate, 441.0), 0.4, 1.3);
        // A ±1 pulse of width 0.2 averages -0.6. Taking that offset away lifts its top to 1.6,
        // which is why the peak may exceed 1.
        Assert.InRange(Levels.Peak<double>(samples), 0.9, 1.6);
        Assert.InRange(Levels.Mean<double>(samples), -0.01, 0.01);
        if (width == 0.5)
        {
            Assert.InRange(SignalProbe.ZeroCrossingFrequency<double>(samples, Rate), 439.0, 443.0);
        }
    }

    // At 3 kHz the 8th saw harmonic (24 kHz) and the 9th square harmonic (27 kHz) lie above Nyquist; a naive wave
    // folds them back to 20.1 kHz and 17.1 kHz at -18 and -19 dB. The smoothed edges must push them well down.
    [Theory]
    [InlineData(nameof(Waveform.Saw), 20100.0)]
    [InlineData(nameof(Waveform.Pulse), 17100.0)]
    public void Bright_waves_keep_folded_harmonics_far_below_the_fundamental(string waveform, double alias)
    {
        var samples = SignalProbe.Draw(new Oscillator(Enum.Parse<Waveform>(waveform), Rate), 3000.0, (int)Rate);

        var fundamental = SignalProbe.Amplitude(samples, Rate, 3000.0);
        var folded = SignalProbe.Amplitude(samples, Rate, alias);

        Assert.True(Levels.ToDecibels(folded / fundamental) < -25.0,
            $"alias at {alias} Hz is {Levels.ToDecibels(folded / fundamental):F1} dB");
    }

    [Fact]
    public void Starting_phase_shifts_the_wave()
    {
        var quarter = SignalProbe.Draw(new Oscillator(Waveform.Sine, Rate, phase: 0.25), 100.0, 1);

        // A quarter cycle into a sine is its crest, so the first sample must be taken at the
        // starting phase, before the phase advances.
        Assert.Equal(1.0, quarter[0], 9);
    }
}
