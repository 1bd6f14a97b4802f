using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;

namespace SnackLoop.Engine.Tests.Audio;

/// <summary>
/// A headless host at 60 frames per second with audio recorded at 48 kHz: one frame mixes exactly
/// <see cref="FrameFrames"/> output frames, and every start, stop or change ramps over <see cref="RampFrames"/>.
/// </summary>
internal sealed class AudioRig : IDisposable
{
    public const int Rate = 48_000;
    public const int FrameFrames = 800;
    public const int RampFrames = 240;

    public AudioRig(int voiceCount = AudioMixer.DefaultVoiceCount, IAudioOutput? output = null)
    {
        Host = new EngineHost(new HeadlessBackend());
        Recording = new RecordingAudioOutput();
        System = AudioSystem.Attach(Host, output ?? Recording, voiceCount);
    }

    public EngineHost Host { get; }

    public RecordingAudioOutput Recording { get; }

    public AudioSystem System { get; }

    public IReadOnlyList<float> Left => Recording.Left;

    public IReadOnlyList<float> Right => Recording.Right;

    /// <summary>A constant signal: the easiest shape to read levels and durations from.</summary>
    public static AudioClip Dc(float value, int frames, int frequency = Rate, int channels = 1, float right = float.NaN)
    {
        var data = new float[frames * channels];
        for (var i = 0; i < frames; i++)
        {
            data[i * channels] = value;
            if (channels == 2)
            {
                data[(i * channels) + 1] = float.IsNaN(right) ? value : right;
            }
        }

        return AudioClip.Create("dc", frames, channels, frequency, data);
    }

    /// <summary>A rising line from 0 to 0.5: each output sample tells which clip frame was playing.</summary>
    public static AudioClip Ramp(int frames)
    {
        var data = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            data[i] = RampValue(i, frames);
        }

        return AudioClip.Create("ramp", frames, 1, Rate, data);
    }

    public static float RampValue(double frame, int frames) => (float)(0.5d * frame / frames);

    public static AudioClip Sine(int frames, int period, int frequency, float amplitude = 0.5f)
    {
        var data = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            data[i] = amplitude * MathF.Sin(2f * MathF.PI * i / period);
        }

        return AudioClip.Create("sine", frames, 1, frequency, data);
    }

    public AudioSource Source(AudioClip clip, bool play = true)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        if (play)
        {
            source.Play();
        }

        return source;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Tick();
        }
    }

    /// <summary>The largest jump between neighbouring samples of one channel: a click shows as a big step.</summary>
    public static float MaxStep(IReadOnlyList<float> samples, int from = 0)
    {
        var max = 0f;
        for (var i = Math.Max(from, 1); i < samples.Count; i++)
        {
            max = Math.Max(max, Math.Abs(samples[i] - samples[i - 1]));
        }

        return max;
    }

    /// <summary>Start and length of each stretch of non-silent samples.</summary>
    public static List<(int Start, int Length)> SoundingRuns(IReadOnlyList<float> samples)
    {
        var runs = new List<(int, int)>();
        var start = -1;
        for (var i = 0; i <= samples.Count; i++)
        {
            var sounding = i < samples.Count && samples[i] != 0f;
            if (sounding && start < 0)
            {
                start = i;
            }
            else if (!sounding && start >= 0)
            {
                runs.Add((start, i - start));
                start = -1;
            }
        }

        return runs;
    }

    public void Dispose() => Host.Dispose();
}
