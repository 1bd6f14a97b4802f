using SnackLoop.Engine.Audio;

namespace SnackLoop.Engine.Tests.Audio;

public sealed class AudioMixerThreadingTests
{
    [Fact]
    public void Mixing_a_busy_scene_allocates_nothing_per_buffer()
    {
        using var rig = new AudioRig();
        var looping = rig.Source(AudioRig.Sine(480, 48, 44_100));
        looping.Loop = true;
        rig.Source(AudioRig.Dc(0.1f, 48_000, 22_050, channels: 2, right: -0.1f)).Pitch = 1.3f;
        rig.Source(AudioRig.Dc(0.1f, 900)).Loop = true;
        rig.Source(AudioRig.Dc(0.1f, 48_000)).Mute = true;
        var paused = rig.Source(AudioRig.Dc(0.1f, 48_000));
        var stopped = rig.Source(AudioRig.Dc(0.1f, 48_000));
        rig.Frames(1);
        paused.Pause();
        stopped.Stop();
        looping.Volume = 0.3f;
        rig.Frames(1);
        var buffer = new float[2 * 512];
        rig.System.Mixer.Mix(buffer);

        // Measured on a thread of its own, as the device's audio thread is: the pool thread running a test can be
        // charged for the test runner's own work. The thread mixes a while first, so what the runtime does once
        // for a new thread and for code it compiles there (sooner or later, on a busy machine) is not counted.
        var allocated = -1L;
        var audioThread = new Thread(() =>
        {
            for (var i = 0; i < 400; i++)
            {
                rig.System.Mixer.Mix(buffer);
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 200; i++)
            {
                rig.System.Mixer.Mix(buffer);
            }

            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        audioThread.Start();
        audioThread.Join();

        Assert.Equal(0, allocated);
    }

    // The device's thread mixes as fast as it can while the main thread starts, restarts and stops sounds.
    [Fact]
    public void A_mixing_thread_and_the_main_thread_hand_over_without_losing_ends_or_positions()
    {
        var device = new ThreadedOutput();
        using var rig = new AudioRig(output: device);
        var clip = AudioRig.Dc(0.2f, 2_400);
        var sources = Enumerable.Range(0, 8).Select(_ => rig.Source(clip)).ToArray();

        for (var round = 0; round < 50; round++)
        {
            sources[round % 8].Play();
            sources[(round + 3) % 8].Stop();
            rig.Frames(1);
        }

        var ended = SpinWait.SpinUntil(
            () =>
            {
                rig.Frames(1);
                return sources.All(s => !s.IsPlaying);
            },
            TimeSpan.FromSeconds(30));

        Assert.True(ended, "every clip ends once the mixer thread has played it");
        Assert.Null(device.Failure);
        Assert.True(rig.System.Mixer.FramesMixed >= 2_400);
        Assert.All(sources, s => Assert.Equal(0, s.TimeSamples));
        Assert.Equal(0, rig.System.VoicesInUse);
    }

    private sealed class ThreadedOutput : IAudioOutput
    {
        private Thread? _thread;
        private volatile bool _running;

        public Exception? Failure { get; private set; }

        public string Name => "threaded";

        public int SampleRate => AudioRig.Rate;

        public bool Open(AudioMixer mixer)
        {
            _running = true;
            _thread = new Thread(() => Pull(mixer)) { IsBackground = true };
            _thread.Start();
            return true;
        }

        public void Update(double frameSeconds)
        {
        }

        public void Dispose()
        {
            _running = false;
            _thread?.Join();
        }

        private void Pull(AudioMixer mixer)
        {
            var buffer = new float[2 * 256];
            try
            {
                while (_running)
                {
                    mixer.Mix(buffer);
                }
            }
            catch (Exception ex)
            {
                Failure = ex;
            }
        }
    }
}
