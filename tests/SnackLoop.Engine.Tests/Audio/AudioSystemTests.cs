/*
 * Covers the audio system around the mixer: falling back when the device fails, running out of
 * voices, closing the output with the host, and writing a mix to a WAV file. The tests attach an
 * output to a headless host, advance it in exact amounts of time and check positions, logged
 * warnings or the written samples. FailingOutput stands for a device that cannot be opened.
 */
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;

namespace SnackLoop.Engine.Tests.Audio;

public sealed class AudioSystemTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_sound_device_a_warning_is_logged_and_sounds_still_keep_time(bool openThrows)
    {
        using var log = new CaptureLogSink();
        using var host = new EngineHost(new HeadlessBackend());
        var device = new FailingOutput(openThrows);

        var system = AudioSystem.Attach(host, device);

        Assert.IsType<NullAudioOutput>(system.Output);
        Assert.True(device.Disposed);
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("could not be opened"));
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = AudioRig.Dc(0.5f, 4_800);
        source.Play();
        // 0.05 s is 2,400 of the clip's 4,800 frames. The other half needs 0.05 s more, so the
        // 0.06 s limit below fails if the fallback keeps time too slowly.
        host.Step(0.05);
        Assert.Equal(2_400, source.TimeSamples);
        Assert.True(host.RunUntil(() => !source.IsPlaying, 0.06));
    }

    [Fact]
    public void When_every_voice_is_busy_a_new_sound_is_dropped_with_a_warning_until_one_frees()
    {
        using var log = new CaptureLogSink();
        using var rig = new AudioRig(voiceCount: 2);
        var first = rig.Source(AudioRig.Dc(0.1f, 1_600));
        rig.Source(AudioRig.Dc(0.1f, 48_000));
        var third = rig.Source(AudioRig.Dc(0.1f, 48_000));

        rig.Frames(1);

        Assert.False(third.IsPlaying);
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("voices are busy"));
        // The first clip is two ticks long and frees its voice when it ends. The dropped sound is
        // not queued: it has to be played again, and then starts from 0.
        Assert.True(rig.Host.RunUntil(() => !first.IsPlaying, 1d));
        third.Play();
        rig.Frames(1);
        Assert.Equal(800, third.TimeSamples);
    }

    [Fact]
    public void The_host_quitting_closes_the_output()
    {
        var rig = new AudioRig();

        // The rig disposes only its host, so the output can be closed only by way of the host.
        rig.Dispose();

        Assert.True(rig.Recording.Disposed);
    }

    [Fact]
    public void A_sequence_with_pauses_lands_in_the_wav_file_at_exact_sample_counts()
    {
        var path = Path.Combine(Path.GetTempPath(), "snackloop-mix-" + Guid.NewGuid().ToString("N") + ".wav");
        using (var rig = new AudioRig(output: new WavFileAudioOutput(path)))
        {
            var a = rig.Source(AudioRig.Dc(0.5f, 2_400));
            Assert.True(rig.Host.RunUntil(() => !a.IsPlaying, 1d));
            rig.Host.Step(0.1);
            var b = rig.Source(AudioRig.Dc(0.25f, 4_800, frequency: 24_000));
            Assert.True(rig.Host.RunUntil(() => !b.IsPlaying, 1d));
            rig.Frames(2);
        }

        // The file is read after the rig is disposed, when the output has been closed, and deleted
        // before the assertions so that a failing one leaves nothing behind.
        var mix = WavReader.Load(path);
        File.Delete(path);
        var left = new float[mix.Samples];
        var samples = new float[mix.Samples * 2];
        mix.GetData(samples, 0);
        for (var i = 0; i < left.Length; i++)
        {
            left[i] = samples[2 * i];
        }

        // In ticks of 800 frames: 3 for the first clip, 6 for the 0.1 s pause, 12 for the second
        // (4,800 frames at 24 kHz last 9,600 output frames) and 2 at the end make 23. The second
        // clip thus starts at 9 * 800 = 7,200.
        Assert.Equal((AudioRig.Rate, 2, 23 * AudioRig.FrameFrames), (mix.Frequency, mix.Channels, mix.Samples));
        Assert.Equal([(0, 2_400), (7_200, 9_600)], AudioRig.SoundingRuns(left));
        Assert.Equal(0.5f, left[1_000], 5);
        Assert.Equal(0.25f, left[12_000], 5);
    }

    private sealed class FailingOutput(bool throws) : IAudioOutput
    {
        public bool Disposed { get; private set; }

        public string Name => "device";

        public int SampleRate => AudioRig.Rate;

        /// <summary>
        /// Covers both ways an open can fail: by throwing and by returning false.
        /// </summary>
        public bool Open(AudioMixer mixer) => throws ? throw new InvalidOperationException("no device") : false;

        public void Update(double frameSeconds)
        {
        }

        public void Dispose() => Disposed = true;
    }
}
