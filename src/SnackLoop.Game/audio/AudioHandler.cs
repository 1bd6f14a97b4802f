using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Diagnostics;
using EngineTime = SnackLoop.Engine.Core.Time;

namespace Tidepool.Audio;

/// <summary>
/// A sound request built step by step and then started. Before the start every setter changes the request;
/// once started, group, pause, interval, duplicate and start-time changes are refused with a warning while
/// volume, loop, pitch, mix group and callbacks go to the playing sound. A finished request starts again when
/// asked for <see cref="Playing"/> or <see cref="Wait"/>.
/// </summary>
public sealed partial class AudioHandler
{
    /// <summary>Start of every line the facade logs.</summary>
    public const string log_prefix = "AudioController: ";

    internal bool loop;
    internal float volume = 1f;
    [AudioGroupIndex]
    internal int stream_group_id;
    internal bool duplicates_allowed = true;
    internal float pitch = 1f;
    internal float start_time;
    internal bool ignore_pause;
    internal bool managed_call_stop = true;
    internal AudioMixerGroup? mixer_group;
    internal float[]? intervals;
    internal Action? complete_action;
    internal Action? stop_action;
    internal AudioClip?[]? audio_clips;
    internal PlayingSound? playingSound;

    /// <summary>A request without clips: starting it only calls its callbacks.</summary>
    public AudioHandler()
    {
    }

    /// <summary>A request to play <paramref name="clips"/>, one after the other.</summary>
    public AudioHandler(AudioClip?[]? clips) => audio_clips = clips;

    /// <summary>True when the request was started and its sound still plays.</summary>
    public bool isSoundStarted => playingSound is not null && playingSound.IsPlaying();

    /// <summary>The seconds left when playing, else the length of the sound started now.</summary>
    public static implicit operator float(AudioHandler? handler)
    {
        if (handler is null)
        {
            return 0f;
        }

        return handler.isSoundStarted ? handler.playingSound!.TimeLeft() : handler.Playing().Length();
    }

    /// <summary>
    /// Seconds the whole request lasts: each clip at the request's pitch plus one frame, with the pauses before
    /// the clips and a trailing pause; a pause before a missing clip carries over to the next clip.
    /// </summary>
    public float CalculateFullLength()
    {
        var clips = audio_clips ?? [];
        var pending = 0f;
        var total = 0f;
        for (var i = 0; i < clips.Length; i++)
        {
            if (intervals is not null && i < intervals.Length)
            {
                pending += intervals[i];
            }

            if (clips[i] is { } clip)
            {
                total += pending + (clip.Length / Math.Abs(pitch)) + EngineTime.DeltaTime;
                pending = 0f;
            }
        }

        return total + pending;
    }

    /// <summary>The first clip's name, or "NULL".</summary>
    public string GetFirstClipName() => audio_clips is { Length: > 0 } && audio_clips[0] is { } clip
        ? clip.Name
        : "NULL";

    /// <summary>Refuses, with a warning, a change that only a request not yet started may take.</summary>
    private bool CheckAllowSetBefore(string variable_name)
    {
        if (isSoundStarted)
        {
            Debug.LogWarning(log_prefix + "Can't be changed " + variable_name + " after start");
            return false;
        }

        return true;
    }
}
