using SnackLoop.Engine.Audio;

namespace Tidepool.Audio;

// Starting the request on a stream of its group.
public sealed partial class AudioHandler
{
    /// <summary>Starts the request on a pooled source of its group.</summary>
    public PlayingSound Play() => Start(null);

    /// <summary>Starts the request on <paramref name="source"/>, a source of the caller's.</summary>
    public PlayingSound Play(AudioSource? source) => Start(source);

    /// <summary>Starts the request on a pooled source of its group.</summary>
    public PlayingSound Start() => Start(null);

    /// <summary>
    /// Starts the request: on <paramref name="source"/> when it is given and still exists, else on a pooled
    /// source. Without clips it only calls its completion, then its stop callbacks. With duplicates refused, a
    /// clip of the request already playing in the group gets the callbacks and its handle is returned. A solo
    /// group stops its other sounds first.
    /// </summary>
    public PlayingSound Start(AudioSource? source)
    {
        if (audio_clips is not { Length: > 0 })
        {
            complete_action?.Invoke();
            stop_action?.Invoke();
            return playingSound = new PlayingSound();
        }

        var groups = AudioControllerBase.groups;
        if (stream_group_id < 0 || stream_group_id >= groups.Length)
        {
            return playingSound = new PlayingSound();
        }

        var group = groups[stream_group_id];
        if (!duplicates_allowed && FindPlaying(group) is { } playing)
        {
            playing.OnComplete(complete_action);
            playing.OnStop(stop_action);
            return playingSound = playing;
        }

        if (group.Solo)
        {
            group.Release();
        }

        var stream = source ? new AudioStream(source!, group, true) : group.GetEmpty();
        var single = audio_clips.Length <= 1 && intervals is not { Length: > 0 };
        playingSound = stream.Play(this, single);
        complete_action = null;
        return playingSound;
    }

    /// <summary>The playing sound if the request still plays, else the sound of starting it now.</summary>
    public PlayingSound Playing() => isSoundStarted ? playingSound! : Start();

    /// <summary>Same as <see cref="Playing"/>, for yielding in a routine.</summary>
    public PlayingSound Wait() => Playing();

    /// <summary>
    /// Starts the request as a voice line: in the voice group unless it already plays, not at all when that
    /// group is muted. <paramref name="animation_action"/> hears true now and false when the line completes.
    /// </summary>
    public PlayingSound? StartPhrase(Action<bool>? animation_action)
    {
        if (!isSoundStarted)
        {
            stream_group_id = (int)StreamGroup.VOICE;
        }

        if (AudioControllerBase.groups[stream_group_id].IsMuted())
        {
            return null;
        }

        if (animation_action is not null)
        {
            animation_action(true);
            OnComplete(() => animation_action(false));
        }

        return isSoundStarted ? playingSound : Start();
    }

    private PlayingSound? FindPlaying(AudioStreamContainer group)
    {
        foreach (var clip in audio_clips!)
        {
            if (clip is not null && group.GetPlaying(clip.Name) is { } playing)
            {
                return playing;
            }
        }

        return null;
    }
}
