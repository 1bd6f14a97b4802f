using System.Buffers.Binary;

namespace Tumble.Content.Audio;

/// <summary>
/// Writes a <see cref="RenderedSound"/> as a canonical 16-bit PCM WAV file. Samples are rounded to the nearest
/// step without dither, so the same clip always encodes to the same bytes and the baked files can be checked.
/// </summary>
public static class WavEncoder
{
    private const int HeaderSize = 44;
    private const int BytesPerSample = 2;

    /// <summary>The file's bytes: RIFF header, "fmt " chunk (PCM, 16 bits) and "data" chunk.</summary>
    public static byte[] Encode(RenderedSound sound)
    {
        ArgumentNullException.ThrowIfNull(sound);
        var samples = sound.Samples.Span;
        var dataSize = samples.Length * BytesPerSample;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        WriteTag(span, 0, "RIFF");
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        WriteTag(span, 8, "WAVE");
        WriteTag(span, 12, "fmt ");
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)sound.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sound.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sound.SampleRate * sound.Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(sound.Channels * BytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        WriteTag(span, 36, "data");
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + (i * BytesPerSample))..], Quantize(samples[i]));
        }

        return bytes;
    }

    /// <summary>One sample in [-1, 1] as a 16-bit value; out-of-range samples are clamped, NaN becomes 0.</summary>
    public static short Quantize(float sample)
    {
        var clamped = float.IsNaN(sample) ? 0f : Math.Clamp(sample, -1f, 1f);
        return (short)Math.Round(clamped * 32767.0, MidpointRounding.AwayFromZero);
    }

    private static void WriteTag(Span<byte> span, int offset, string tag)
    {
        for (var i = 0; i < tag.Length; i++)
        {
            span[offset + i] = (byte)tag[i];
        }
    }
}
