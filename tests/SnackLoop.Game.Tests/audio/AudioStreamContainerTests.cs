/*
 * Checks how a stream group governs its sounds: the volume and mute they get, what is stored for
 * later runs, and how sources are reused. A source's volume is the product of the group's volume,
 * a fixed factor for the group and the sound's own volume. Tests change the group or the stored
 * values through the controller and then read the audio source beneath the handle, because that is
 * where the combined result ends up.
 */
using Marlin;

namespace Tidepool.Audio.Tests;

public sealed class AudioStreamContainerTests : AudioTest
{
    public AudioStreamContainerTests() => InitializeAudio();

    /// <summary>
    /// The rows hold the group's share at 0.3 for music, 0.8 for effects and 1 for voices; music at
    /// 0.6 thus gives 0.6 * 0.3 = 0.18.
    /// </summary>
    [Theory]
    [InlineData(StreamGroup.MUSIC, 0.6f, 0.18f)]
    [InlineData(StreamGroup.FX, 1f, 0.8f)]
    [InlineData(StreamGroup.VOICE, 0.5f, 0.5f)]
    public void A_sound_plays_at_group_volume_times_group_factor_times_its_own_volume(
        StreamGroup group, float volume, float expected)
    {
        var sound = AudioController.PlaySound("jingle", group, volume);

        Assert.Equal(expected, StreamOf(sound).GetSource().Volume, 5);
    }

    [Fact]
    public void A_group_starts_at_the_volume_and_mute_saved_by_an_earlier_run()
    {
        // Stored before the first sound is requested, as an earlier run would have left them; the
        // effect then plays at 0.5 * 0.8 = 0.4.
        StorageModule.SetValue("volumeFX", 0.5f);
        StorageModule.SetValue("mutedMUSIC", 1);

        var effect = AudioController.PlaySound("jingle");
        var music = AudioControllerBase.PlayMusic("music", 1f, true);

        Assert.Equal(0.5f * 0.8f, StreamOf(effect).GetSource().Volume, 5);
        Assert.True(StreamOf(music).GetSource().Mute);
        Assert.False(StreamOf(effect).GetSource().Mute);
    }

    [Fact]
    public void Stopping_by_name_ignores_case_while_asking_a_stream_keeps_it()
    {
        var sound = AudioController.PlaySound("collect_money");
        var stream = StreamOf(sound);

        // The stream compares names exactly, whereas the controller's query and stop accept
        // another case.
        Assert.False(stream.IsPlaying("COLLECT_MONEY"));
        Assert.True(stream.IsPlaying("collect_money"));
        Assert.True(AudioControllerBase.IsSoundPlaying("COLLECT_MONEY"));

        // The result is the number of sounds stopped.
        Assert.Equal(1, AudioControllerBase.StopSound("COLLECT_MONEY"));
        Assert.False(stream.IsPlaying());
        Assert.False(sound.IsPlaying());
        Assert.False(AudioControllerBase.IsSoundPlaying("collect_money"));
    }

    [Fact]
    public void A_timed_group_fade_saves_its_target_at_once_and_moves_in_fifth_of_a_second_steps()
    {
        var group = AudioController.GetGroup(StreamGroup.FX);
        // The sound loops so that its source is still there to be measured at every step of the
        // fade.
        var sound = AudioController.PlaySound("jingle", loop: true);
        var moves = new List<(double Time, float Volume, float Source)>();
        var start = SnackLoop.Engine.Core.Time.RealtimeSinceStartup;
        group.OnGroupVolumeChanged += effective => moves.Add(
            (SnackLoop.Engine.Core.Time.RealtimeSinceStartup - start, effective, StreamOf(sound).GetSource().Volume));

        // Fades from 1 to 0.5 over one second. The target is stored before the fade has run, so a
        // game closed midway would still come back with the chosen volume.
        group.SetVolume(0.5f, 1f, true);

        Assert.Equal(0.5f, StorageModule.GetValue("volumeFX", 1f));
        // The first of five steps of 0.1 is taken within the call, before the host moves.
        Assert.Equal(0.9f, group.Volume, 5);
        Host.Step(1.5);
        // The event reports the volume with the group's 0.8 already applied, so dividing by it
        // gives back the plain group volume.
        Assert.Equal([0.9f, 0.8f, 0.7f, 0.6f, 0.5f], moves.Select(m => MathF.Round(m.Volume / 0.8f, 5)));
        for (var i = 0; i < moves.Count; i++)
        {
            // Step i is due at i * 0.2 seconds and may come up to one frame late; the source must
            // already hold the new volume when the event is raised.
            Assert.InRange(moves[i].Time, i * 0.2, (i * 0.2) + Frame + 1e-6);
            Assert.Equal(moves[i].Volume, moves[i].Source, 5);
        }

        Assert.Null(group.fadeVolumeAction);
    }

    [Fact]
    public void Muting_a_group_leaves_a_stream_muted_on_its_own_muted_when_the_group_is_unmuted()
    {
        var own = StreamOf(AudioController.PlaySound("jingle"));
        var other = StreamOf(AudioController.PlaySound("a"));
        // The stream's own mute is kept apart from the group's, and the source is silent while
        // either is set.
        own.mute = true;
        var group = AudioController.GetGroup(StreamGroup.FX);

        group.Mute(true, save_settings: true);
        Assert.True(own.GetSource().Mute);
        Assert.True(other.GetSource().Mute);
        Assert.Equal(1, StorageModule.GetValue("mutedFX", 0));

        group.Mute(false, save_settings: false);
        Assert.True(own.GetSource().Mute);
        Assert.False(other.GetSource().Mute);
        // Unmuting without saving changes the sound now but leaves the stored 1 for the next run.
        Assert.Equal(1, StorageModule.GetValue("mutedFX", 0));
    }

    [Fact]
    public void Sounds_are_enabled_until_every_group_is_muted()
    {
        // The final false keeps these changes out of the stored settings.
        AudioController.MuteStreams(StreamGroup.FX, true, false);
        AudioController.MuteStreams(StreamGroup.VOICE, true, false);
        // Music alone is still audible here, and one unmuted group is enough.
        Assert.True(AudioControllerBase.IsEnabledSounds());

        AudioController.MuteStreams(StreamGroup.MUSIC, true, false);
        Assert.False(AudioControllerBase.IsEnabledSounds());

        AudioControllerBase.EnableSounds(true, false);
        Assert.True(AudioControllerBase.IsEnabledSounds());
    }

    [Fact]
    public void An_idle_stream_is_reused_and_a_new_source_is_added_only_when_every_stream_is_busy()
    {
        var group = AudioController.GetGroup(StreamGroup.FX);
        var first = StreamOf(AudioController.PlaySound("b"));
        var second = StreamOf(AudioController.PlaySound("b"));
        Assert.NotSame(first, second);

        // 0.3 seconds lets both sounds end, so two idle streams are on offer and the earlier one
        // is taken; the group still holds two.
        Host.Step(0.3);
        var third = StreamOf(AudioController.PlaySound("a"));

        Assert.Same(first, third);
        Assert.Equal(2, group.elements.Count);
        Assert.Equal("[FX] AudioSources", third.GetName());
    }
}
