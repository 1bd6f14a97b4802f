using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;

namespace SnackLoop.Benchmarks.Audio;

/// <summary>
/// The mixer with 32 sources sounding at once: looping mono and stereo clips at 22.05, 44.1 and 48 kHz, pitches
/// from 0.8 to 1.25, all resampled to 48 kHz stereo. <c>Mix_one_second</c> divided by one second is the share of
/// one core the mix takes; <c>Mix_one_buffer</c> shows what one device callback costs and allocates.
/// </summary>
[MemoryDiagnoser]
public class MixerBenchmarks
{
    private const int Sources = 32;
    private static readonly int[] Rates = [22_050, 44_100, 48_000];
    private EngineHost? _host;
    private AudioMixer? _mixer;
    private float[] _buffer = [];

    /// <summary>Frames per device callback.</summary>
    [Params(256, 1024)]
    public int BufferFrames { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new HeadlessBackend());
        _mixer = AudioSystem.Attach(_host, new NullAudioOutput()).Mixer;
        for (var i = 0; i < Sources; i++)
        {
            var source = new GameObject("voice " + i).AddComponent<AudioSource>();
            source.Clip = Tone(Rates[i % Rates.Length], channels: 1 + (i % 2), seed: i);
            source.Loop = true;
            source.Pitch = 0.8f + (0.45f * i / Sources);
            source.Volume = 0.5f + (0.5f * (i % 3) / 2f);
            source.Play();
        }

        // One frame hands the sources to the mixer and lets every start ramp settle.
        _host.Tick();
        _buffer = new float[BufferFrames * 2];
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void Mix_one_buffer() => _mixer!.Mix(_buffer);

    [Benchmark]
    public void Mix_one_second()
    {
        for (var left = AudioMixer.DefaultSampleRate; left > 0; left -= BufferFrames)
        {
            _mixer!.Mix(_buffer.AsSpan(0, Math.Min(left, BufferFrames) * 2));
        }
    }

    private static AudioClip Tone(int rate, int channels, int seed)
    {
        var frames = rate;
        var data = new float[frames * channels];
        var hz = 110d * (1 + seed);
        for (var i = 0; i < data.Length; i++)
        {
            data[i] = 0.1f * (float)Math.Sin(2d * Math.PI * hz * (i / channels) / rate);
        }

        return AudioClip.Create("tone " + seed, frames, channels, rate, data);
    }
}
