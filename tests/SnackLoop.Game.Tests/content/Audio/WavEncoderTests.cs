using System.Buffers.Binary;

namespace Tumble.Content.Audio;

public sealed class WavEncoderTests
{
    [Fact]
    public void Stereo_clip_encodes_to_a_canonical_header_and_interleaved_samples()
    {
        var sound = new RenderedSound("probe", 22050, 2, [0.5f, -0.5f, 1f, -1f, 0f, 0.25f]);

        var bytes = WavEncoder.Encode(sound);
        var decoded = WavTestReader.Read("probe", bytes);

        Assert.Equal(44 + 12, bytes.Length);
        Assert.Equal(22050, decoded.SampleRate);
        Assert.Equal(2, decoded.Channels);
        Assert.Equal(3, decoded.Frames);
        Assert.Equal(
            new short[] { 16384, -16384, 32767, -32767, 0, 8192 },
            Enumerable.Range(0, 6).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + (2 * i)))));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(1.5f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 32767)]
    [InlineData(0.000015f, 0)]
    [InlineData(0.000016f, 1)]
    public void Samples_round_to_the_nearest_step_and_clamp_to_full_scale(float sample, short expected)
    {
        Assert.Equal(expected, WavEncoder.Quantize(sample));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(0, 2)]
    public void Clips_must_be_mono_or_stereo_whole_frames(int channels, int samples)
    {
        Assert.ThrowsAny<ArgumentException>(() => new RenderedSound("probe", 44100, channels, new float[samples]));
    }
}
