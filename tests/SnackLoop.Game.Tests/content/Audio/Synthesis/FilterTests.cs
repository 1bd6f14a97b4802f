/*
 * Measures how much the biquad and one-pole filters pass or stop, by sending a sine through them
 * and comparing levels in decibels. The tests hand a filter's per-sample method to SteadyGain,
 * which returns the gain once the filter has settled. A separate test feeds a constant to the
 * high-pass and expects it to die away.
 */
namespace Tumble.Content.Audio.Synthesis;

public sealed class FilterTests
{
    private const double Rate = 44100.0;

    [Theory]
    [InlineData(nameof(BiquadKind.LowPass), 1000.0, 100.0, -0.5, 0.5)]
    [InlineData(nameof(BiquadKind.LowPass), 1000.0, 1000.0, -3.5, -2.5)]
    [InlineData(nameof(BiquadKind.LowPass), 1000.0, 8000.0, -60.0, -30.0)]
    [InlineData(nameof(BiquadKind.HighPass), 1000.0, 10000.0, -0.5, 0.5)]
    [InlineData(nameof(BiquadKind.HighPass), 1000.0, 125.0, -60.0, -30.0)]
    [InlineData(nameof(BiquadKind.BandPass), 2000.0, 2000.0, -0.5, 0.5)]
    [InlineData(nameof(BiquadKind.BandPass), 2000.0, 200.0, -40.0, -15.0)]
    [InlineData(nameof(BiquadKind.BandPass), 2000.0, 15000.0, -40.0, -15.0)]
    public void Biquad_passes_and_stops_the_expected_band(string kind, double corner, double tone, double minDb,
        double maxDb)
    {
        // Low-pass and high-pass lose about 3 dB at the corner, while the band-pass keeps its
        // centre at 0 dB. The 8000 and 125 Hz tones lie three octaves outside the corner.
        var filter = new BiquadFilter(Enum.Parse<BiquadKind>(kind), Rate, corner);

        var gain = SteadyGain(tone, filter.Process);

        Assert.InRange(gain, minDb, maxDb);
    }

    [Theory]
    [InlineData(true, 100.0, -0.5, 0.0)]
    [InlineData(true, 1000.0, -3.5, -2.5)]
    [InlineData(true, 10000.0, -22.0, -15.0)]
    [InlineData(false, 10000.0, -1.0, 0.0)]
    [InlineData(false, 100.0, -22.0, -18.0)]
    public void One_pole_rolls_off_gently_either_side_of_its_corner(bool lowPass, double tone, double minDb,
        double maxDb)
    {
        var filter = new OnePoleFilter(Rate, 1000.0);

        // One pole loses about 20 dB per decade, hence the limits around -20 dB for tones ten
        // times off the corner.
        var gain = SteadyGain(tone, lowPass ? filter.LowPass : filter.HighPass);

        Assert.InRange(gain, minDb, maxDb);
    }

    [Fact]
    public void One_pole_high_pass_removes_a_dc_offset()
    {
        var filter = new OnePoleFilter(Rate, 20.0);
        var output = 0.0;
        // One second is over a hundred time constants of a 20 Hz corner.
        for (var i = 0; i < Rate; i++)
        {
            output = filter.HighPass(0.3);
        }

        Assert.Equal(0.0, output, 6);
    }

    private static double SteadyGain(double tone, Func<double, double> process)
    {
        var input = SignalProbe.Sine(tone, Rate, 1.0);
        // The filter carries state between samples, so ToArray runs it exactly once, in order.
        var output = input.Select(process).ToArray();

        // The second half is past the filter's settling time.
        var settled = output.AsSpan(output.Length / 2);
        return Levels.ToDecibels(Levels.Rms<double>(settled) / Levels.Rms<double>(input.AsSpan(input.Length / 2)));
    }
}
