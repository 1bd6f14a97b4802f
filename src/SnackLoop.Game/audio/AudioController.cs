using SnackLoop.Engine.Audio;

namespace Tidepool.Audio;

/// <summary>
/// The audio facade the game calls: the operations of <see cref="AudioControllerBase"/> plus per-group ones
/// taking a <see cref="StreamGroup"/>, the one-call <c>PlaySound</c> forms, and the start-up that builds the
/// sound store.
/// </summary>
public sealed class AudioController : AudioControllerBase
{
    private AudioController()
    {
    }

    /// <summary>Builds the localized sound store; called once by the game root before any sound plays.</summary>
    public static void Initialize() => LocalizationManager.StaticAwake();

    /// <summary>The group of <paramref name="group"/>.</summary>
    public static AudioStreamContainer GetGroup(StreamGroup group) => groups[(int)group];

    /// <summary>Sets the volume of <paramref name="group"/> without saving it.</summary>
    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    /// <summary>Mutes or unmutes <paramref name="group"/>.</summary>
    public static void MuteStreams(StreamGroup group, bool param, bool save_settings) =>
        GetGroup(group).Mute(param, save_settings);

    /// <summary>Stops <paramref name="snd_name"/> (any letter case) in <paramref name="group"/>.</summary>
    public static int StopSound(string? snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name);

    /// <summary>Stops every sound of <paramref name="group"/>.</summary>
    public static void Release(StreamGroup group) => GetGroup(group).Release();

    /// <summary>The volume the player chose for <paramref name="group"/>, before the group factor.</summary>
    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    /// <summary>Whether <paramref name="group"/> plays solo.</summary>
    public static bool GetGroupSoloMode(StreamGroup group) => GetGroup(group).Solo;

    /// <summary>Whether <paramref name="group"/> plays <paramref name="snd_name"/> (any letter case).</summary>
    public static bool IsSoundPlaying(string? snd_name, StreamGroup group) =>
        GetGroup(group).IsSoundPlaying(snd_name);

    /// <summary>Plays <paramref name="clip"/> in <paramref name="group"/>, started at once.</summary>
    public static PlayingSound PlaySound(
        AudioClip clip, StreamGroup group = StreamGroup.FX, float volume_override = 1f, bool loop = false) =>
        Play(clip).Group(group).Volume(volume_override).Loop(loop).Start();

    /// <summary>Plays the clip named <paramref name="snd_name"/> in <paramref name="group"/> at once.</summary>
    public static PlayingSound PlaySound(
        string snd_name, StreamGroup group = StreamGroup.FX, float volume_override = 1f, bool loop = false) =>
        Play(snd_name).Group(group).Volume(volume_override).Loop(loop).Start();

    /// <summary>Plays <paramref name="clips"/> in turn, with <paramref name="intervals"/> as pauses.</summary>
    public static PlayingSound PlaySound(
        AudioClip[] clips, StreamGroup group, float[]? intervals, float volume_override = 1f, bool loop = false) =>
        Play(clips).Group(group).Volume(volume_override).Loop(loop).Intervals(intervals).Start();

    /// <summary>
    /// Plays the clips named in <paramref name="snd_name"/> one after the other; with an
    /// <paramref name="interval"/> above 0, that pause is added before each of them.
    /// </summary>
    public static PlayingSound PlaySound(
        string[] snd_name, StreamGroup group, float interval, float volume_override = 1f, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(snd_name);
        var handler = Play(snd_name).Group(group).Volume(volume_override).Loop(loop);
        if (interval > 0f)
        {
            handler.AddIntervals(Enumerable.Repeat(interval, snd_name.Length).ToArray());
        }

        return handler.Start();
    }
}
