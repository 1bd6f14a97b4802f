/*
 * Checks the Ogg Vorbis reader against a tone of known pitch and level, and against bytes it must
 * refuse. The decoded samples are measured, not compared one by one, because the codec is lossy.
 */
using SnackLoop.Engine.Audio;

namespace SnackLoop.Engine.Tests.Audio;

public sealed class OggVorbisReaderTests
{
    [Fact]
    public void Decodes_the_tone_with_its_rate_length_pitch_and_level()
    {
        var clip = OggVorbisReader.Read(new MemoryStream(OggFixture.Tone), "tone");

        Assert.Equal((OggFixture.Frequency, 1, OggFixture.Frames), (clip.Frequency, clip.Channels, clip.Samples));
        var samples = new float[clip.Samples];
        clip.GetData(samples, 0);
        var crossings = 0;
        var energy = 0d;
        for (var i = 1; i < samples.Length; i++)
        {
            // A sine crosses zero upward once per cycle, so the count gives the pitch.
            crossings += samples[i - 1] < 0f && samples[i] >= 0f ? 1 : 0;
            energy += samples[i] * samples[i];
        }

        var cycles = OggFixture.ToneHz * OggFixture.Frames / OggFixture.Frequency;
        Assert.InRange(crossings, cycles - 2, cycles + 2);
        var rms = Math.Sqrt(energy / samples.Length);
        // The root mean square of a sine is its amplitude / sqrt(2); 10 % either way is allowed.
        Assert.InRange(rms, 0.9 * OggFixture.Amplitude / Math.Sqrt(2), 1.1 * OggFixture.Amplitude / Math.Sqrt(2));
    }

    /// <summary>
    /// The noise comes from a formula, so each run tests the same bytes.
    /// </summary>
    public static TheoryData<string, byte[]> NotVorbis() => new()
    {
        { "empty", [] },
        { "wav", "RIFF\u0024\0\0\0WAVEfmt "u8.ToArray() },
        { "cut inside the headers", OggFixture.Tone[..200] },
        { "noise", Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 % 251)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(NotVorbis))]
    public void Streams_that_are_not_vorbis_are_rejected_with_the_file_named(string label, byte[] bytes)
    {
        var error = Assert.Throws<InvalidDataException>(() => OggVorbisReader.Read(new MemoryStream(bytes), label));

        // The label was passed to Read as the clip's name, so the message must carry it.
        Assert.StartsWith($"Ogg Vorbis '{label}'", error.Message, StringComparison.Ordinal);
    }
}
