/*
 * Checks WavWriter and WavReader against each other, and the reader alone against files assembled
 * byte by byte. The round-trip, mixing and truncation tests write into a MemoryStream and dispose
 * the writer before taking the bytes. The layout and malformed-file tests build their input with
 * Riff, Chunk, Format and Extensible, so they can hold headers the writer would not be asked for.
 * Bad input must surface as InvalidDataException and no other exception.
 */
using System.Buffers.Binary;
using SnackLoop.Engine.Audio;

namespace SnackLoop.Engine.Tests.Audio;

public sealed class WavCodecTests
{
    // Odd frame counts make 8-bit mono data odd-sized, which needs the RIFF pad byte.
    [Theory]
    [InlineData(WavSampleFormat.Pcm8, 1, 1f / 128)]
    [InlineData(WavSampleFormat.Pcm16, 2, 1f / 32768)]
    [InlineData(WavSampleFormat.Pcm24, 1, 1f / 8388608)]
    [InlineData(WavSampleFormat.Pcm32, 2, 1e-7f)]
    [InlineData(WavSampleFormat.Float32, 2, 0f)]
    public void Round_trip_keeps_rate_channels_length_and_samples_within_one_step(
        WavSampleFormat format, int channels, float step)
    {
        const int frames = 101;
        var data = new float[frames * channels];
        for (var i = 0; i < data.Length; i++)
        {
            // The first values probe the ends of the range. 0.999 lies above the largest 8-bit
            // level, 127/128 = 0.9922, but misses it by about 0.007, which is still inside the
            // allowed step of 1/128 = 0.0078.
            data[i] = i switch
            {
                0 => -1f,
                1 => 0.999f,
                2 => 0f,
                _ => 0.9f * MathF.Sin(i * 0.37f),
            };
        }

        var clip = AudioClip.Create("tone", frames, channels, 22_050, data);
        using var file = new MemoryStream();
        // The inner block ends before the bytes are read, so the writer has finished the file by
        // then; leaveOpen keeps the stream usable afterwards.
        using (var writer = new WavWriter(file, clip.Frequency, channels, format, leaveOpen: true))
        {
            // The data goes in as 10 frames and then 91, so consecutive writes must join into one
            // unbroken run of samples.
            writer.Write(data.AsSpan(0, 10 * channels));
            writer.Write(data.AsSpan(10 * channels));
        }

        Assert.Equal(0, file.Length % 2);
        var back = WavReader.Read(file.ToArray(), "tone");
        Assert.Equal((22_050, channels, frames), (back.Frequency, back.Channels, back.Samples));
        var read = new float[data.Length];
        back.GetData(read, 0);
        // The lowest value is checked exactly, without the tolerance used below, because -1 falls
        // on a level of its own in the integer formats.
        Assert.Equal(-1f, read[0]);
        // For Float32 the step is 0, so this loop demands equal values there; the integer formats
        // may be off by one quantisation step.
        for (var i = 0; i < data.Length; i++)
        {
            Assert.True(Math.Abs(read[i] - data[i]) <= step, $"sample {i}: wrote {data[i]}, read {read[i]}");
        }
    }

