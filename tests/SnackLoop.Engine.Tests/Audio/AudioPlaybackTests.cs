/*
 * Pins down how a source's reported position and playing state relate to the samples that come
 * out. Each test puts a source on a fresh rig, ticks the host and compares TimeSamples, Time and
 * IsPlaying with the expected clip position, often with the recording too. One tick mixes 800
 * output frames, which is 800 clip frames at 48 kHz and pitch 1. A ramp clip's value rises with
 * its frame number, so a sample read after the 240-frame fade-in shows which clip frame was heard.
 */
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tests.Audio;

public sealed class AudioPlaybackTests
{
    // A 0.1 s clip lasts clip frames / clip rate / pitch seconds of output, whatever the rates.
    [Theory]
    [InlineData(48_000, 4_800, 1f, 4_800)]
    [InlineData(48_000, 4_800, 2f, 2_400)]
    [InlineData(24_000, 2_400, 1f, 4_800)]
    [InlineData(44_100, 4_410, 0.5f, 9_600)]
    public void A_clip_sounds_for_its_length_over_the_pitch_then_stops_and_rewinds(
        int clipRate, int clipFrames, float pitch, int outputFrames)
    {
        using var rig = new AudioRig();
        var source = rig.Source(AudioRig.Dc(0.5f, clipFrames, clipRate));
        source.Pitch = pitch;

        Assert.True(rig.Host.RunUntil(() => !source.IsPlaying, 1d));
        rig.Frames(1);

        // Single fails if a gap splits the sound, and a start at 0 means that even the first
        // sample of the fade-in is non-zero. The end may fall one frame to either side: 4,410 /
        // 44,100 / 0.5 = 0.2 s, or 9,600 output frames.
        var run = Assert.Single(AudioRig.SoundingRuns(rig.Left));
        Assert.Equal(0, run.Start);
        Assert.InRange(run.Length, outputFrames - 1, outputFrames + 1);
        Assert.Equal((0f, 0), (source.Time, source.TimeSamples));
    }

    [Theory]
    [InlineData(1f, 800)]
    [InlineData(0.5f, 400)]
    public void Time_follows_the_mixed_audio_even_when_game_time_stands_still(float pitch, int framesPerFrame)
    {
        using var rig = new AudioRig();
        var source = rig.Source(AudioRig.Dc(0.1f, 48_000));
        source.Pitch = pitch;
        // With game time frozen, the position can only follow the mixed frames: three ticks at
        // pitch 0.5 give 3 * 400 = 1,200 clip frames, or 0.025 s.
        Time.TimeScale = 0f;

        rig.Frames(3);

        Assert.Equal(3 * framesPerFrame, source.TimeSamples);
        Assert.Equal(3 * framesPerFrame / 48_000f, source.Time, 6);
        Assert.True(source.IsPlaying);
    }

    // At the clip's rate the loop must match the ideal sine sample for sample; at half the output rate the
    // interpolation across the seam must blend the last frame into the first, not hold it.
    [Theory]
    [InlineData(48_000, 48, 1e-5f)]
    [InlineData(24_000, 24, 5e-3f)]
    public void A_looping_clip_wraps_without_a_seam(int clipRate, int period, float tolerance)
    {
        using var rig = new AudioRig();
        // Ten whole periods let the last frame lead smoothly into the first. At both rates one
        // pass lasts 480 output frames, so three ticks (2,400 frames) play the clip five times
        // over.
        var source = rig.Source(AudioRig.Sine(frames: 10 * period, period, clipRate));
        source.Loop = true;

        rig.Frames(3);

        var outputPeriod = period * (double)AudioRig.Rate / clipRate;
        for (var i = AudioRig.RampFrames; i < rig.Left.Count; i++)
        {
            var ideal = 0.5f * (float)Math.Sin(2d * Math.PI * i / outputPeriod);
            Assert.True(Math.Abs(rig.Left[i] - ideal) <= tolerance, $"frame {i}: {rig.Left[i]} vs {ideal}");
        }

        Assert.True(source.IsPlaying);
        // The position wraps with the loop, so the clip length itself is already out of range.
        Assert.InRange(source.TimeSamples, 0, (10 * period) - 1);
    }

