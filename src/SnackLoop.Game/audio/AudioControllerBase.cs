using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tidepool.Audio;

/// <summary>
/// The audio facade: owns the three stream groups (effects, voice, music), finds clips by name through the
/// localized sound store, and plays, stops, mutes and sets volumes per group or for all of them. The groups
/// are built on first use in a run, with the save store open, and live until the application quits.
/// </summary>
public abstract partial class AudioControllerBase
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>A name in a name list that starts with this is a pause ("||0.5" pauses half a second).</summary>
    public const string PAUSE = "||";

    /// <summary>Only subclasses that add class-wide operations derive from the facade.</summary>
    protected AudioControllerBase()
    {
    }

    /// <summary>The three groups, by <see cref="StreamGroup"/> value; built on first use.</summary>
    internal static AudioStreamContainer[] groups => S.Groups ??= BuildGroups();

    /// <summary>A request for <paramref name="clip"/>, not started; an empty list logs an error.</summary>
    public static AudioHandler Play(params AudioClip?[]? clip)
    {
        if (clip is not { Length: > 0 })
        {
            LogMessage("ArgumentNull - AudioClips can not be empty!", true);
            return new AudioHandler();
        }

        return new AudioHandler(clip);
    }

    /// <summary>A request for one clip picked at random from <paramref name="clip"/>.</summary>
    public static AudioHandler PlayRandom(params AudioClip?[]? clip) =>
        clip is { Length: > 0 } ? Play(clip[GameRandom.Range(0, clip.Length)]) : Play(clip);

    /// <summary>A request for one name picked at random from <paramref name="sound"/>.</summary>
    public static AudioHandler PlayRandom(params string[]? sound) =>
        sound is { Length: > 0 } ? Play(sound[GameRandom.Range(0, sound.Length)]) : Play(sound);

    /// <summary>
    /// Plays the clip named <paramref name="name"/> as music, started at once; the music already playing under
    /// that name goes on untouched, any other music stops first.
    /// </summary>
    public static PlayingSound PlayMusic(string name, float volume, bool loop)
    {
        var clip = GetSound(name);
        return clip is null ? new PlayingSound() : PlayMusic(clip, volume, loop);
    }

    /// <summary>Plays <paramref name="clip"/> as music, started at once (see the name form).</summary>
    public static PlayingSound PlayMusic(AudioClip clip, float volume, bool loop) =>
        Play(clip).Group((int)StreamGroup.MUSIC).Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    /// <summary>Plays the clip named <paramref name="snd_name"/> in the voice group, started at once.</summary>
    public static PlayingSound PlayVoice(string snd_name, float volume_override, bool loop) =>
        Play(snd_name).Group((int)StreamGroup.VOICE).Volume(volume_override).Loop(loop).Start();

    /// <summary>Sets the master volume (0 to 1).</summary>
    public static void SetVolume(float volume) => AudioListener.Volume = volume;

    /// <summary>Sets the volume of every group that is not music.</summary>
    public static void SetSoundsVolume(float volume, bool save_settings)
    {
        foreach (var group in groups)
        {
            if (!group.IsMusicLike())
            {
                group.SetVolume(volume, save_settings);
            }
        }
    }

    /// <summary>Sets the volume of every music group.</summary>
    public static void SetMusicVolume(float volume, bool save_settings)
    {
        foreach (var group in groups)
        {
            if (group.IsMusicLike())
            {
                group.SetVolume(volume, save_settings);
            }
        }
    }

    /// <summary>Mutes or unmutes every group.</summary>
    public static void MuteAllStreams(bool param, bool save_settings)
    {
        foreach (var group in groups)
        {
            group.Mute(param, save_settings);
        }
    }

    /// <summary>Unmutes (true) or mutes (false) every group.</summary>
    public static void EnableSounds(bool param, bool save_settings) => MuteAllStreams(!param, save_settings);

    /// <summary>True when at least one group is not muted.</summary>
    public static bool IsEnabledSounds() => Array.Exists(groups, group => !group.IsMuted());

    /// <summary>Switches the listener's pause; sounds that ignore it play on.</summary>
    public static void Pause(bool param)
    {
        // The facade's first use switches the pause off; a pause asked for first must come after that.
        _ = groups;
        AudioListener.Pause = param;
    }

    /// <summary>Whether the listener's pause is on.</summary>
    public static bool IsPaused() => AudioListener.Pause;

    /// <summary>Stops <paramref name="snd_name"/> (any letter case) in every group; returns how many stopped.</summary>
    public static int StopSound(string? snd_name)
    {
        var count = 0;
        foreach (var group in groups)
        {
            count += group.StopSound(snd_name);
        }

        return count;
    }

    /// <summary>Stops every sound; with <paramref name="leave_music"/>, the music plays on.</summary>
    public static void Release(bool leave_music)
    {
        if (leave_music)
        {
            ReleaseLeaveMusic();
            return;
        }

        foreach (var group in groups)
        {
            group.Release();
        }
    }

    /// <summary>Stops every sound except the music.</summary>
    public static void ReleaseLeaveMusic()
    {
        foreach (var group in groups)
        {
            if (!group.IsMusicLike())
            {
                group.Release();
            }
        }
    }

    /// <summary>A scene change begins: the effects and voices stop, the music goes on.</summary>
    public static void OnSceneTransitionStart() => ReleaseLeaveMusic();

    /// <summary>The group of index <paramref name="index"/>.</summary>
    public static AudioStreamContainer GetGroup(int index) => groups[index];

    /// <summary>The clip named <paramref name="snd_name"/> (any letter case), or null with a logged error.</summary>
    public static AudioClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    /// <summary>Whether any group plays <paramref name="snd_name"/> (any letter case).</summary>
    public static bool IsSoundPlaying(string? snd_name) =>
        Array.Exists(groups, group => group.IsSoundPlaying(snd_name));

    /// <summary>Logs "AudioController: " + <paramref name="msg"/> as an error when <paramref name="error"/>.</summary>
    public static void LogMessage(string msg, bool error)
    {
        if (error)
        {
            Debug.LogError("AudioController: " + msg);
        }
    }

    private static AudioStreamContainer[] BuildGroups()
    {
        AudioListener.Pause = false;
        AudioGroupSettings[] settings =
        [
            new(false, false, 0.8f),
            new(false, false, 1.0f),
            new(true, true, 0.3f),
        ];
        var built = new AudioStreamContainer[settings.Length];
        for (var i = 0; i < settings.Length; i++)
        {
            built[i] = new AudioStreamContainer(settings[i], AudioGroupSettings.GetDefaultNameGroup(i));
        }

        // The groups' sources belong to this run; a later run (a new host) builds its own.
        Application.Quitting += DropGroups;
        return built;
    }

    private static void DropGroups()
    {
        Application.Quitting -= DropGroups;
        S.Groups = null;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public AudioStreamContainer[]? Groups;
    }
}
