/*
 * Turns the bytes of a WAV file into an AudioClip. Load and the stream overload of Read only
 * gather bytes; both end in the span overload, which walks the chunks in file order. A format
 * chunk goes through ParseFormat, whose checked result Decode then relies on to size and convert
 * the first data chunk. The walk stops at that chunk, so whatever follows it is not looked at. No
 * state is kept between calls, and format faults found on the way are built by Fault.
 */
using System.Buffers.Binary;

namespace SnackLoop.Engine.Audio;

/// <summary>
/// Reads RIFF/WAVE files: integer PCM of 8, 16, 24 or 32 bits and 32-bit float, mono or stereo (also in the
/// extensible layout). A file that is cut short, lies about its sizes or uses another format is rejected with an
/// <see cref="InvalidDataException"/> that names the file and the fault.
/// </summary>
public static class WavReader
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>Loads a WAV file; the clip is named after the file without its extension.</summary>
    public static AudioClip Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return Read(bytes, Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>Reads a whole WAV file from <paramref name="stream"/> into a clip named <c>name</c>.</summary>
    public static AudioClip Read(Stream stream, string name)
    {
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        // GetBuffer avoids a second copy of the file, but the array can be longer than what was
        // written, so it is cut to the stream's length.
        return Read(memory.GetBuffer().AsSpan(0, (int)memory.Length), name);
    }

    /// <summary>Reads a WAV file held in <paramref name="file"/> into a clip named <paramref name="name"/>.</summary>
    public static AudioClip Read(ReadOnlySpan<byte> file, string name)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw Fault(name, "not a WAV file (no RIFF/WAVE header)");
        }

        // Stays null until a format chunk has been parsed, which lets the code below tell a
        // missing format from a missing or misplaced data chunk.
        WavFormatChunk? format = null;
        var offset = 12;
        // A chunk header takes 8 bytes, an id and a size, so fewer than 8 leftover bytes end the
        // walk without an error.
        while (offset + 8 <= file.Length)
        {
            var id = file.Slice(offset, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(offset + 4, 4));
            var body = offset + 8;
            // The loop condition keeps body within the file, so the subtraction cannot go
            // negative. Comparing unsigned also catches sizes above int.MaxValue, which makes the
            // later casts of size to int lossless. With 56 bytes left, a declared size of 57 is
            // rejected.
            if (size > (uint)(file.Length - body))
            {
                throw Fault(name, $"the '{ChunkName(id)}' chunk is cut short ({size} bytes declared, "
                    + $"{file.Length - body} present)");
            }

            var chunk = file.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                // A later format chunk replaces an earlier one if both precede the data. Chunks
                // with other ids are stepped over.
                format = ParseFormat(chunk, name);
            }
            else if (id.SequenceEqual("data"u8))
            {
                return Decode(chunk, format ?? throw Fault(name, "the data chunk comes before the format chunk"), name);
            }

            // Chunks are padded to an even length.
            offset = body + (int)size + (int)(size & 1);
        }

        throw Fault(name, format is null ? "no format chunk" : "no data chunk");
    }

    private static WavFormatChunk ParseFormat(ReadOnlySpan<byte> chunk, string name)
    {
        if (chunk.Length < 16)
        {
            throw Fault(name, $"the format chunk is too short ({chunk.Length} bytes)");
        }

        var tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
        var blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        if (tag == FormatExtensible)
        {
            if (chunk.Length < 40)
            {
                throw Fault(name, "the extensible format chunk is too short");
            }

            // In the extensible layout the real format tag is the first two bytes of the
            // sub-format GUID at offset 24. The bit count still comes from offset 14.
            tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
        }

        var sampleFormat = (tag, bits) switch
        {
            (FormatPcm, 8) => WavSampleFormat.Pcm8,
            (FormatPcm, 16) => WavSampleFormat.Pcm16,
            (FormatPcm, 24) => WavSampleFormat.Pcm24,
            (FormatPcm, 32) => WavSampleFormat.Pcm32,
            (FormatFloat, 32) => WavSampleFormat.Float32,
            _ => throw Fault(name, $"unsupported sample format (format tag {tag}, {bits} bits)"),
        };
        if (channels is not (1 or 2))
        {
            throw Fault(name, $"{channels} channels; only mono and stereo are supported");
        }

        if (rate <= 0)
        {
            throw Fault(name, $"invalid sample rate {rate}");
        }

        // Stereo at 24 bits must give 2 * 3 = 6. The check also guarantees a nonzero block size,
        // which Decode divides by.
        if (blockAlign != channels * WavSamples.BytesPerSample(sampleFormat))
        {
            throw Fault(name, $"block size {blockAlign} does not match {channels} channel(s) of {bits} bits");
        }

        return new WavFormatChunk(sampleFormat, channels, rate, blockAlign);
    }

    private static AudioClip Decode(ReadOnlySpan<byte> data, WavFormatChunk format, string name)
    {
        // Integer division drops an incomplete last frame: 10 bytes in blocks of 4 give 2 frames,
        // and only the first 8 bytes are decoded.
        var frames = data.Length / format.BlockAlign;
        if (frames == 0)
        {
            throw Fault(name, "no samples");
        }

        var bytes = data[..(frames * format.BlockAlign)];
        // 16-bit clips keep their stored shorts, half the memory of floats; the other formats are
        // expanded to float.
        if (format.SampleFormat == WavSampleFormat.Pcm16)
        {
            var pcm = new short[frames * format.Channels];
            WavSamples.DecodePcm16(bytes, pcm);
            return new AudioClip(name, pcm, format.Channels, format.SampleRate);
        }

        var samples = new float[frames * format.Channels];
        WavSamples.Decode(bytes, format.SampleFormat, samples);
        return new AudioClip(name, samples, format.Channels, format.SampleRate);
    }

    /// <summary>
    /// Makes a chunk id printable for an error message: bytes outside printable ASCII become '?',
    /// so 'f', 'm', 't', 0 reads as "fmt?".
    /// </summary>
    private static string ChunkName(ReadOnlySpan<byte> id)
    {
        Span<char> chars = stackalloc char[4];
        for (var i = 0; i < 4; i++)
        {
            chars[i] = id[i] is >= 32 and < 127 ? (char)id[i] : '?';
        }

        return new string(chars);
    }

    private static InvalidDataException Fault(string name, string reason) => new($"WAV '{name}': {reason}.");

    private readonly record struct WavFormatChunk(
        WavSampleFormat SampleFormat,
        int Channels,
        int SampleRate,
        int BlockAlign);
}