    [Fact]
    public void Setting_the_position_while_stopped_starts_play_there()
    {
        using var rig = new AudioRig();
        var source = rig.Source(AudioRig.Ramp(48_000), play: false);

        source.TimeSamples = 24_000;
        source.Play();
        rig.Frames(1);

        Assert.Equal(24_800, source.TimeSamples);
        Assert.Equal(AudioRig.RampValue(24_000 + 500, 48_000), rig.Left[500], 5);
    }

    [Fact]
    public void Setting_the_time_while_playing_jumps_and_later_reports_go_on_from_there()
    {
        using var rig = new AudioRig();
        var source = rig.Source(AudioRig.Ramp(48_000));
        rig.Frames(1);

        source.Time = 0.75f;
        // The new position can be read back at once, before a tick has mixed from it: 0.75 s *
        // 48,000 = 36,000.
        Assert.Equal(36_000, source.TimeSamples);
        rig.Frames(1);

        Assert.Equal(36_800, source.TimeSamples);
        Assert.Equal(AudioRig.RampValue(36_000 + 500, 48_000), rig.Left[800 + 500], 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pausing_holds_the_position_and_resuming_goes_on_from_it(bool listenerPause)
    {
        using var rig = new AudioRig();
        var source = rig.Source(AudioRig.Ramp(48_000));
        rig.Frames(1);

        if (listenerPause)
        {
            AudioListener.Pause = true;
        }
        else
        {
            source.Pause();
        }

        rig.Frames(1);
        // Taken one tick after the pause, when the fade-out is over, so the test does not depend
        // on how far the fade itself moves the position.
        var held = source.TimeSamples;
        rig.Frames(5);

        Assert.Equal(held, source.TimeSamples);
        // A listener pause leaves the source counted as playing, while a pause of the source
        // itself does not.
        Assert.Equal(listenerPause, source.IsPlaying);
        Assert.Equal(0f, rig.Left[^1]);
        if (listenerPause)
        {
            AudioListener.Pause = false;
        }
        else
        {
            source.UnPause();
        }

        rig.Frames(1);
        Assert.True(source.IsPlaying);
        Assert.Equal(held + 800, source.TimeSamples);
        Assert.Equal(AudioRig.RampValue(held + 799, 48_000), rig.Left[^1], 5);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("new clip")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void Stopping_a_source_in_any_way_rewinds_it_and_silences_it(string how)
    {
        using var rig = new AudioRig();
        var source = rig.Source(AudioRig.Dc(0.3f, 48_000));
        rig.Frames(2);

        switch (how)
        {
            case "stop": source.Stop(); break;
            case "new clip": source.Clip = AudioRig.Dc(0.3f, 100); break;
            case "disable": source.Enabled = false; break;
            case "destroy": EngineObject.Destroy(source.GameObject); break;
        }

        rig.Frames(2);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.TimeSamples);
        Assert.Equal(0f, rig.Left[^1]);
        // Silence alone is not enough: the voice must be given back too, or a stopped source would
        // go on using up one of a limited number.
        Assert.Equal(0, rig.System.VoicesInUse);
    }

    [Fact]
    public void Playing_again_while_playing_starts_over_and_playing_while_paused_resumes()
    {
        using var rig = new AudioRig();
        var source = rig.Source(AudioRig.Ramp(48_000));
        rig.Frames(2);

        source.Play();
        rig.Frames(1);
        // Three ticks have passed in all, so without the restart the position would be 2,400.
        Assert.Equal(800, source.TimeSamples);

        source.Pause();
        rig.Frames(1);
        var held = source.TimeSamples;
        source.Play();
        rig.Frames(1);
        Assert.Equal(held + 800, source.TimeSamples);
    }
}
