using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Routines;
using Debug = SnackLoop.Engine.Diagnostics.Debug;

namespace Tidepool.Audio;

/// <summary>
/// The handle of a started sound: reads and changes it while it plays, stops it, and can be waited on in a
/// routine (it keeps waiting while the sound plays). It lets go of its stream when the stream stops, after
/// which reads give neutral values and changes are refused.
/// </summary>
public sealed partial class PlayingSound : IWaitObject
{
    /// <summary>Start of every line the facade logs.</summary>
    public const string log_prefix = "AudioController: ";

    internal AudioStream? stream;
    internal bool isPlaying;
    internal bool allowWarnings;

    /// <summary>A handle that plays nothing.</summary>
    public PlayingSound()
    {
    }

    /// <summary>A handle on <paramref name="stream"/> when it is busy; otherwise a handle that plays nothing.</summary>
    public PlayingSound(AudioStream? stream)
    {
        if (stream && stream!.IsPlaying())
        {
            this.stream = stream;
            isPlaying = true;
            allowWarnings = true;
            stream.OnStop += Dispose;
        }
    }

    /// <inheritdoc />
    bool IWaitObject.KeepWaiting => isPlaying;

    /// <summary>The seconds left of the sound (see <see cref="TimeLeft"/>).</summary>
    public static implicit operator float(PlayingSound? sound) => sound?.TimeLeft() ?? 0f;

    /// <summary>Whether the sound still plays.</summary>
    public bool IsPlaying() => isPlaying;

    /// <summary>Whether the sound is a clip sequence.</summary>
    public bool IsSequence() => Allowed() && stream!.IsSequence();

    /// <summary>Whether the sound is paused.</summary>
    public bool IsPaused() => Allowed() && stream!.IsPaused();

    /// <summary>The sound's own volume; 1 once it has ended.</summary>
    public float Volume() => Allowed() ? stream!.volume : 1f;

    /// <summary>The sound's own mute.</summary>
    public bool Mute() => Allowed() && stream!.mute;

    /// <summary>Whether the sound loops.</summary>
    public bool Loop() => Allowed() && stream!.loop;

    /// <summary>Whether the sound plays on under the listener pause.</summary>
    public bool IgnoreListenerPause() => Allowed() && stream!.ignoreListenerPause;

    /// <summary>The clip playing, or null.</summary>
    public AudioClip? Clip() => Allowed() ? stream!.GetClip() : null;

    /// <summary>Seconds the sound lasts while the handle holds its stream, else 0.</summary>
    public float Length() => stream?.length ?? 0f;

    /// <summary>Seconds left: a sequence's whole length, else what is left of the clip; 0 once ended.</summary>
    public float TimeLeft()
    {
        if (!Allowed())
        {
            return 0f;
        }

        return stream!.IsSequence() ? stream.length : stream.timeLeft;
    }

    /// <summary>Playback position in seconds into the clip; 0 once ended.</summary>
    public float Time() => Allowed() ? stream!.time : 0f;

    /// <summary>Returns this handle, to be yielded by a routine that waits for the end of the sound.</summary>
    public PlayingSound Wait() => this;

    /// <summary>Lets go of the stream: the handle no longer plays.</summary>
    public void Dispose()
    {
        if (stream is not null)
        {
            stream.OnStop -= Dispose;
            stream = null;
        }

        isPlaying = false;
    }

    /// <summary>The caller-supplied source the sound plays on, if it was started on one.</summary>
    public bool TryGetSource(out AudioSource? source)
    {
        if (Allowed() && stream!.custom_source)
        {
            source = stream.GetSource();
            return true;
        }

        source = null;
        return false;
    }

    private bool Allowed()
    {
        if (isPlaying)
        {
            return true;
        }

        WarnCompleted();
        return false;
    }

    private void WarnCompleted()
    {
        if (allowWarnings && Debug.IsDebugBuild)
        {
            Debug.LogWarning(log_prefix + "Can not access the stream because it is already completed!");
        }
    }
}