    // A 16-bit file keeps its samples as they are stored (half the memory of floats); the mix must not hear it.
    [Theory]
    [InlineData(1, 1f, false)]
    [InlineData(2, 1f, false)]
    [InlineData(2, 0.73f, true)]
    [InlineData(1, 1.31f, true)]
    public void A_clip_read_from_16_bit_pcm_mixes_exactly_as_the_same_samples_given_as_floats(
        int channels, float pitch, bool loop)
    {
        const int frames = 3000;
        var data = new float[frames * channels];
        for (var i = 0; i < data.Length; i++)
        {
            // Every seventh sample has its sign flipped, which puts steep jumps into the wave. At
            // pitches such as 0.73 a difference in how the two clips are read between samples
            // would then show clearly.
            data[i] = 0.8f * MathF.Sin(i * 0.05f) * (i % 7 == 0 ? -1f : 1f);
        }

        using var file = new MemoryStream();
        using (var writer = new WavWriter(file, AudioRig.Rate, channels, WavSampleFormat.Pcm16, leaveOpen: true))
        {
            writer.Write(data);
        }

        var fromFile = WavReader.Read(file.ToArray(), "tone");
        // The float clip is built from the decoded samples, not from data. Those already carry the
        // 16-bit rounding, so the two mixes can be compared for exact equality.
        var decoded = new float[data.Length];
        Assert.Equal(data.Length, fromFile.GetData(decoded, 0));
        var asFloats = AudioClip.Create("tone", frames, channels, AudioRig.Rate, decoded);

        var (left, right) = Mix(asFloats, pitch, loop);
        var (pcmLeft, pcmRight) = Mix(fromFile, pitch, loop);
        // Two silent mixes would also be equal, so this makes sure there was something to compare.
        Assert.True(left.Any(sample => sample != 0f), "the float clip was heard");
        Assert.Equal(left, pcmLeft);
        Assert.Equal(right, pcmRight);
    }

    /// <summary>
    /// Builds a fresh rig for each clip so that both mixes start from the same state. Pitch and
    /// loop are set before Play, so they hold from the first mixed sample, and the results are
    /// copied out before the rig is disposed.
    /// </summary>
    private static (float[] Left, float[] Right) Mix(AudioClip clip, float pitch, bool loop)
    {
        using var rig = new AudioRig();
        var source = rig.Source(clip, play: false);
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play();
        rig.Frames(8);
        return (rig.Left.ToArray(), rig.Right.ToArray());
    }

    [Fact]
    public void Reader_takes_the_extensible_layout_and_skips_chunks_it_does_not_know()
    {
        // Little-endian 16-bit samples: 0x4000 is 16384, and 16384 / 32768 = 0.5; 0xC000 is
        // -16384, which gives -0.5.
        var samples = new byte[] { 0x00, 0x40, 0x00, 0xC0 };
        // The unknown LIST chunk has a 3-byte body and so a pad byte. A reader that skips by the
        // stated size alone would look for the format chunk one byte too early.
        var file = Riff(Chunk("LIST", [1, 2, 3]), Chunk("fmt ", Extensible(tag: 1, bits: 16)), Chunk("data", samples));

        var clip = WavReader.Read(file, "ext");

        var read = new float[2];
        clip.GetData(read, 0);
        Assert.Equal([0.5f, -0.5f], read);
    }

    /// <summary>
    /// Pairs a label and a file with a part of the message expected for it. Most rows spoil one
    /// detail of an otherwise valid file: "short fmt" stops before the block size and bit depth,
    /// and "block size" states 2 bytes where two 16-bit channels need 4.
    /// </summary>
    public static TheoryData<string, byte[], string> MalformedFiles()
    {
        var pcm16 = Format(tag: 1, channels: 1, rate: 8000, blockAlign: 2, bits: 16);
        // Four bytes, which is two mono 16-bit samples.
        var sound = Chunk("data", [0, 0, 1, 0]);
        return new TheoryData<string, byte[], string>
        {
            { "empty", [], "no RIFF/WAVE header" },
            { "not RIFF", "RIFX\0\0\0\0WAVE"u8.ToArray(), "no RIFF/WAVE header" },
            { "no chunks", Riff(), "no format chunk" },
            { "no data", Riff(Chunk("fmt ", pcm16)), "no data chunk" },
            { "data first", Riff(sound, Chunk("fmt ", pcm16)), "data chunk comes before" },
            { "short fmt", Riff(Chunk("fmt ", pcm16[..12]), sound), "format chunk is too short" },
            { "12-bit", Riff(Chunk("fmt ", Format(1, 1, 8000, 2, 12)), sound), "unsupported sample format" },
            { "64-bit float", Riff(Chunk("fmt ", Format(3, 1, 8000, 8, 64)), sound), "unsupported sample format" },
            { "A-law", Riff(Chunk("fmt ", Format(6, 1, 8000, 1, 8)), sound), "unsupported sample format" },
            { "surround", Riff(Chunk("fmt ", Format(1, 6, 8000, 12, 16)), sound), "only mono and stereo" },
            { "no rate", Riff(Chunk("fmt ", Format(1, 1, 0, 2, 16)), sound), "invalid sample rate" },
            { "block size", Riff(Chunk("fmt ", Format(1, 2, 8000, 2, 16)), sound), "block size" },
            { "no samples", Riff(Chunk("fmt ", pcm16), Chunk("data", [])), "no samples" },
        };
    }

