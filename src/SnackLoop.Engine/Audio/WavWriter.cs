using System.Buffers.Binary;

namespace SnackLoop.Engine.Audio;

/// <summary>
/// Writes float samples to a WAV file as integer PCM or 32-bit float. Samples can be written in any number of
/// pieces; disposing the writer fills in the sizes in the header. The stream must be seekable.
/// Writing allocates nothing after construction.
/// </summary>
public sealed class WavWriter : IDisposable
{
    private const int HeaderBytes = 44;
    private const int ChunkSamples = 1024;
    private readonly Stream _stream;
    private readonly bool _leaveOpen;
    private readonly int _bytesPerSample;
    private readonly byte[] _scratch;
    private readonly long _start;
    private bool _disposed;

    /// <summary>
    /// Starts a WAV file on <paramref name="stream"/> at its current position: <paramref name="channels"/> (1 or 2)
    /// channels at <paramref name="sampleRate"/> Hz, each sample stored as <paramref name="format"/>.
    /// </summary>
    public WavWriter(Stream stream, int sampleRate, int channels, WavSampleFormat format, bool leaveOpen = false)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A WAV file here is mono or stereo.");
        }

        if (!stream.CanSeek || !stream.CanWrite)
        {
            throw new ArgumentException("The WAV writer needs a writable, seekable stream.", nameof(stream));
        }

        _stream = stream;
        _leaveOpen = leaveOpen;
        SampleRate = sampleRate;
        Channels = channels;
        Format = format;
        _bytesPerSample = WavSamples.BytesPerSample(format);
        _scratch = new byte[ChunkSamples * _bytesPerSample];
        _start = stream.Position;
        _stream.Write(stackalloc byte[HeaderBytes]);
    }

    /// <summary>Sample rate in Hz.</summary>
    public int SampleRate { get; }

    /// <summary>Channels per frame.</summary>
    public int Channels { get; }

    /// <summary>How each sample is stored.</summary>
    public WavSampleFormat Format { get; }

    /// <summary>Frames (samples per channel) written so far.</summary>
    public long FramesWritten { get; private set; }

    /// <summary>Writes <paramref name="clip"/> to a new file at <paramref name="path"/>.</summary>
    public static void WriteFile(string path, AudioClip clip, WavSampleFormat format)
    {
        using var file = File.Create(path);
        using var writer = new WavWriter(file, clip.Frequency, clip.Channels, format);
        var samples = new float[clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        writer.Write(samples);
    }

    /// <summary>Appends interleaved samples (-1 to 1; integer formats clamp); a whole number of frames.</summary>
    public void Write(ReadOnlySpan<float> interleaved)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (interleaved.Length % Channels != 0)
        {
            throw new ArgumentException($"Write whole frames of {Channels} sample(s).", nameof(interleaved));
        }

        for (var start = 0; start < interleaved.Length; start += ChunkSamples)
        {
            var piece = interleaved.Slice(start, Math.Min(ChunkSamples, interleaved.Length - start));
            var bytes = _scratch.AsSpan(0, piece.Length * _bytesPerSample);
            WavSamples.Encode(piece, Format, bytes);
            _stream.Write(bytes);
        }

        FramesWritten += interleaved.Length / Channels;
    }

    /// <summary>Fills in the header sizes and closes the stream unless it was to be left open.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        var dataBytes = FramesWritten * Channels * _bytesPerSample;
        var pad = (int)(dataBytes & 1);
        if (pad == 1)
        {
            // RIFF chunks have even lengths.
            _stream.WriteByte(0);
        }

        var end = _stream.Position;
        _stream.Seek(_start, SeekOrigin.Begin);
        _stream.Write(BuildHeader(dataBytes, pad));
        _stream.Seek(end, SeekOrigin.Begin);
        _stream.Flush();
        if (!_leaveOpen)
        {
            _stream.Dispose();
        }
    }

    private byte[] BuildHeader(long dataBytes, int pad)
    {
        var header = new byte[HeaderBytes];
        var h = header.AsSpan();
        var blockAlign = Channels * _bytesPerSample;
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteUInt32LittleEndian(h[4..], (uint)(36 + dataBytes + pad));
        "WAVEfmt "u8.CopyTo(h[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h[20..], (ushort)(Format == WavSampleFormat.Float32 ? 3 : 1));
        BinaryPrimitives.WriteUInt16LittleEndian(h[22..], (ushort)Channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], SampleRate * blockAlign);
        BinaryPrimitives.WriteUInt16LittleEndian(h[32..], (ushort)blockAlign);
        BinaryPrimitives.WriteUInt16LittleEndian(h[34..], (ushort)(_bytesPerSample * 8));
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(h[40..], (uint)dataBytes);
        return header;
    }
}
