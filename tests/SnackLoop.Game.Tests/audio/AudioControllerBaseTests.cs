/*
 * Checks the audio front end, from a request by clip name to the handle of the sound that plays.
 * Play builds a request that takes settings until Start, which either begins a stream, joins one
 * already playing the clip, or finishes at once when there is nothing to play. Handles outlive
 * their streams, so several tests look at what a handle answers and which callbacks run after the
 * end. The host is stepped by hand, which makes playback positions predictable.
 */
using SnackLoop.Engine.Diagnostics;

namespace Tidepool.Audio.Tests;

public sealed class AudioControllerBaseTests : AudioTest
{
    /// <summary>
    /// The test framework builds a new instance for each case, so every test starts with audio set
    /// up afresh.
    /// </summary>
    public AudioControllerBaseTests() => InitializeAudio();

    /// <summary>
    /// Neighbouring pauses add up, 0.25 + 0.25 = 0.5, and a pause after the last clip becomes an
    /// extra final entry. An unknown name is dropped but its pauses are kept, giving 0.25 + 0.25 +
    /// 1 = 1.5, and a token without a number counts as 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "||0.25", "||0.25", "b", "||1" }, new[] { "a", "b" }, new[] { 0f, 0.5f, 1f })]
    [InlineData(new[] { "a", "||0.25", "||0.25", "nope", "||1" }, new[] { "a" }, new[] { 0f, 1.5f })]
    [InlineData(new[] { "||0.2", "a", "||soon", "b" }, new[] { "a", "b" }, new[] { 0.2f, 0f })]
    [InlineData(new[] { "a", "b" }, new[] { "a", "b" }, new[] { 0f, 0f })]
    public void Pause_tokens_in_a_name_list_become_the_pauses_before_the_next_clip(
        string[] names, string[] clips, float[] intervals)
    {
        var handler = AudioControllerBase.Play(names);

        Assert.Equal(clips, handler.audio_clips!.Select(c => c!.Name));
        // The pauses are sums of floats, so they are compared within a small tolerance.
        Assert.Equal(intervals, handler.intervals!, (x, y) => Math.Abs(x - y) < 1e-6f);
    }

    [Fact]
    public void An_unknown_name_plays_nothing_and_a_list_without_any_known_name_logs_the_queue()
    {
        var single = AudioController.PlaySound("nope");
        var list = AudioControllerBase.Play("nope", "||0.5", "gone");

        // Even an unknown name yields a handle that can be queried, so callers need no null check
        // here.
        Assert.False(single.IsPlaying());
        Assert.Null(list.audio_clips);
        var errors = Log.Messages(LogLevel.Error);
        Assert.Contains("LocalizationManager: Sound [nope] not found!", errors);
        Assert.Contains("LocalizationManager: Sound [gone] not found!", errors);
        Assert.Contains(errors, e => e.StartsWith(
            "AudioController: No sound was found for a queue! Sound Names: ", StringComparison.Ordinal));
    }

    [Fact]
    public void PlaySound_with_an_interval_pauses_that_long_before_every_name()
    {
        var sound = AudioController.PlaySound(["a", "b"], StreamGroup.FX, 0.3f);

        var sequence = Assert.IsType<AudioSequenceStream>(StreamOf(sound).sequence_playing);
        Assert.Equal([0.3f, 0.3f], sequence.intervals!);
        // The source is still silent because the sequence begins with its first 0.3-second pause.
        Assert.False(StreamOf(sound).GetSource().IsPlaying);
    }

    [Fact]
    public void Playing_the_music_twice_returns_the_playing_track_without_restarting_it()
    {
        var first = AudioControllerBase.PlayMusic("music", 0.6f, true);
        Host.Step(0.5);

        var second = AudioControllerBase.PlayMusic("music", 0.6f, true);
        Host.Step(0.1);

        Assert.Same(first.stream, second.stream);
        Assert.True(first.IsPlaying());
        // 0.5 + 0.1 seconds puts the track near 0.6; a restart would have left it near 0.1.
        Assert.InRange(second.Time(), 0.55f, 0.65f);
        Assert.Single(AudioController.GetGroup(StreamGroup.MUSIC).elements);
    }

    [Fact]
    public void Other_music_stops_the_playing_track_and_its_stop_callbacks_run_before_the_new_one_starts()
    {
        var events = new List<string>();
        // The callback records whether the jingle is already playing at the moment the music
        // stops, which captures the order of the two and not just the outcome.
        var first = AudioControllerBase.Play("music").Group(StreamGroup.MUSIC).AllowDuplicate(false)
            .OnStop(() => events.Add("music stopped, jingle playing: "
                + AudioControllerBase.IsSoundPlaying("jingle"))).Start();

        var second = AudioControllerBase.PlayMusic("jingle", 0.6f, true);

        Assert.Equal(["music stopped, jingle playing: False"], events);
        Assert.False(first.IsPlaying());
        Assert.True(second.IsPlaying());
        Assert.False(AudioController.IsSoundPlaying("music", StreamGroup.MUSIC));
    }

