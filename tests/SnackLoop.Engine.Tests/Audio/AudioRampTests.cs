/*
 * Checks that changes in gain reach the output as ramps and not as jumps. The clips hold a
 * constant value, so a step between neighbouring samples comes from the mixer's gain and not from
 * the clip. Each test plays one tick (800 samples), makes its change, ticks on past the 240-frame
 * ramp and inspects the recording.
 */
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tests.Audio;

public sealed class AudioRampTests
{
    private const float Level = 0.6f;

    // A cut from 0.6 to 0 in one sample is a click; ramped over the mixer's few milliseconds, no neighbouring
    // samples differ by more than one ramp step.
    private const float LargestStep = Level / AudioRig.RampFrames * 1.01f;

    [Theory]
    [InlineData("start", Level)]
    [InlineData("stop", 0f)]
    [InlineData("pause", 0f)]
    [InlineData("listener pause", 0f)]
    [InlineData("volume 0", 0f)]
    [InlineData("mute", 0f)]
    [InlineData("master 0", 0f)]
    [InlineData("play again", Level)]
    [InlineData("seek", Level)]
    [InlineData("destroy", 0f)]
    public void Starting_stopping_pausing_and_changing_volume_never_click(string change, float levelAfter)
    {
        using var rig = new AudioRig();
        // The "start" case stays silent for the first tick. MaxStep compares neighbours only, so
        // this silence is what makes the jump into the very first sounding sample measurable.
        var source = rig.Source(AudioRig.Dc(Level, 48_000), play: change != "start");
        rig.Frames(1);

        switch (change)
        {
            case "start": source.Play(); break;
            case "stop": source.Stop(); break;
            case "pause": source.Pause(); break;
            case "listener pause": AudioListener.Pause = true; break;
            case "volume 0": source.Volume = 0f; break;
            case "mute": source.Mute = true; break;
            case "master 0": AudioListener.Volume = 0f; break;
            case "play again": source.Play(); break;
            case "seek": source.Time = 0.5f; break;
            case "destroy": EngineObject.Destroy(source.GameObject); break;
        }

        rig.Frames(2);

        Assert.InRange(AudioRig.MaxStep(rig.Left), 0f, LargestStep);
        Assert.InRange(AudioRig.MaxStep(rig.Right), 0f, LargestStep);
        Assert.Equal(levelAfter, rig.Left[^1], 5);
    }

    [Fact]
    public void A_volume_change_glides_to_the_new_level_within_the_ramp()
    {
        using var rig = new AudioRig();
        var source = rig.Source(AudioRig.Dc(Level, 48_000));
        rig.Frames(1);

        source.Volume = 0.5f;
        rig.Frames(1);

        var start = AudioRig.FrameFrames;
        // One ramp step is 0.6 / 240 = 0.0025, so the first changed sample is near 0.5975, between
        // 0.594 and 0.6.
        Assert.True(rig.Left[start] < Level && rig.Left[start] > Level * 0.99f, "the change starts at once");
        // The ramp moves at a fixed rate per sample: half the full range takes 120 frames, and one
        // more leaves room for rounding.
        Assert.Equal(Level * 0.5f, rig.Left[start + (AudioRig.RampFrames / 2) + 1], 5);
    }
}
