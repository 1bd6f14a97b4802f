namespace SnackLoop.Engine.Audio;

/// <summary>
/// No sound: each frame moves the sources on by that frame's share of audio on the main thread without mixing
/// a sample, so sources advance and end exactly as with a device at no cost. In the headless host, whose frames
/// have a fixed length, positions are deterministic.
/// </summary>
public sealed class NullAudioOutput : IAudioOutput
{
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
        if (frames > 0)
        {
            _mixer?.KeepTime(frames);
        }
    }

    /// <inheritdoc />
    public void Dispose() => _mixer = null;
}
