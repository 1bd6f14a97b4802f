using System.Diagnostics;
using Marlin;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Raylib.Audio;
using Tidepool.Audio;
using Xunit.Abstractions;

namespace SnackLoop.EndToEnd.Tests.Audio;

/// <summary>
/// The game's own sounds played through the real device output into a PulseAudio pipe sink, measured from the
/// capture: the music at the music group's level, then at half that, then an effect at the effects group's
/// level, each matching the clip sample for sample (no dropout in any 10 ms window).
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class DeviceAudioTests : IDisposable
{
    private const int Rate = PulseServer.Rate;
    private const int Window = Rate / 100;
    private const double MaxWindowError = 0.02;
    private readonly string _folder =
        Path.Combine(Path.GetTempPath(), "snackloop-sound-" + Guid.NewGuid().ToString("N"));

    private readonly ITestOutputHelper _output;

    public DeviceAudioTests(ITestOutputHelper output)
    {
        _output = output;
        Directory.CreateDirectory(_folder);
    }

    private string CapturePath => Path.Combine(_folder, "capture.raw");

    [SoundCaptureFact]
    public void The_games_sounds_reach_the_device_at_the_levels_of_their_groups_without_gaps()
    {
        // The device takes the sound in real time: a machine too busy to run the test's frames or the sound server
        // in time (other test assemblies run beside this one) lets it run dry, which is a gap the game did not make.
        // A fault of the game's own shows on every try.
        const int tries = 3;
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                PlayAndMeasure();
                return;
            }
            catch (Xunit.Sdk.XunitException ex) when (attempt < tries)
            {
                _output.WriteLine($"try {attempt} of {tries} failed, the machine may have been too busy: {ex.Message}");
            }
        }
    }

    private void PlayAndMeasure()
    {
        using var log = new CaptureLogSink();
        Marks marks;
        AudioClip music, effect;
        using (var pulse = PulseServer.Start(_folder))
        {
            using var host = new EngineHost(new HeadlessBackend(), new EngineHostOptions
            {
                DataPath = Path.Combine(_folder, "data"),
            });
            StorageModule.Initialize();
            AudioController.Initialize();
            var system = AudioSystem.Attach(host, new RaylibAudioOutput());
            Assert.Equal("raylib", system.Output.Name);
            music = AudioControllerBase.GetSound("music")!;
            effect = AudioControllerBase.GetSound("end_game")!;
            RunFor(host, 0.3);

            // Music group 1.0 × factor 0.3 × the sound's own 1.0; then the group at half; then effects at half
            // (× factor 0.8).
            var called = pulse.FramesCaptured;
            AudioControllerBase.PlayMusic("music", 1f, true);
            var musicMixed = Tick(host, system);
            RunFor(host, 3.0);
            AudioControllerBase.SetMusicVolume(0.5f, false);
            var halfMixed = Tick(host, system);
            RunFor(host, 2.0);
            AudioController.Release(StreamGroup.MUSIC);
            AudioControllerBase.SetSoundsVolume(0.5f, false);
            AudioController.PlaySound("end_game");
            var effectMixed = Tick(host, system);
            RunFor(host, effect.Length + 0.5);
            marks = new Marks(called, musicMixed, halfMixed, effectMixed);
        }

        Assert.Empty(log.Errors);
        var capture = Recording.FromCapture(CapturePath);
        var musicStart = MeasureMusic(capture, music, marks);
        MeasureEffect(capture, effect, musicStart + (marks.EffectMixed - marks.MusicMixed));
    }

    [SoundCaptureFact(NeedsWindow = true)]
    public void The_window_backend_plays_through_the_sound_device()
    {
        using (var pulse = PulseServer.Start(_folder))
        {
            using var host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }),
                new EngineHostOptions { DataPath = Path.Combine(_folder, "data") });
            var source = new GameObject("beep").AddComponent<AudioSource>();
            source.Clip = Tone();
            source.Play();
            RunFor(host, 0.8);

            Assert.Contains("protocol-native", pulse.Pactl("list", "short", "sink-inputs"), StringComparison.Ordinal);
        }

        var capture = Recording.FromCapture(CapturePath);
        Assert.True(capture.Onset(0.1f) >= 0, "The tone did not reach the sink.");
    }

    [NoSoundCardFact]
    public void Without_a_sound_device_the_game_goes_on_with_the_null_output_and_a_warning()
    {
        using var log = new CaptureLogSink();
        PulseServer.PointAt("unix:" + Path.Combine(_folder, "nobody-listens"));
        try
        {
            using var host = new EngineHost(new HeadlessBackend(), new EngineHostOptions
            {
                DataPath = Path.Combine(_folder, "data"),
            });
            var system = AudioSystem.Attach(host, new RaylibAudioOutput());
            var source = new GameObject("beep").AddComponent<AudioSource>();
            source.Clip = Tone();
            source.Play();
            host.Step(1.0);

            Assert.Equal("null", system.Output.Name);
            Assert.False(source.IsPlaying);
            Assert.Contains(log.Messages(LogLevel.Warning), m => m.StartsWith(
                "Audio: the raylib output could not be opened", StringComparison.Ordinal));
        }
        finally
        {
            PulseServer.Forget();
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static AudioClip Tone()
    {
        var data = new float[Rate / 2];
        for (var i = 0; i < data.Length; i++)
        {
            data[i] = 0.5f * MathF.Sin(2f * MathF.PI * 440f * i / Rate);
        }

        return AudioClip.Create("beep", data.Length, 1, Rate, data);
    }

    private long MeasureMusic(Recording capture, AudioClip music, Marks marks)
    {
        var expected = Recording.Expected(music, 1f, 6 * Rate, loop: true);
        var guess = capture.Onset(1e-3f) - expected.Onset(1e-3f / 0.3f);
        var start = capture.Locate(expected, 0, guess, radius: Rate / 50, window: Rate / 2);
        _output.WriteLine($"music heard {(start - marks.Called) * 1000.0 / Rate:0.0} ms after the call");

        CheckSegment("music at 0.3", capture, expected, start + (Rate / 4), Rate / 4, (long)(2.5 * Rate), 0.3);
        var change = start + (marks.HalfMixed - marks.MusicMixed);
        CheckSegment("music at 0.15", capture, expected, change + (Rate / 4), change + (Rate / 4) - start,
            (long)(1.5 * Rate), 0.15);
        return start;
    }

    private void MeasureEffect(Recording capture, AudioClip effect, long predicted)
    {
        var expected = Recording.Expected(effect, 1f, (long)(effect.Length * Rate), loop: false);
        var first = expected.Onset(1e-3f / 0.4f);
        // Searched half a second around where the mixer put it: a loaded machine may have let the device run dry
        // for a moment during the music before, which shifts everything after it in the capture. The effect itself
        // must still come whole and at its level.
        var start = capture.Locate(expected, first, predicted + first, radius: Rate / 2, window: Rate / 5) - first;
        CheckSegment("end_game at 0.4", capture, expected, start, 0, expected.Frames - Window, 0.4);
    }

    private void CheckSegment(string name, Recording capture, Recording clip, long from, long clipFrom,
        long frames, double gain)
    {
        var meant = clip.Scaled((float)gain);
        var measuredGain = capture.GainAgainst(clip, from, clipFrom, frames);
        var worst = capture.WorstWindowError(meant, from, clipFrom, frames, Window);
        var meantPath = Path.Combine(_folder, name + ".wav");
        meant.WriteWav(meantPath, clipFrom, frames);
        var heardLevels = SoxLevels.OfCapture(CapturePath, from, frames);
        var meantLevels = SoxLevels.OfFile(meantPath);
        _output.WriteLine($"{name}: sox RMS {heardLevels.RmsDb:0.00} dB (clip × gain {meantLevels.RmsDb:0.00}), "
            + $"peak {heardLevels.PeakDb:0.00} dB ({meantLevels.PeakDb:0.00}); gain {measuredGain:0.0000} of "
            + $"{gain:0.00}; worst 10 ms window error {worst:0.00000}");

        Assert.InRange(heardLevels.RmsDb - meantLevels.RmsDb, -0.2, 0.2);
        Assert.InRange(measuredGain, gain * 0.98, gain * 1.02);
        Assert.InRange(worst, 0, MaxWindowError);
    }

    private static long Tick(EngineHost host, AudioSystem system)
    {
        host.Tick();
        return system.Mixer.FramesMixed;
    }

    // The device takes audio in real time; frames follow the wall clock so sounds end when they are heard to.
    private static void RunFor(EngineHost host, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            host.Tick();
            Thread.Sleep(15);
        }
    }

    private readonly record struct Marks(long Called, long MusicMixed, long HalfMixed, long EffectMixed);
}
