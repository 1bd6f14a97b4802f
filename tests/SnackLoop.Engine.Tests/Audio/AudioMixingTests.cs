/*
 * Checks the level the mixer puts out for sources of known constant value: how they add up, how
 * gain settings multiply and how a loud sum is limited. Each test builds its own rig, starts
 * constant clips, ticks the host and reads the recorded channels. A start fades in over
 * RampFrames, so exact levels are read from sample 240 on, or at the last sample of a tick.
 */
using SnackLoop.Engine.Audio;

namespace SnackLoop.Engine.Tests.Audio;

public sealed class AudioMixingTests
{
    [Theory]
    [InlineData(1, AudioRig.Rate, 0.45f, 0.15f)]
    [InlineData(2, 22_050, 0.45f, 0.15f)]
    public void Sources_add_up_per_channel_and_mono_feeds_both(int pitchRatio, int stereoRate, float left, float right)
    {
        using var rig = new AudioRig();
        rig.Source(AudioRig.Dc(0.25f, 48_000));
        var stereo = rig.Source(AudioRig.Dc(0.2f, 48_000, stereoRate, channels: 2, right: -0.1f));
        stereo.Pitch = pitchRatio;

        rig.Frames(2);

        // The sums hold only once the fade-in is over: left 0.25 + 0.2 = 0.45, right 0.25 - 0.1 =
        // 0.15.
        for (var i = AudioRig.RampFrames; i < rig.Left.Count; i++)
        {
            Assert.Equal(left, rig.Left[i], 5);
            Assert.Equal(right, rig.Right[i], 5);
        }
    }

    [Theory]
    [InlineData("full", 0.4f)]
    [InlineData("volume 0.5", 0.2f)]
    [InlineData("mute", 0f)]
    [InlineData("group 0.25", 0.1f)]
    [InlineData("volume 0.5, group 0.5, master 0.5", 0.05f)]
    [InlineData("master 0", 0f)]
    [InlineData("listener pause", 0f)]
    [InlineData("listener pause, ignored", 0.4f)]
    [InlineData("source pause", 0f)]
    public void Volume_mute_groups_master_and_pauses_set_the_level(string setting, float level)
    {
        using var rig = new AudioRig();
        var source = rig.Source(AudioRig.Dc(0.4f, 48_000));
        var group = new AudioMixerGroup("FX");
        source.OutputGroup = group;
        // Parts are applied in turn and their gains multiply: volume, group and master at 0.5 give
        // 0.4 * 0.125 = 0.05. "full" matches no case, so the source stays at 0.4.
        foreach (var part in setting.Split(", "))
        {
            switch (part)
            {
                case "volume 0.5": source.Volume = 0.5f; break;
                case "mute": source.Mute = true; break;
                case "group 0.25": group.Volume = 0.25f; break;
                case "group 0.5": group.Volume = 0.5f; break;
                case "master 0.5": AudioListener.Volume = 0.5f; break;
                case "master 0": AudioListener.Volume = 0f; break;
                case "listener pause": AudioListener.Pause = true; break;
                case "ignored": source.IgnoreListenerPause = true; break;
                case "source pause": source.Pause(); break;
            }
        }

        rig.Frames(1);

        Assert.Equal(level, rig.Left[^1], 5);
        Assert.Equal(level, rig.Right[^1], 5);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.952319f)]
    [InlineData(6, 1f)]
    public void Loud_pile_ups_bend_toward_full_scale_and_never_pass_it(int sources, float level)
    {
        using var rig = new AudioRig();
        for (var i = 0; i < sources; i++)
        {
            rig.Source(AudioRig.Dc(0.5f, 48_000));
        }

        rig.Frames(1);

        Assert.Equal(level, rig.Left[^1], 5);
        // The sum of the sources rises while they fade in, so a falling sample would mean that a
        // louder input comes out quieter.
        Assert.True(rig.Left.Zip(rig.Left.Skip(1)).All(p => p.Second >= p.First), "the limiter must not fold back");
    }
}