    [Theory]
    [MemberData(nameof(MalformedFiles))]
    public void Malformed_files_are_rejected_with_the_fault_named(string label, byte[] file, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => WavReader.Read(file, label));

        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
        // The label was passed in as the clip name, so the message must also tell which sound is
        // at fault.
        Assert.Contains(label, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_truncation_of_a_valid_file_is_rejected_and_none_crashes()
    {
        using var file = new MemoryStream();
        using (var writer = new WavWriter(file, 8000, 2, WavSampleFormat.Pcm16, leaveOpen: true))
        {
            writer.Write([0.1f, 0.2f, 0.3f, 0.4f]);
        }

        var whole = file.ToArray();
        // Runs from an empty file up to one byte short of the whole. Cuts inside the sample data
        // count too: a shortened data chunk must be refused, not loaded as a shorter clip.
        for (var length = 0; length < whole.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => WavReader.Read(whole.AsSpan(0, length), "cut"));
        }

        // The uncut bytes do load, which shows the rejections above come from the cutting. Four
        // values in stereo are 2 frames.
        Assert.Equal(2, WavReader.Read(whole, "whole").Samples);
    }

    /// <summary>
    /// The size field counts the WAVE tag and the chunks but not the first 8 bytes. With no chunks
    /// it is 4, in a file of 12 bytes.
    /// </summary>
    private static byte[] Riff(params byte[][] chunks) =>
        [.. "RIFF"u8, .. LittleEndian(4 + chunks.Sum(c => c.Length)), .. "WAVE"u8, .. chunks.SelectMany(c => c)];

    /// <summary>
    /// The size field holds the length without padding. A 3-byte body gets size 3 but takes 4 bytes
    /// after the 8-byte header, 12 in all.
    /// </summary>
    private static byte[] Chunk(string id, byte[] body)
    {
        byte[] pad = body.Length % 2 == 1 ? [0] : [];
        return [.. System.Text.Encoding.ASCII.GetBytes(id), .. LittleEndian(body.Length), .. body, .. pad];
    }

    /// <summary>
    /// Lays out the 16-byte PCM format body. The values are written as given, with no check that
    /// they agree, which lets the malformed rows be built; only the byte rate is derived, for
    /// example 8000 * 2 = 16000.
    /// </summary>
    private static byte[] Format(ushort tag, ushort channels, int rate, ushort blockAlign, ushort bits)
    {
        var body = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(body, tag);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(2), channels);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(4), rate);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(8), rate * blockAlign);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(12), blockAlign);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(14), bits);
        return body;
    }

    /// <summary>
    /// Builds the 40-byte extensible body: tag 0xFFFE says that the real format tag stands at
    /// offset 24, at the start of the sub-format identifier. The 22 at offset 16 counts the bytes
    /// after that field, 18 + 22 = 40. The fields not written here stay zero.
    /// </summary>
    private static byte[] Extensible(ushort tag, ushort bits)
    {
        var body = new byte[40];
        Format(0xFFFE, 1, 8000, (ushort)(bits / 8), bits).CopyTo(body, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(16), 22);
        BinaryPrimitives.WriteUInt16LittleEndian(body.AsSpan(24), tag);
        return body;
    }

    private static byte[] LittleEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }
}
