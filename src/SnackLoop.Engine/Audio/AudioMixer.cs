namespace SnackLoop.Engine.Audio;

/// <summary>
/// The software mixer: sums every playing voice into one interleaved stereo float stream at
/// <see cref="SampleRate"/>, applies the master volume and a soft limiter. The game's side (the audio system,
/// on the main thread) hands over the sources' state once per frame; <see cref="Mix"/> may be called from any
/// one thread at a time (typically the sound device's callback) and never locks, waits or allocates.
/// </summary>
public sealed partial class AudioMixer
{
    /// <summary>The output rate used when none is given (Hz).</summary>
    public const int DefaultSampleRate = 48_000;

    /// <summary>How many sources can sound at once when no count is given.</summary>
    public const int DefaultVoiceCount = 64;

    /// <summary>Seconds over which every start, stop, pause, seek and volume change is ramped.</summary>
    public const float RampSeconds = 0.005f;

    private readonly VoiceState[] _voices;
    private readonly VoiceState[] _tails;
    private readonly float _rampStep;
    private float _master = 1f;
    private float _masterTarget = 1f;
    private long _framesMixed;
    private int _mixing;

    /// <summary>A mixer producing <paramref name="sampleRate"/> Hz with room for <paramref name="voiceCount"/>
    /// sources sounding at once.</summary>
    public AudioMixer(int sampleRate = DefaultSampleRate, int voiceCount = DefaultVoiceCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(voiceCount);
        SampleRate = sampleRate;
        VoiceCount = voiceCount;
        _voices = new VoiceState[voiceCount];
        _tails = new VoiceState[voiceCount];
        _rampStep = 1f / (RampSeconds * sampleRate);
        Commands = new TripleBuffer<MixSnapshot>(() => new MixSnapshot(voiceCount));
        Reports = new TripleBuffer<MixReport>(() => new MixReport(voiceCount));
    }

    /// <summary>Output frames per second (Hz).</summary>
    public int SampleRate { get; }

    /// <summary>How many sources can sound at once.</summary>
    public int VoiceCount { get; }

    /// <summary>Output frames mixed so far; readable from any thread.</summary>
    public long FramesMixed => Interlocked.Read(ref _framesMixed);

    internal TripleBuffer<MixSnapshot> Commands { get; }

    internal TripleBuffer<MixReport> Reports { get; }

    /// <summary>
    /// Fills <paramref name="interleavedStereo"/> (left, right, left, ...) with the next stretch of the mix and
    /// advances every playing source by that many frames. A call made while another thread is inside
    /// <see cref="Mix"/> gets silence instead of corrupting the voices.
    /// </summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var frames = interleavedStereo.Length / 2;
        Run(interleavedStereo[..(frames * 2)], frames);
    }

    /// <summary>
    /// Advances every playing source by <paramref name="frames"/> output frames exactly as <see cref="Mix"/>
    /// would (starts, ends, loops, pauses and seeks included) without reading or summing a sample: for an
    /// output nobody hears.
    /// </summary>
    public void KeepTime(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        Run(Span<float>.Empty, frames);
    }

    // An empty output keeps time only; otherwise the output holds exactly frames × 2 samples.
    private void Run(Span<float> output, int frames)
    {
        if (Interlocked.Exchange(ref _mixing, 1) == 1)
        {
            return;
        }

        try
        {
            if (Commands.TryTake())
            {
                Apply(Commands.Front);
            }

            var audible = !output.IsEmpty;
            for (var i = 0; i < _voices.Length; i++)
            {
                if (audible)
                {
                    VoiceRenderer.Render(ref _voices[i], output, _rampStep);
                    VoiceRenderer.Render(ref _tails[i], output, _rampStep);
                }
                else
                {
                    VoiceRenderer.Skip(ref _voices[i], frames, _rampStep);
                    VoiceRenderer.Skip(ref _tails[i], frames, _rampStep);
                }
            }

            if (audible)
            {
                Finish(output);
                Interlocked.Add(ref _framesMixed, frames);
            }
            else
            {
                _master = VoiceRenderer.Ramp(_master, _masterTarget, frames * _rampStep);
            }

            Report();
        }
        finally
        {
            Volatile.Write(ref _mixing, 0);
        }
    }

    private void Finish(Span<float> output)
    {
        var master = _master;
        for (var i = 0; i < output.Length; i += 2)
        {
            if (master != _masterTarget)
            {
                master = master < _masterTarget
                    ? MathF.Min(master + _rampStep, _masterTarget)
                    : MathF.Max(master - _rampStep, _masterTarget);
            }

            output[i] = SoftClip.Apply(output[i] * master);
            output[i + 1] = SoftClip.Apply(output[i + 1] * master);
        }

        _master = master;
    }

    private void Report()
    {
        var reports = Reports.Back.Voices;
        for (var i = 0; i < _voices.Length; i++)
        {
            ref var v = ref _voices[i];
            reports[i] = new VoiceReport
            {
                Generation = v.Generation,
                SeekSerial = v.SeekSerial,
                Position = v.Position,
                Ended = v.Ended,
            };
        }

        Reports.Publish();
    }
}
