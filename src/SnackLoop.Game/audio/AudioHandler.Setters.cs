using SnackLoop.Engine.Audio;

namespace Tidepool.Audio;

// The request's setters; each returns the request itself.
public sealed partial class AudioHandler
{
    /// <summary>Plays in the group of index <paramref name="index"/> (see <see cref="StreamGroup"/>).</summary>
    public AudioHandler Group(int index)
    {
        if (CheckAllowSetBefore("Group"))
        {
            stream_group_id = index;
        }

        return this;
    }

    /// <summary>Keeps playing under the listener pause (interface sounds).</summary>
    public AudioHandler IgnorePause(bool ignore_pause)
    {
        if (CheckAllowSetBefore("Ignore Pause"))
        {
            this.ignore_pause = ignore_pause;
        }

        return this;
    }

    /// <summary>Pauses in seconds: entry i before clip i, one more after the last clip.</summary>
    public AudioHandler Intervals(float[]? intervals)
    {
        if (CheckAllowSetBefore("Intervals"))
        {
            this.intervals = intervals;
        }

        return this;
    }

    /// <summary>Adds <paramref name="intervals"/> to the pauses already set, entry by entry.</summary>
    public AudioHandler AddIntervals(float[]? intervals)
    {
        if (intervals is not { Length: > 0 } || !CheckAllowSetBefore("Intervals"))
        {
            return this;
        }

        if (this.intervals is { Length: > 0 } current)
        {
            for (var i = 0; i < Math.Min(current.Length, intervals.Length); i++)
            {
                current[i] += intervals[i];
            }
        }
        else
        {
            this.intervals = intervals;
        }

        return this;
    }

    /// <summary>With false, a clip already playing in the group is not started again.</summary>
    public AudioHandler AllowDuplicate(bool duplicates_allowed)
    {
        if (CheckAllowSetBefore("AllowDuplicate"))
        {
            this.duplicates_allowed = duplicates_allowed;
        }

        return this;
    }

    /// <summary>Starts <paramref name="start_time"/> seconds into the clip.</summary>
    public AudioHandler StartTime(float start_time)
    {
        if (CheckAllowSetBefore("StartTime"))
        {
            this.start_time = start_time;
        }

        return this;
    }

    /// <summary>Sets the sound's own volume (0 to 1; a negative value means 1).</summary>
    public AudioHandler Volume(float volume)
    {
        volume = volume < 0f ? 1f : volume;
        if (isSoundStarted)
        {
            playingSound!.Volume(volume);
        }
        else
        {
            this.volume = volume;
        }

        return this;
    }

    /// <summary>Makes the sound loop.</summary>
    public AudioHandler Loop(bool loop)
    {
        if (isSoundStarted)
        {
            playingSound!.Loop(loop);
        }
        else
        {
            this.loop = loop;
        }

        return this;
    }

    /// <summary>Sets the playback rate.</summary>
    public AudioHandler Pitch(float pitch)
    {
        if (isSoundStarted)
        {
            playingSound!.Pitch(pitch);
        }
        else
        {
            this.pitch = pitch;
        }

        return this;
    }

    /// <summary>Sends the sound to <paramref name="mixer_group"/>.</summary>
    public AudioHandler MixerGroup(AudioMixerGroup? mixer_group)
    {
        if (isSoundStarted)
        {
            playingSound!.MixerGroup(mixer_group);
        }
        else
        {
            this.mixer_group = mixer_group;
        }

        return this;
    }

    /// <summary>Adds a callback for when the sound ends by itself.</summary>
    public AudioHandler OnComplete(Action? complete_action)
    {
        if (isSoundStarted)
        {
            playingSound!.OnComplete(complete_action);
        }
        else
        {
            this.complete_action += complete_action;
        }

        return this;
    }

    /// <summary>Adds a callback for when the sound stops, however it stops.</summary>
    public AudioHandler OnStop(Action? stop_action)
    {
        if (isSoundStarted)
        {
            playingSound!.OnStop(stop_action);
        }
        else
        {
            this.stop_action += stop_action;
        }

        return this;
    }

    /// <summary>Ignored: <see cref="Play(AudioSource?)"/> is how a request plays on a source of the caller's.</summary>
    public AudioHandler Source(AudioSource? custom_source) => this;

    /// <summary>Ignored: the group picks the stream when the request starts.</summary>
    public AudioHandler Stream(AudioStream? custom_stream) => this;

    /// <summary>Whether the request loops.</summary>
    public bool Loop() => loop;

    /// <summary>The request's playback rate.</summary>
    public float Pitch() => pitch;
}
