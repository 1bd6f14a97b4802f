/*
 * Converts sample by sample in both directions, with BytesPerSample giving the stride through the
 * byte span. Decode and Encode mirror each other's scale and byte order, so a change to one needs
 * the same change in the other. DecodePcm16 skips the conversion to float. The destination span
 * sets the count when decoding and the source span when encoding; a byte span too short for it
 * makes Slice throw.
 */
using System.Buffers.Binary;

namespace SnackLoop.Engine.Audio;

/// <summary>Converts between float samples and the byte layouts a WAV file stores (little-endian).</summary>
internal static class WavSamples
{
    /// <summary>
    /// A value outside the enum matches no arm and throws, so Decode and Encode fail before
    /// touching a sample.
    /// </summary>
    public static int BytesPerSample(WavSampleFormat format) => format switch
    {
        WavSampleFormat.Pcm8 => 1,
        WavSampleFormat.Pcm16 => 2,
        WavSampleFormat.Pcm24 => 3,
        WavSampleFormat.Pcm32 or WavSampleFormat.Float32 => 4,
    };

    public static void Decode(ReadOnlySpan<byte> bytes, WavSampleFormat format, Span<float> samples)
    {
        var size = BytesPerSample(format);
        for (var i = 0; i < samples.Length; i++)
        {
            var b = bytes.Slice(i * size, size);
            // 8-bit samples are unsigned with silence at 128, so 0 becomes -1 and 255 becomes
            // 127/128. For 24 bits, shifting left then right by 8 copies the sign bit down: FF FF
            // FF becomes -1 rather than 16777215. The 32-bit division runs in double and is
            // rounded to float once.
            samples[i] = format switch
            {
                WavSampleFormat.Pcm8 => (b[0] - 128) / 128f,
                WavSampleFormat.Pcm16 => Pcm16Samples.ToFloat(BinaryPrimitives.ReadInt16LittleEndian(b)),
                WavSampleFormat.Pcm24 => ((b[0] | (b[1] << 8) | (b[2] << 16)) << 8 >> 8) / 8388608f,
                WavSampleFormat.Pcm32 => (float)(BinaryPrimitives.ReadInt32LittleEndian(b) / 2147483648d),
                WavSampleFormat.Float32 => BinaryPrimitives.ReadSingleLittleEndian(b),
            };
        }
    }

    /// <summary>16-bit samples as they are stored, for clips that keep them so.</summary>
    public static void DecodePcm16(ReadOnlySpan<byte> bytes, Span<short> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.Slice(i * 2, 2));
        }
    }

    // Integer formats scale by 2^(bits-1) and clamp, so -1, 0 and every multiple of the step survive a round trip.
    public static void Encode(ReadOnlySpan<float> samples, WavSampleFormat format, Span<byte> bytes)
    {
        var size = BytesPerSample(format);
        for (var i = 0; i < samples.Length; i++)
        {
            var b = bytes.Slice(i * size, size);
            var x = samples[i];
            switch (format)
            {
                case WavSampleFormat.Pcm8:
                    // Quantize returns -128 to 127 here, and adding 128 moves that to the unsigned
                    // range 0 to 255.
                    b[0] = (byte)(Quantize(x, 128d) + 128);
                    break;
                case WavSampleFormat.Pcm16:
                    BinaryPrimitives.WriteInt16LittleEndian(b, (short)Quantize(x, 32768d));
                    break;
                case WavSampleFormat.Pcm24:
                    var v = (int)Quantize(x, 8388608d);
                    b[0] = (byte)v;
                    b[1] = (byte)(v >> 8);
                    b[2] = (byte)(v >> 16);
                    break;
                case WavSampleFormat.Pcm32:
                    BinaryPrimitives.WriteInt32LittleEndian(b, (int)Quantize(x, 2147483648d));
                    break;
                default:
                    // Floats are written as they are, without clamping.
                    BinaryPrimitives.WriteSingleLittleEndian(b, x);
                    break;
            }
        }
    }

    private static long Quantize(float x, double scale)
    {
        // The positive limit is one step short of full scale: at 16 bits, 1.0 scales to 32768 and
        // is clamped to 32767, while -1.0 reaches -32768 exactly. Halves round to the even
        // neighbour.
        var value = Math.Round(x * scale);
        return (long)Math.Clamp(value, -scale, scale - 1d);
    }
}
