using SnackLoop.Engine.Audio;

namespace Tidepool.Audio;

// Changes to a playing sound; each is refused once the sound has ended.
public sealed partial class PlayingSound
{
    /// <summary>Sets the sound's own volume (0 to 1; a negative value means 1).</summary>
    public PlayingSound Volume(float volume)
    {
        if (Allowed())
        {
            stream!.volume = volume < 0f ? 1f : volume;
        }

        return this;
    }

    /// <summary>Makes the sound loop or end at its end.</summary>
    public PlayingSound Loop(bool loop)
    {
        if (Allowed())
        {
            stream!.loop = loop;
        }

        return this;
    }

    /// <summary>Mutes the sound on its own.</summary>
    public PlayingSound Mute(bool mute)
    {
        if (Allowed())
        {
            stream!.mute = mute;
        }

        return this;
    }

    /// <summary>Sets the playback rate.</summary>
    public PlayingSound Pitch(float pitch)
    {
        if (Allowed())
        {
            stream!.pitch = pitch;
        }

        return this;
    }

    /// <summary>Sends the sound to <paramref name="mixer_group"/>.</summary>
    public PlayingSound MixerGroup(AudioMixerGroup? mixer_group)
    {
        if (Allowed())
        {
            stream!.outputMixerGroup = mixer_group;
        }

        return this;
    }

    /// <summary>Jumps to <paramref name="time"/> seconds into the clip.</summary>
    public PlayingSound Time(float time)
    {
        if (Allowed())
        {
            stream!.time = time;
        }

        return this;
    }

    /// <summary>Pauses (true) or resumes (false) the sound.</summary>
    public PlayingSound Pause(bool paused)
    {
        if (Allowed())
        {
            stream!.Pause(paused);
        }

        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the sound ends by itself; at once if it has ended.</summary>
    public PlayingSound OnComplete(Action? action)
    {
        if (action is null)
        {
            return this;
        }

        if (Allowed())
        {
            stream!.OnComplete += action;
        }
        else
        {
            action();
        }

        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the sound stops; at once if it has already ended.</summary>
    public PlayingSound OnStop(Action? action)
    {
        if (action is null)
        {
            return this;
        }

        if (Allowed())
        {
            stream!.OnStop += action;
        }
        else
        {
            action();
        }

        return this;
    }

    /// <summary>Stops the sound now.</summary>
    public void Stop()
    {
        if (isPlaying)
        {
            stream!.Stop();
        }
    }

    /// <summary>Fades the sound out over <paramref name="fade_duration"/> seconds, then stops it.</summary>
    public void Stop(float fade_duration)
    {
        if (isPlaying)
        {
            stream!.Stop(fade_duration);
        }
    }
}
