/*
 * Round-trips a rendered stereo clip through the WAV encoder and the engine's reader, and checks
 * which sample layouts RenderedSound refuses.
 */
namespace Tumble.Content.Audio;

public sealed class WavEncoderTests
{
    [Fact]
    public void A_stereo_clip_reads_back_with_its_layout_and_samples_within_one_step()
    {
        var sound = new RenderedSound("probe", 22050, 2, [0.5f, -0.5f, 1f, -1f, 0f, 0.25f]);

        var decoded = WavTestReader.Read("probe", WavEncoder.Encode(sound));

        Assert.Equal(22050, decoded.SampleRate);
        Assert.Equal(2, decoded.Channels);
        Assert.Equal(3, decoded.Frames);
        for (var i = 0; i < 6; i++)
        {
            // The tolerance is one 16-bit step, since encoding rounds the float samples.
            Assert.Equal(sound.Samples.Span[i], decoded.Samples.Span[i], 1f / 32767f);
        }
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(0, 2)]
    public void Clips_must_be_mono_or_stereo_whole_frames(int channels, int samples)
    {
        // Three samples cannot fill whole stereo frames; the other rows have a refused channel
        // count. ThrowsAny also accepts subclasses of ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => new RenderedSound("probe", 44100, channels, new float[samples]));
    }
}
