/*
 * Measures the packaged music file: its length in bars, its loudness, the join where it loops and
 * its stereo width. The class fixture decodes the clip once and shares it, although xUnit creates
 * a new test object for each case. Channel splits the interleaved samples for the tests that look
 * at one side at a time.
 */
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio;

public sealed class MusicLoopTests : IClassFixture<PackagedSounds>
{
    /// <summary>
    /// Sixteen steps of 5250 samples, the step length of 126 beats per minute at 44100 Hz; a change
    /// of tempo must change this too.
    /// </summary>
    private const int FramesPerBar = 16 * 5250;
    private readonly RenderedSound _music;

    public MusicLoopTests(PackagedSounds packaged)
    {
        _music = packaged[SoundNames.Music];
    }

    [Fact]
    public void Music_is_a_stereo_loop_of_whole_bars_between_twenty_and_forty_seconds()
    {
        Assert.Equal(2, _music.Channels);
        Assert.Equal(SoundLibrary.SampleRate, _music.SampleRate);
        Assert.InRange(_music.Duration, 20.0, 40.0);
        Assert.Equal(0, _music.Frames % FramesPerBar);
    }

    [Fact]
    public void Music_sits_under_the_effects_without_touching_full_scale()
    {
        var samples = _music.Samples.Span;

        Assert.InRange(Levels.ToDecibels(Levels.Rms(samples)), -18.0, -12.0);
        Assert.InRange(Levels.ToDecibels(Levels.Peak(samples)), -12.0, -2.0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_last_sample_flows_into_the_first_like_any_two_neighbours(int channel)
    {
        var side = Channel(channel);
        var steps = new double[side.Length - 1];
        for (var i = 1; i < side.Length; i++)
        {
            steps[i - 1] = Math.Abs(side[i] - side[i - 1]);
        }

        Array.Sort(steps);
        var median = steps[steps.Length / 2];
        // The jump from last to first sample is judged against the median step between neighbours,
        // since a much larger one would click at each repeat.
        var seam = Math.Abs(side[0] - side[^1]);

        Assert.True(seam <= 3.0 * median, $"seam step {seam:F5}, median step {median:F5}");
        Assert.InRange(Levels.Mean<float>(side), -0.001, 0.001);
    }

    [Fact]
    public void The_channels_differ_so_the_mix_is_really_stereo()
    {
        var left = Channel(0);
        var right = Channel(1);

        var correlation = left.Zip(right, (l, r) => (double)l * r).Sum()
            / Math.Sqrt(left.Sum(l => (double)l * l) * right.Sum(r => (double)r * r));

        // Identical channels would give 1, so 0.99 rules out plain mono, while 0.5 keeps the two
        // sides largely alike.
        Assert.InRange(correlation, 0.5, 0.99);
    }

    private float[] Channel(int channel)
    {
        var samples = _music.Samples.Span;
        var side = new float[_music.Frames];
        for (var i = 0; i < side.Length; i++)
        {
            // Frame i holds left at 2i and right at 2i + 1.
            side[i] = samples[(2 * i) + channel];
        }

        return side;
    }
}
