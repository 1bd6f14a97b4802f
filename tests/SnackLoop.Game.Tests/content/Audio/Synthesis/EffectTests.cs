/*
 * Feeds the audio effects small signals whose output can be predicted: an impulse, a sine, single
 * values, a ramp and a constant level. Echo and chorus keep state from sample to sample, so their
 * input runs through one instance in order. The limiter and the fades change the given array in
 * place, and the tests read it afterwards.
 */
namespace Tumble.Content.Audio.Synthesis;

public sealed class EffectTests
{
    private const double Rate = 44100.0;

    [Fact]
    public void Echo_repeats_an_impulse_every_delay_each_time_quieter()
    {
        var echo = new EchoDelay(Rate, delaySamples: 100, feedback: 0.5, damping: 20000.0);

        var output = Enumerable.Range(0, 400).Select(i => echo.Process(i == 0 ? 1.0 : 0.0)).ToArray();

        // The first repeat comes back at full strength; feedback and damping weaken only the later
        // ones.
        Assert.Equal(1.0, output[100], 9);
        Assert.InRange(output[200], 0.3, 0.5);
        Assert.InRange(output[300], 0.1, output[200] * 0.5);
        // Index 0 is included because the output holds the echoes without the direct sound. The
        // 0.2 leaves room for damping to smear a repeat over nearby samples.
        Assert.All(output.Where((_, i) => i % 100 != 0 || i == 0), s => Assert.True(Math.Abs(s) < 0.2));
    }

    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(10, 1.0)]
    [InlineData(10, 1.5)]
    public void Echo_rejects_settings_that_would_never_die_out(int delay, double feedback)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new EchoDelay(Rate, delay, feedback, 3000.0));
    }

    [Fact]
    public void Chorus_repeats_itself_every_sway_period()
    {
        // A 441 Hz sine repeats every 100 samples, so 4400 holds 44 whole cycles and input and
        // sway come round together. Comparison starts after one period, once the start-up is past.
        const int period = 4400;
        var chorus = new Chorus(Rate, 0.014, 0.004, period);
        var input = SignalProbe.Sine(441.0, Rate, 1.0);

        var output = input.Select(chorus.Process).ToArray();

        for (var i = period; i < 2 * period; i += 37)
        {
            Assert.Equal(output[i].Left, output[i + period].Left, 9);
            Assert.Equal(output[i].Right, output[i + period].Right, 9);
        }

        Assert.NotEqual(output[period + 1000].Left, output[period + 1000].Right, 3);
    }

    /// <summary>
    /// Values below the knee of 0.5 pass unchanged; beyond it they bend towards 0.7, which even 10
    /// may not exceed.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0.3)]
    [InlineData(-0.45, -0.45)]
    [InlineData(0.9, 0.69)]
    [InlineData(10.0, 0.7)]
    [InlineData(-10.0, -0.7)]
    public void Soft_limiter_leaves_quiet_samples_and_bends_loud_ones_under_the_ceiling(double input,
        double approximately)
    {
        var samples = new[] { input };

        SoftLimiter.Apply(samples, knee: 0.5, ceiling: 0.7);

        Assert.Equal(approximately, samples[0], 2);
        Assert.True(Math.Abs(samples[0]) <= 0.7);
    }

    [Fact]
    public void Soft_limiter_keeps_loudness_order()
    {
        var samples = Enumerable.Range(0, 200).Select(i => i * 0.01).ToArray();

        SoftLimiter.Apply(samples, knee: 0.5, ceiling: 0.9);

        Assert.Equal(samples.Order(), samples);
    }

    [Fact]
    public void Fades_bring_the_edges_to_silence_and_leave_the_middle_alone()
    {
        var samples = Enumerable.Repeat(0.8, 1000).ToArray();

        Fade.Edges(samples, Rate, fadeIn: 100 / Rate, fadeOut: 200 / Rate);

        Assert.Equal(0.0, samples[0]);
        Assert.Equal(0.0, samples[^1]);
        // Halfway through the 100-sample fade-in the gain is one half: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4, samples[50], 9);
        // The fade-out takes the last 200 of 1000 samples, so 100 up to 799 must stay exactly as
        // they were.
        Assert.All(samples[100..800], s => Assert.Equal(0.8, s));
        Assert.True(samples[850] < samples[820]);
    }
}
