using System.Buffers.Binary;
using System.Text;

namespace Tumble.Content.Audio;

/// <summary>Reads back the packaged 16-bit PCM WAV files so the tests measure exactly what the game ships.</summary>
internal static class WavTestReader
{
    /// <summary>The folder the game's build copies the clips to.</summary>
    public static string PackagedFolder => Path.Combine(AppContext.BaseDirectory, "Sounds");

    /// <summary>Path of the packaged file for <paramref name="name"/>.</summary>
    public static string PackagedPath(string name) => Path.Combine(PackagedFolder, name + ".wav");

    /// <summary>Decodes a file, checking that it is canonical 16-bit PCM.</summary>
    public static RenderedSound Read(string name, byte[] bytes)
    {
        var span = bytes.AsSpan();
        Assert.Equal("RIFF", Tag(span, 0));
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVE", Tag(span, 8));
        Assert.Equal("fmt ", Tag(span, 12));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
        var channels = BinaryPrimitives.ReadInt16LittleEndian(span[22..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(span[24..]);
        Assert.Equal(sampleRate * channels * 2, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));
        Assert.Equal(channels * 2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data", Tag(span, 36));
        var dataSize = BinaryPrimitives.ReadInt32LittleEndian(span[40..]);
        Assert.Equal(bytes.Length - 44, dataSize);

        var samples = new float[dataSize / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(span[(44 + (2 * i))..]) / 32767f;
        }

        return new RenderedSound(name, sampleRate, channels, samples);
    }

    private static string Tag(ReadOnlySpan<byte> span, int offset) => Encoding.ASCII.GetString(span.Slice(offset, 4));
}