    [Fact]
    public void A_request_already_playing_its_clip_without_duplicates_hands_its_callbacks_to_that_sound()
    {
        var stopped = new List<string>();
        var first = AudioControllerBase.Play("jingle").AllowDuplicate(false).Start();
        var again = AudioControllerBase.Play("jingle").AllowDuplicate(false).OnStop(() => stopped.Add("again"))
            .Start();

        // Both handles share one stream, so stopping through the first runs the callback that was
        // given to the second request.
        Assert.Same(first.stream, again.stream);
        first.Stop();
        Assert.Equal(["again"], stopped);
    }

    [Fact]
    public void A_request_without_clips_calls_its_completion_then_its_stop_callbacks_at_once()
    {
        var order = new List<string>();

        var sound = AudioControllerBase.Play(Array.Empty<string>()).OnComplete(() => order.Add("complete"))
            .OnStop(() => order.Add("stop")).Start();

        // The host is not stepped after Start, so both callbacks must have run inside that call.
        Assert.False(sound.IsPlaying());
        Assert.Equal(["complete", "stop"], order);
        Assert.Contains("AudioController: ArgumentNull - Audio clip names can not be empty!",
            Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_started_request_refuses_settings_of_the_start_and_hands_the_others_to_the_sound()
    {
        var handler = AudioControllerBase.Play("jingle");
        var sound = handler.Start();

        // Group and start time only make sense before the start and are refused with a warning.
        // Loop reaches the running sound while the handler's own field stays false, and the volume
        // still reads 1 after the value of -1.
        handler.Group(StreamGroup.VOICE).StartTime(0.5f).Volume(-1f).Loop(true);

        Assert.Equal((int)StreamGroup.FX, handler.stream_group_id);
        var warnings = Log.Messages(LogLevel.Warning);
        Assert.Contains("AudioController: Can't be changed Group after start", warnings);
        Assert.Contains("AudioController: Can't be changed StartTime after start", warnings);
        Assert.Equal(1f, sound.Volume());
        Assert.True(sound.Loop());
        Assert.False(handler.loop);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finished_handle_gives_neutral_values_and_runs_late_callbacks_at_once(bool debugBuild)
    {
        // The flag is static and would leak into later tests, hence the restore in the finally
        // block.
        var wasDebugBuild = Debug.IsDebugBuild;
        Debug.IsDebugBuild = debugBuild;
        try
        {
            AssertFinishedHandle(debugBuild);
        }
        finally
        {
            Debug.IsDebugBuild = wasDebugBuild;
        }
    }

    private void AssertFinishedHandle(bool debugBuild)
    {
        var sound = AudioController.PlaySound("b");
        // 0.3 seconds outlasts clip "b", so the handle is finished from here on.
        Host.Step(0.3);
        var ran = false;

        // The completion callback runs during this very call, and the volume set after it is
        // dropped: reading it gives the neutral 1.
        sound.OnComplete(() => ran = true).Volume(0.2f);

        Assert.True(ran);
        Assert.Equal(1f, sound.Volume());
        Assert.Null(sound.Clip());
        Assert.Equal(0f, (float)sound);
        // Only a debug build tells the developer about the late access.
        Assert.Equal(debugBuild, Log.Messages(LogLevel.Warning).Contains(
            "AudioController: Can not access the stream because it is already completed!"));
    }

    [Fact]
    public void A_phrase_plays_in_the_voice_group_unless_it_is_muted_and_tells_its_animation()
    {
        var talking = new List<bool>();
        AudioController.MuteStreams(StreamGroup.VOICE, true, false);
        // With the voice group muted there is no handle at all, and the animation callback is not
        // called even once.
        Assert.Null(AudioControllerBase.Play("b").StartPhrase(talking.Add));
        Assert.Empty(talking);

        AudioController.MuteStreams(StreamGroup.VOICE, false, false);
        var line = AudioControllerBase.Play("b").StartPhrase(talking.Add);
        Host.Step(0.3);

        Assert.NotNull(line);
        // True arrives when the phrase starts and false when it ends, so an animation driven by it
        // stops with the voice.
        Assert.Equal([true, false], talking);
    }

    [Fact]
    public void The_listener_pause_holds_sounds_except_the_button_click_and_others_that_ignore_it()
    {
        // The pause comes before both sounds, so they are started under it and not caught by it
        // halfway.
        AudioControllerBase.Pause(true);
        var music = AudioControllerBase.PlayMusic("music", 1f, false);

        ButtonClickSound.Play();
        var click = AudioController.GetGroup(StreamGroup.FX).GetPlaying("Button - Click");
        Host.Step(0.05);

        Assert.True(AudioControllerBase.IsPaused());
        Assert.NotNull(click);
        Assert.True(click.IgnoreListenerPause());
        // The click has advanced by the 0.05 seconds stepped, while the music stands at its
        // beginning and still reports that it is playing.
        Assert.InRange(click.Time(), 0.04f, 0.06f);
        Assert.InRange(music.Time(), 0f, 0.01f);
        Assert.True(music.IsPlaying());
    }
}
