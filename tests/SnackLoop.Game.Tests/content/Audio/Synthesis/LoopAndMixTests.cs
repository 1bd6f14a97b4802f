/*
 * Checks how notes are mixed into clips and stereo loops, and how an effect's tail is carried
 * round a loop. Wrapped mixing folds whatever passes the end back to the start, while straight
 * mixing discards it. Small buffers let the expected samples be written out in full.
 */
namespace Tumble.Content.Audio.Synthesis;

public sealed class LoopAndMixTests
{
    [Fact]
    public void A_note_ringing_past_the_loop_end_wraps_to_the_start()
    {
        // Ten stereo frames, left and right interleaved. Notes 1 and 2 fill frames 8 and 9
        // (indices 16 to 19); 3 and 4 wrap to frames 0 and 1.
        var loop = new double[2 * 10];

        Mix.AddWrapped(loop, [1.0, 2.0, 3.0, 4.0], startFrame: 8, gain: 1.0, pan: 0.0);

        Assert.Equal([3.0, 3.0, 4.0, 4.0], loop[..4].Select(s => Math.Round(s, 9)));
        Assert.Equal([1.0, 1.0, 2.0, 2.0], loop[16..].Select(s => Math.Round(s, 9)));
    }

    [Theory]
    [InlineData(-1.0, 1.414, 0.0)]
    [InlineData(0.0, 1.0, 1.0)]
    [InlineData(1.0, 0.0, 1.414)]
    public void Panning_keeps_the_power_constant(double pan, double left, double right)
    {
        var loop = new double[2];

        Mix.AddWrapped(loop, [1.0], startFrame: 0, gain: 1.0, pan: pan);

        Assert.Equal(left, loop[0], 3);
        Assert.Equal(right, loop[1], 3);
        Assert.Equal(2.0, (loop[0] * loop[0]) + (loop[1] * loop[1]), 6);
    }

    [Fact]
    public void Straight_mixing_drops_what_falls_outside_the_clip()
    {
        var clip = new double[4];

        Mix.Add(clip, [1.0, 2.0, 3.0], offset: 2, gain: 0.5);
        // Offset -1 drops the 7 and puts the 8 at index 0.
        Mix.Add(clip, [7.0, 8.0], offset: -1, gain: 1.0);

        Assert.Equal([8.0, 0.0, 0.5, 1.0], clip);
    }

    [Fact]
    public void Seamless_loop_lets_an_echo_of_the_last_beat_sound_at_the_start()
    {
        var loop = new double[1000];
        loop[900] = 1.0;

        var wet = SeamlessLoop.Apply(loop, buffer =>
        {
            var echo = new EchoDelay(44100.0, 300, 0.0, 20000.0);
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] += echo.Process(buffer[i]);
            }
        });

        Assert.Equal(1000, wet.Length);
        Assert.Equal(1.0, wet[900], 9);
        // The echo falls at 900 + 300 = 1200, which wraps to 200. The sum of 2 below rules out a
        // second copy elsewhere.
        Assert.Equal(1.0, wet[200], 9);
        Assert.Equal(0.0, wet.Sum() - 2.0, 9);
    }
}
