using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Routines;

namespace Tidepool.Audio;

/// <summary>
/// One pooled playback source and the state of the sound it plays: busy from <see cref="Play"/> until
/// <see cref="Stop()"/> (what "playing" means throughout the framework), paused, its own volume and mute, the
/// completion and stop callbacks, and at most one stop monitor, one volume fade and one clip sequence.
/// Clip-name queries here keep letter case; the group's queries ignore it.
/// </summary>
public sealed partial class AudioStream
{
    private const string LogPrefix = "AudioStream: ";

    internal readonly AudioSource src;
    internal AudioStreamContainer? container;
    internal bool paused;
    internal bool busy;
    internal bool mute_self;
    internal float volume_self;
    internal readonly bool custom_source;
    internal Routine? sound_stop_monitor;
    internal AudioSequenceStream? sequence_playing;
    internal Routine? smooth_voume_change_action;

    /// <summary>
    /// Wraps <paramref name="src"/> (which stops playing by itself when enabled) and joins
    /// <paramref name="container"/>'s pool; <paramref name="custom_source"/> marks a source the caller supplied,
    /// which leaves the pool when it stops.
    /// </summary>
    public AudioStream(AudioSource src, AudioStreamContainer? container, bool custom_source)
    {
        ArgumentNullException.ThrowIfNull(src);
        volume_self = 1f;
        src.PlayOnAwake = false;
        this.src = src;
        this.container = container;
        this.custom_source = custom_source;
        container?.BindStream(this);
    }

    /// <summary>Raised once when the sound ends by itself, before <see cref="OnStop"/>.</summary>
    public event Action? OnComplete;

    /// <summary>Raised once whenever the stream stops.</summary>
    public event Action? OnStop;

    /// <summary>Whether the sound keeps playing under the listener's pause.</summary>
    public bool ignoreListenerPause => src.IgnoreListenerPause;

    /// <summary>Seconds until the clip ends at the current pitch; 0 when idle.</summary>
    public float timeLeft => busy && src.Clip is { } clip ? (clip.Length / src.Pitch) - src.Time : 0f;

    /// <summary>Seconds the sound lasts: the whole sequence, or the clip at its pitch; 0 without a clip.</summary>
    public float length
    {
        get
        {
            if (sequence_playing is not null)
            {
                return sequence_playing.length;
            }

            return src.Clip is { } clip ? clip.Length / Math.Abs(src.Pitch) : 0f;
        }
    }

    /// <summary>The stream's own volume (0 to 1); the source plays it times the group's volume and factor.</summary>
    public float volume
    {
        get => volume_self;
        set
        {
            volume_self = value;
            src.Volume = container is null
                ? volume_self
                : container.volume * container.group_settings.volume_multiplier * volume_self;
        }
    }

    /// <summary>Playback rate of the source (1 as recorded).</summary>
    public float pitch
    {
        get => src.Pitch;
        set => src.Pitch = value;
    }

    /// <summary>Whether the sound (or the sequence) starts over at its end.</summary>
    public bool loop
    {
        get => sequence_playing?.loop ?? src.Loop;
        set
        {
            if (!busy)
            {
                src.Loop = value;
            }
            else if (sequence_playing is not null)
            {
                sequence_playing.loop = value;
            }
            else
            {
                src.Loop = value;
                if (!value)
                {
                    StartSoundStopMonitor();
                }
                else
                {
                    KillSoundStopMonitor();
                }
            }
        }
    }

    /// <summary>The stream's own mute; the source is silent when this or the group mute is set.</summary>
    public bool mute
    {
        get => mute_self;
        set
        {
            mute_self = value;
            src.Mute = mute_self || (container?.mute ?? false);
        }
    }

    /// <summary>The mix group the source sends to.</summary>
    public AudioMixerGroup? outputMixerGroup
    {
        get => src.OutputGroup;
        set => src.OutputGroup = value;
    }

    /// <summary>Playback position in seconds into the clip.</summary>
    public float time
    {
        get => src.Time;
        set => src.Time = value;
    }

    /// <summary>True when the stream exists and its source has not been destroyed.</summary>
    public static implicit operator bool(AudioStream? stream) => stream is not null && stream.src;

    /// <summary>Whether a clip sequence plays on this stream.</summary>
    public bool IsSequence() => sequence_playing is not null;

    /// <summary>Whether the stream is busy.</summary>
    public bool IsPlaying() => busy;

    /// <summary>Whether the stream plays a clip named exactly <paramref name="snd_name"/> (case kept).</summary>
    public bool IsPlaying(string? snd_name) => string.Equals(GetClipName(), snd_name, StringComparison.Ordinal);

    /// <summary>Adds one to <paramref name="counter"/> when busy and the name is empty or matches exactly.</summary>
    public bool IsPlaying(string? snd_name, ref int counter)
    {
        if (busy && (string.IsNullOrEmpty(snd_name) || IsPlaying(snd_name)))
        {
            counter++;
            return true;
        }

        return false;
    }

    /// <summary>Whether the stream is paused.</summary>
    public bool IsPaused() => paused;

    /// <summary>The clip on the source, or null.</summary>
    public AudioClip? GetClip() => src ? src.Clip : null;

    /// <summary>The clip's name, or empty text without a source or clip.</summary>
    public string GetClipName() => GetClip()?.Name ?? string.Empty;

    /// <summary>The name of the source's object, or "source is missing".</summary>
    public string GetName() => src ? src.Name : "source is missing";

    /// <summary>The playback source.</summary>
    public AudioSource GetSource() => src;

    /// <summary>The group was muted or unmuted; a stream muted on its own stays muted.</summary>
    public void OnGroupMute(bool muted)
    {
        if (!mute_self)
        {
            src.Mute = muted;
        }
    }

    /// <summary>The group's effective volume changed to <paramref name="volume"/>.</summary>
    public void OnGroupVolume(float volume) => src.Volume = volume_self * volume;
}
