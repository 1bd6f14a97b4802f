namespace SnackLoop.Engine.Audio;

/// <summary>
/// Records the mix to a stereo WAV file: each frame renders that frame's share of audio (paced by frame time,
/// as the null output is), and <see cref="Render"/> renders an exact number of frames on demand. The file is
/// complete once the output is disposed.
/// </summary>
public sealed class WavFileAudioOutput : IAudioOutput
{
    private const int ChunkFrames = 1024;
    private readonly float[] _scratch = new float[ChunkFrames * 2];
    private readonly FramePacer _pacer;
    private readonly WavSampleFormat _format;
    private AudioMixer? _mixer;
    private WavWriter? _writer;

    /// <summary>Records to <paramref name="path"/> at <paramref name="sampleRate"/> Hz as
    /// <paramref name="format"/>.</summary>
    public WavFileAudioOutput(
        string path, int sampleRate = AudioMixer.DefaultSampleRate, WavSampleFormat format = WavSampleFormat.Float32)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Path = path;
        SampleRate = sampleRate;
        _format = format;
        _pacer = new FramePacer(sampleRate);
    }

    /// <summary>The file being written.</summary>
    public string Path { get; }

    /// <inheritdoc />
    public string Name => "wav";

    /// <inheritdoc />
    public int SampleRate { get; }

    /// <summary>Frames written so far.</summary>
    public long FramesWritten => _writer?.FramesWritten ?? 0;

    /// <inheritdoc />
    public bool Open(AudioMixer mixer)
    {
        _writer = new WavWriter(File.Create(Path), SampleRate, 2, _format);
        _mixer = mixer;
        return true;
    }

    /// <inheritdoc />
    public void Update(double frameSeconds) => Render(_pacer.Take(frameSeconds));

    /// <summary>Mixes and writes exactly <paramref name="frames"/> more frames.</summary>
    public void Render(int frames)
    {
        while (_mixer is not null && _writer is not null && frames > 0)
        {
            var chunk = _scratch.AsSpan(0, Math.Min(frames, ChunkFrames) * 2);
            _mixer.Mix(chunk);
            _writer.Write(chunk);
            frames -= chunk.Length / 2;
        }
    }

    /// <summary>Completes the file.</summary>
    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
        _mixer = null;
    }
}
