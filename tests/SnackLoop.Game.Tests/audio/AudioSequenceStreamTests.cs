/*
 * Checks the timing of clip sequences, once in rendered audio and once by watching the source. The
 * first test records the mixer's output to a file, loads it again and lets Bursts find the
 * stretches of sound, whose edges AssertNear compares in frames. The second steps the host frame
 * by frame and notes each moment the source begins to play.
 */
using SnackLoop.Engine.Audio;

namespace Tidepool.Audio.Tests;

public sealed class AudioSequenceStreamTests : AudioTest
{
    // One host frame of audio, plus the mixer's start and stop ramps: how far a rendered edge may sit from the
    // moment the sequence asked for it.
    private const int Slack = (int)(Rate * Frame) + 2 * (int)(Rate * AudioMixer.RampSeconds);

    public AudioSequenceStreamTests() => InitializeAudio();

    [Fact]
    public void A_sequence_rendered_to_a_file_pauses_before_each_clip_and_after_the_last()
    {
        var path = Path.Combine(DataPath, "sequence.wav");
        var output = new WavFileAudioOutput(path, Rate);
        var system = AudioSystem.Attach(Host, output);
        var a = AudioControllerBase.GetSound("a")!;
        var b = AudioControllerBase.GetSound("b")!;
        long completedAt = -1;

        // Two clips take three intervals: 0.2 before the first, 0.3 between them and 0.5 after the
        // last. Completion is noted as a count of written frames, so it can be measured against
        // positions in the recording.
        var sound = AudioControllerBase.Play(a, b).Intervals([0.2f, 0.3f, 0.5f])
            .OnComplete(() => completedAt = output.FramesWritten).Start();
        Assert.True(sound.IsSequence());
        Host.RunUntil(() => completedAt >= 0, 3.0);
        Host.Step(0.2);
        // The file is loaded only after the audio system has been shut down.
        system.Dispose();

        var bursts = Bursts(WavReader.Load(path));
        Assert.Equal(2, bursts.Count);
        AssertNear(0.2 * Rate, bursts[0].Start);
        AssertNear(a.Samples, bursts[0].Length);
        AssertNear(0.3 * Rate, bursts[1].Start - bursts[0].End);
        AssertNear(b.Samples, bursts[1].Length);
        // The completion callback must wait for the closing pause and not fire when the last clip
        // falls silent.
        AssertNear(0.5 * Rate, completedAt - bursts[1].End);
    }

    [Fact]
    public void A_looping_sequence_starts_over_with_the_pause_before_the_first_clip()
    {
        var a = AudioControllerBase.GetSound("a")!;
        var plays = new List<double>();
        var sound = AudioControllerBase.Play(a).Intervals([0.2f, 0.1f]).Loop(true).Start();
        var source = StreamOf(sound).GetSource();
        var wasPlaying = false;

        // Starts fall near 0.2, 0.75 and 1.3 seconds; the next would come near 1.85, so 1.5
        // seconds of steps see exactly three.
        for (var t = 0.0; t < 1.5; t += Frame)
        {
            Host.Step(Frame);
            // Only the change from silent to playing counts, otherwise each frame of a clip would
            // be taken for a new start.
            if (source.IsPlaying && !wasPlaying)
            {
                plays.Add(SnackLoop.Engine.Core.Time.UnscaledTime);
            }

            wasPlaying = source.IsPlaying;
        }

        // Each round: 0.2 s, the clip (0.25 s), 0.1 s.
        Assert.Equal(3, plays.Count);
        // The lower bound is the full round of 0.55 seconds; up to three frames are allowed on
        // top, as each change is noticed on a frame.
        Assert.InRange(plays[1] - plays[0], 0.55, 0.55 + 3 * Frame);
        Assert.True(sound.IsPlaying());
    }

    private static void AssertNear(double expected, long actual) =>
        Assert.InRange(actual, (long)expected - Slack, (long)expected + Slack);

    /// <summary>Stretches of sound separated by at least 20 ms of silence, in frames.</summary>
    private static List<(long Start, long End, long Length)> Bursts(AudioClip recording)
    {
        // Samples are interleaved and the loop reads two per frame, so the recording must be
        // stereo.
        var samples = new float[recording.Samples * recording.Channels];
        recording.GetData(samples, 0);
        var bursts = new List<(long, long, long)>();
        long start = -1;
        long lastLoud = -1;
        for (long frame = 0; frame < recording.Samples; frame++)
        {
            var loud = Math.Abs(samples[frame * 2]) > 1e-3f || Math.Abs(samples[(frame * 2) + 1]) > 1e-3f;
            if (!loud)
            {
                continue;
            }

            // A quiet stretch of up to Rate / 50 frames, 20 ms, stays inside the burst, so the
            // zero crossings of a wave do not split it.
            if (start < 0 || frame - lastLoud > Rate / 50)
            {
                if (start >= 0)
                {
                    // The end is one past the last loud frame, so length is simply end minus
                    // start.
                    bursts.Add((start, lastLoud + 1, lastLoud + 1 - start));
                }

                start = frame;
            }

            lastLoud = frame;
        }

        // The last burst has no later sound to close it, so it is added here; a silent recording
        // leaves start at -1 and gives an empty list.
        if (start >= 0)
        {
            bursts.Add((start, lastLoud + 1, lastLoud + 1 - start));
        }

        return bursts;
    }
}
