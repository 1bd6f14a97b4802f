/*
 * Plays short tones through the sound store and steps a headless host through fades, pauses,
 * natural ends and failures. The constructor calls InitializeAudio after the base class has
 * written the tones, because the store is built from that folder. A test starts a sound by name,
 * takes its AudioStream with StreamOf, then moves time with Host.Step in frames of 0.01 s. Clip
 * lengths set the numbers used: "jingle" lasts 1 s and "b" 0.15 s.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tidepool.Audio.Tests;

public sealed class AudioStreamTests : AudioTest
{
    public AudioStreamTests() => InitializeAudio();

    [Fact]
    public void A_fade_out_longer_than_what_is_left_of_the_clip_ends_with_the_clip()
    {
        var sound = AudioController.PlaySound("jingle");
        var source = StreamOf(sound).GetSource();
        // Jumping to 0.5 s leaves half a second of the 1 s clip, less than the 2 s fade asked for
        // below.
        sound.Time(0.5f);
        var stops = 0;
        sound.OnStop(() => stops++);

        sound.Stop(2f);
        Host.Step(0.25);

        // Over 2 s the volume would still be near 0.875 × 0.8; over the half second left it is halfway down.
        Assert.InRange(source.Volume / 0.8f, 0.45f, 0.55f);
        // 0.25 + 0.3 = 0.55 s passes the shortened fade's end. The fade and the clip run out
        // together, yet OnStop may be raised just once.
        Host.Step(0.3);
        Assert.False(sound.IsPlaying());
        Assert.Equal(1, stops);
        Assert.Equal(0f, source.Volume);
    }

    /// <summary>
    /// The fade is twice the clip's length, so the sound has to wrap round while it fades: half
    /// volume after 1 s, stopped by 2.1 s.
    /// </summary>
    [Fact]
    public void A_fade_out_of_a_looping_sound_takes_its_whole_duration()
    {
        var sound = AudioController.PlaySound("jingle", loop: true);

        sound.Stop(2f);
        Host.Step(1.0);
        Assert.True(sound.IsPlaying());
        Assert.InRange(StreamOf(sound).GetSource().Volume / 0.8f, 0.45f, 0.55f);

        Host.Step(1.1);
        Assert.False(sound.IsPlaying());
    }

    [Fact]
    public void A_clip_that_ends_by_itself_completes_then_stops_and_the_source_is_free_again()
    {
        var order = new List<string>();
        var sound = AudioControllerBase.Play("b").OnComplete(() => order.Add("complete"))
            .OnStop(() => order.Add("stop")).Start();
        var stream = StreamOf(sound);

        // At 0.1 s the 0.15 s clip is still running; the second step takes it to 0.2 s, past its
        // end.
        Host.Step(0.1);
        Assert.True(sound.IsPlaying());
        Host.Step(0.1);

        Assert.Equal(["complete", "stop"], order);
        Assert.False(stream.IsPlaying());
        Assert.Null(stream.GetClip());
        Assert.Equal(0f, sound.TimeLeft());
    }

    /// <summary>
    /// Whichever callback throws, the exception must not keep the stream from stopping, and it must
    /// be logged once rather than once per handler or frame.
    /// </summary>
    [Theory]
    [InlineData(true, "Audio On Complete")]
    [InlineData(false, "Audio On Stop")]
    public void A_callback_that_throws_is_logged_as_one_wrapped_error_and_the_stream_still_stops(
        bool onComplete, string prefix)
    {
        var handler = AudioControllerBase.Play("b");
        Action fail = () => throw new InvalidOperationException("no speaker here");
        var sound = onComplete ? handler.OnComplete(fail).Start() : handler.OnStop(fail).Start();
        var stream = StreamOf(sound);

        Host.Step(0.25);

        Assert.False(stream.IsPlaying());
        var error = Assert.Single(Log.Errors);
        Assert.Contains(prefix + " InvalidOperationException - no speaker here", error.Message,
            StringComparison.Ordinal);
        Assert.EndsWith("^^^", error.Exception!.StackTrace, StringComparison.Ordinal);
    }

    [Fact]
    public void Stopping_an_idle_stream_raises_nothing()
    {
        var stream = StreamOf(AudioController.PlaySound("b"));
        // The first Stop makes the stream idle before the handler is attached, so only the second
        // Stop could set the flag.
        stream.Stop();
        var raised = false;
        stream.OnStop += () => raised = true;

        stream.Stop();

        Assert.False(raised);
    }

    [Fact]
    public void Pausing_keeps_the_sound_busy_where_it_was_and_an_idle_stream_refuses_a_pause()
    {
        var sound = AudioController.PlaySound("jingle");
        var stream = StreamOf(sound);
        Host.Step(0.2);

        sound.Pause(true);
        // The position is read a few frames after the pause, once it has settled. The 1.5 s that
        // follow outlast the whole clip, so a pause that did not hold would end the sound.
        Host.Step(0.05);
        var at = stream.time;
        Host.Step(1.5);

        Assert.True(stream.IsPlaying());
        Assert.True(sound.IsPaused());
        Assert.Equal(at, stream.time);
        sound.Pause(false);
        // About 0.8 s of the clip is left, so one more second finishes it and leaves the stream
        // idle for the refused pause.
        Host.Step(1.0);
        Assert.False(stream.IsPlaying());

        stream.Pause(true);
        Assert.Contains("AudioStream: Pause is called on non-playing AudioStream", Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_stream_whose_source_was_destroyed_refuses_to_play()
    {
        var stream = AudioController.GetGroup(StreamGroup.FX).GetEmpty();
        EngineObject.Destroy(stream.GetSource());
        // Gives the destruction a frame to take effect before Play is tried. Play still returns a
        // sound object, one that is not playing.
        Host.Step(Frame);

        var sound = stream.Play(AudioControllerBase.Play("a"), true);

        Assert.False(sound.IsPlaying());
        Assert.False(stream);
        Assert.Equal("source is missing", stream.GetName());
        Assert.Contains("AudioStream: Play is called on null AudioSource", Log.Messages(LogLevel.Error));
    }
}
