using SnackLoop.Engine.Audio;

namespace SnackLoop.Engine.Tests.Audio;

/// <summary>
/// The null output of a headless run mixes nothing, yet every source's playing time moves exactly as it does
/// when the mix is heard: the same script, played once into a recording and once into nothing, reports the
/// same positions and ends frame by frame.
/// </summary>
public sealed class NullOutputTests
{
    private const int Frames = 24;

    public static TheoryData<string> Scripts => ["to its end", "looping", "paused and resumed", "seeked", "muted"];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_null_output_mixes_nothing_while_the_sounds_keep_the_time_a_heard_mix_gives_them(string script)
    {
        var (heard, heardMixed) = Play(script, new RecordingAudioOutput());
        var (silent, silentMixed) = Play(script, new NullAudioOutput(AudioRig.Rate));

        Assert.True(heardMixed > 0);
        Assert.Equal(0, silentMixed);
        Assert.Equal(heard, silent);
        Assert.Contains(silent, frame => frame.TimeSamples > 0);
    }

    private static (List<(int TimeSamples, bool Playing)> Timeline, long Mixed) Play(string script, IAudioOutput output)
    {
        using var rig = new AudioRig(output: output);
        var source = rig.Source(AudioRig.Ramp(script == "looping" ? 1_000 : 6_000));
        source.Pitch = script == "to its end" ? 1.5f : 1f;
        source.Loop = script == "looping";
        source.Volume = script == "muted" ? 0f : 1f;
        var timeline = new List<(int, bool)>();
        for (var frame = 0; frame < Frames; frame++)
        {
            switch (script, frame)
            {
                case ("paused and resumed", 2):
                    source.Pause();
                    break;
                case ("paused and resumed", 6):
                    source.UnPause();
                    break;
                case ("seeked", 3):
                    source.TimeSamples = 4_000;
                    break;
            }

            rig.Frames(1);
            timeline.Add((source.TimeSamples, source.IsPlaying));
        }

        return (timeline, rig.System.Mixer.FramesMixed);
    }
}
