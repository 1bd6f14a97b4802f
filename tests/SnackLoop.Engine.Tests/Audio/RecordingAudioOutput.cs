/*
 * Lets tests read back what the mixer produced: each Update pulls one frame's worth of audio and
 * splits it into left and right lists, which stay readable after Dispose.
 */
using SnackLoop.Engine.Audio;

namespace SnackLoop.Engine.Tests.Audio;

/// <summary>An output without a clock that keeps all it pulls, paced by frame time like the null output.</summary>
internal sealed class RecordingAudioOutput(int sampleRate = AudioRig.Rate, bool opens = true) : IAudioOutput
{
    private readonly List<float> _left = [];
    private readonly List<float> _right = [];
    private AudioMixer? _mixer;

    public string Name => "recording";

    public int SampleRate => sampleRate;

    public IReadOnlyList<float> Left => _left;

    public IReadOnlyList<float> Right => _right;

    public bool Disposed { get; private set; }

    public bool Open(AudioMixer mixer)
    {
        _mixer = mixer;
        return opens;
    }

    /// <summary>
    /// Rounding gives whole frames: 1/60 s * 48,000 = 800, even if the product falls just short.
    /// </summary>
    public void Update(double frameSeconds) => Render((int)Math.Round(frameSeconds * sampleRate));

    public void Render(int frames)
    {
        var buffer = new float[frames * 2];
        // Open must have come first, as it supplies the mixer.
        _mixer!.Mix(buffer);
        for (var i = 0; i < frames; i++)
        {
            _left.Add(buffer[2 * i]);
            _right.Add(buffer[(2 * i) + 1]);
        }
    }

    public void Dispose() => Disposed = true;
}
