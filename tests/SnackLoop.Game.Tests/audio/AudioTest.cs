using Marlin;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;

namespace Tidepool.Audio.Tests;

/// <summary>
/// A headless host with an open save store and a sound store built from a few tones packaged in a temporary
/// resource folder (48 kHz, like the mixer, so sample counts are exact).
/// </summary>
public abstract class AudioTest : IDisposable
{
    protected const int Rate = 48_000;
    protected const double Frame = 1d / 100d;

    private readonly SoundResources _previousSounds = SoundResources.Default;

    protected AudioTest()
    {
        Host = new EngineHost(new HeadlessBackend(Frame), new EngineHostOptions { Seed = 1, DataPath = DataPath });
        StorageModule.Initialize();
        SoundResources.Default = new SoundResources(SoundRoot);
        Package("Sounds", Tone("collect_money", 0.3f));
        Package("Sounds", Tone("a", 0.25f));
        Package("Sounds", Tone("b", 0.15f, hz: 660f));
        Package("Sounds", Tone("music", 2f, hz: 220f));
        Package("Sounds", Tone("jingle", 1f, hz: 330f));
        Package("Sounds", Tone("Button - Click", 0.08f, hz: 1200f));
    }

    protected string DataPath { get; } =
        Path.Combine(Path.GetTempPath(), "snackloop-audio-" + Guid.NewGuid().ToString("N"));

    protected string SoundRoot => Path.Combine(DataPath, "resources");

    protected CaptureLogSink Log { get; } = new();

    protected EngineHost Host { get; }

    /// <summary>A sine tone of <paramref name="seconds"/> at <paramref name="amplitude"/>, mono, 48 kHz.</summary>
    protected static AudioClip Tone(string name, float seconds, float amplitude = 0.5f, float hz = 440f)
    {
        var samples = (int)Math.Round(seconds * Rate);
        var data = new float[samples];
        for (var i = 0; i < samples; i++)
        {
            data[i] = amplitude * MathF.Sin(2f * MathF.PI * hz * i / Rate);
        }

        return AudioClip.Create(name, samples, 1, Rate, data);
    }

    /// <summary>Writes <paramref name="clip"/> as a WAV file into resource folder <paramref name="folder"/>.</summary>
    protected void Package(string folder, AudioClip clip)
    {
        var directory = Path.Combine(SoundRoot, folder);
        Directory.CreateDirectory(directory);
        WavWriter.WriteFile(Path.Combine(directory, clip.Name + ".wav"), clip, WavSampleFormat.Float32);
    }

    /// <summary>Builds the sound store from the resource folder, as the game root does at start.</summary>
    protected static void InitializeAudio() => AudioController.Initialize();

    protected static AudioStream StreamOf(PlayingSound sound) => Assert.IsType<AudioStream>(sound.stream);

    public void Dispose()
    {
        Host.Dispose();
        LocalizationManager.storage = null;
        SoundResources.Default = _previousSounds;
        Log.Dispose();
        Directory.Delete(DataPath, recursive: true);
        GC.SuppressFinalize(this);
    }
}
