namespace SnackLoop.Engine.Audio;

/// <summary>
/// No sound: mixes each frame's share of audio on the main thread and discards it, so sources advance and end
/// exactly as with a device. In the headless host, whose frames have a fixed length, positions are deterministic.
/// </summary>
public sealed class NullAudioOutput : IAudioOutput
{
    private const int ChunkFrames = 1024;
    private readonly float[] _scratch = new float[ChunkFrames * 2];
    private readonly FramePacer _pacer;
    private AudioMixer? _mixer;

    /// <summary>Discards a mix running at <paramref name="sampleRate"/> Hz.</summary>
    public NullAudioOutput(int sampleRate = AudioMixer.DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        SampleRate = sampleRate;
        _pacer = new FramePacer(sampleRate);
    }

    /// <inheritdoc />
    public string Name => "null";

    /// <inheritdoc />
    public int SampleRate { get; }

    /// <inheritdoc />
    public bool Open(AudioMixer mixer)
    {
        _mixer = mixer;
        return true;
    }

    /// <inheritdoc />
    public void Update(double frameSeconds)
    {
        var frames = _pacer.Take(frameSeconds);
        while (_mixer is not null && frames > 0)
        {
            var chunk = Math.Min(frames, ChunkFrames);
            _mixer.Mix(_scratch.AsSpan(0, chunk * 2));
            frames -= chunk;
        }
    }

    /// <inheritdoc />
    public void Dispose() => _mixer = null;
}
