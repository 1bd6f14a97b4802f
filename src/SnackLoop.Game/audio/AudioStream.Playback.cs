using SnackLoop.Engine.Diagnostics;

namespace Tidepool.Audio;

// Starting, stopping, pausing and completing the stream's sound.
public sealed partial class AudioStream
{
    /// <summary>
    /// Plays the request of <paramref name="handler"/>: its first clip directly when <paramref name="firstOnly"/>
    /// (one clip, no pauses), else the whole clip list as a sequence. Takes over the request's callbacks.
    /// </summary>
    public PlayingSound Play(AudioHandler handler, bool firstOnly)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!src)
        {
            Debug.LogError(LogPrefix + "Play is called on null AudioSource");
            return new PlayingSound();
        }

        OnComplete = handler.complete_action;
        OnStop = handler.stop_action;
        src.IgnoreListenerPause = handler.ignore_pause;
        src.OutputGroup = handler.mixer_group;
        src.Pitch = handler.pitch;
        src.Mute = container?.mute ?? false;
        mute_self = false;
        paused = false;
        busy = true;
        volume = handler.volume;
        if (firstOnly)
        {
            src.Loop = handler.loop;
            src.Clip = handler.audio_clips![0];
            var clip = src.Clip;
            src.Time = handler.start_time > 0f && clip is not null ? handler.start_time % clip.Length : 0f;
            src.Play();
            if (!handler.loop && handler.managed_call_stop)
            {
                StartSoundStopMonitor();
            }
        }
        else
        {
            src.Loop = false;
            src.Time = 0f;
            sequence_playing = new AudioSequenceStream(this, handler);
            sequence_playing.Begin();
        }

        return new PlayingSound(this);
    }

    /// <summary>Stops the sound, rewinds the source and raises <see cref="OnStop"/>; idle, does nothing.</summary>
    public void Stop()
    {
        if (!busy)
        {
            return;
        }

        CoroutineHandler.Stop(smooth_voume_change_action);
        if (sequence_playing is not null)
        {
            sequence_playing.Halt();
            sequence_playing = null;
        }

        smooth_voume_change_action = null;
        if (custom_source)
        {
            container?.UnbindStream(this);
            container = null;
        }

        KillSoundStopMonitor();
        paused = false;
        busy = false;
        if (src)
        {
            src.Stop();
            src.Clip = null;
        }

        var stopped = OnStop;
        OnStop = null;
        try
        {
            stopped?.Invoke();
        }
        catch (Exception e)
        {
            Utils.LogException(e, "Audio On Stop");
        }
    }

    /// <summary>Fades the sound out over <paramref name="fade_duration"/> seconds, then stops it.</summary>
    public void Stop(float fade_duration)
    {
        if (fade_duration <= 0f)
        {
            Stop();
            return;
        }

        CoroutineHandler.Stop(smooth_voume_change_action);
        smooth_voume_change_action = CoroutineHandler.Start(SmoothVolumeAction(fade_duration, 0f, Stop));
    }

    /// <summary>Pauses (true) or resumes (false) a busy stream.</summary>
    public void Pause(bool pause)
    {
        if (!src)
        {
            Debug.LogError(LogPrefix + "Pause is called on null AudioSource");
            return;
        }

        if (!busy)
        {
            Debug.LogError(LogPrefix + "Pause is called on non-playing AudioStream");
            return;
        }

        if (pause == paused)
        {
            return;
        }

        paused = pause;
        if (pause)
        {
            src.Pause();
        }
        else
        {
            src.UnPause();
        }
    }

    /// <summary>The sound has ended by itself: raises <see cref="OnComplete"/> once, then stops.</summary>
    public void CompleteStream()
    {
        if (!busy)
        {
            return;
        }

        var completed = OnComplete;
        OnComplete = null;
        try
        {
            completed?.Invoke();
        }
        catch (Exception e)
        {
            Utils.LogException(e, "Audio On Complete");
        }

        Stop();
    }

    /// <summary>Starts waiting for the end of the single clip, unless a monitor already waits.</summary>
    public void StartSoundStopMonitor()
    {
        if (sound_stop_monitor is { IsRunning: true })
        {
            return;
        }

        sound_stop_monitor = CoroutineHandler.Start(new WaitForEndAudioSource(src), OnClipEnded, false, false);
    }

    /// <summary>Stops waiting for the end of the clip.</summary>
    public void KillSoundStopMonitor()
    {
        CoroutineHandler.Stop(sound_stop_monitor);
        sound_stop_monitor = null;
    }

    // The monitor has done its work: it lets go of its handle first so that completing the stream does not stop
    // the very routine that is calling back.
    private void OnClipEnded()
    {
        sound_stop_monitor = null;
        CompleteStream();
    }
}
