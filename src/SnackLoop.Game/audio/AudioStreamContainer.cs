using Marlin;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Routines;

namespace Tidepool.Audio;

/// <summary>
/// A stream group (effects, voice or music): a pool of streams on one persistent object, a group volume and
/// mute that the save store keeps as "volume" + name and "muted" + name, solo play, a timed fade, and queries
/// by clip name that ignore letter case.
/// </summary>
public sealed partial class AudioStreamContainer
{
    /// <summary>Save-store key prefix of the group volume (float, default 1).</summary>
    public const string settings_volume_pref = "volume";

    /// <summary>Save-store key prefix of the group mute (int, 1 = muted).</summary>
    public const string settings_muted_pref = "muted";

    internal readonly GameObject src_parent;
    internal readonly string stream_type_name;
    internal readonly AudioGroupSettings group_settings;
    internal float volume;
    internal bool mute;
    internal bool solo_playing;
    internal Routine? fadeVolumeAction;
    internal readonly List<AudioStream> elements = [];

    /// <summary>
    /// Builds the group <paramref name="name"/> with its stored volume and mute; the save store must be open.
    /// </summary>
    public AudioStreamContainer(AudioGroupSettings group_settings, string name)
    {
        stream_type_name = name;
        this.group_settings = group_settings;
        solo_playing = group_settings.isSoloGroup;
        volume = StorageModule.GetValue(settings_volume_pref + name, 1f);
        mute = StorageModule.GetValue(settings_muted_pref + name, 0) == 1;
        src_parent = new GameObject("[" + name + "] AudioSources");
        EngineObject.DontDestroyOnLoad(src_parent);
    }

    /// <summary>Raised by the playing queries so listeners can count sounds they play themselves.</summary>
    public event CounterCallback? OnSoundPlayingRequest;

    /// <summary>Raised by the stop operations so listeners can stop and count their own sounds.</summary>
    public event CounterCallback? OnStopSound;

    /// <summary>Raised with the effective group volume (group volume × factor) whenever it changes.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    /// <summary>Raised with the new mute state.</summary>
    public event Action<bool>? OnGroupMuted;

    /// <summary>The group name: "FX", "VOICE" or "MUSIC".</summary>
    public string Name => stream_type_name;

    /// <summary>Whether starting a sound stops the group's other sounds.</summary>
    public bool Solo
    {
        get => solo_playing;
        set => solo_playing = value;
    }

    /// <summary>An idle pooled stream; a new one on a new source when every pooled stream is busy.</summary>
    public AudioStream GetEmpty()
    {
        foreach (var stream in elements)
        {
            if (!stream.custom_source && !stream.busy)
            {
                return stream;
            }
        }

        var source = src_parent.AddComponent<AudioSource>();
        return new AudioStream(source, this, false);
    }

    /// <summary>Stops every stream playing a clip named <paramref name="snd_name"/> (any letter case).</summary>
    /// <returns>How many stopped, plus what listeners of <see cref="OnStopSound"/> add.</returns>
    public int StopSound(string? snd_name)
    {
        if (string.IsNullOrEmpty(snd_name))
        {
            return 0;
        }

        var count = 0;
        foreach (var stream in elements.ToArray())
        {
            if (string.Equals(stream.GetClipName(), snd_name, StringComparison.OrdinalIgnoreCase))
            {
                stream.Stop();
                count++;
            }
        }

        OnStopSound?.Invoke(snd_name, ref count);
        return count;
    }

    /// <summary>Whether a busy stream plays a clip named <paramref name="snd_name"/> (any letter case).</summary>
    public bool IsSoundPlaying(string? snd_name)
    {
        if (string.IsNullOrEmpty(snd_name))
        {
            return false;
        }

        var count = 0;
        foreach (var stream in elements)
        {
            if (stream.busy && string.Equals(stream.GetClipName(), snd_name, StringComparison.OrdinalIgnoreCase))
            {
                count++;
            }
        }

        OnSoundPlayingRequest?.Invoke(snd_name, ref count);
        return count > 0;
    }

    /// <summary>Whether any stream of the group is busy (or a listener says it plays something).</summary>
    public bool IsSoundPlayingAny()
    {
        foreach (var stream in elements)
        {
            if (stream.busy)
            {
                return true;
            }
        }

        var count = 0;
        OnSoundPlayingRequest?.Invoke(null, ref count);
        return count > 0;
    }

    /// <summary>Stops every stream of the group.</summary>
    public void Release()
    {
        foreach (var stream in elements.ToArray())
        {
            stream.Stop();
        }

        var count = 0;
        OnStopSound?.Invoke(null, ref count);
    }

    /// <summary>A handle on the first busy stream playing <paramref name="snd_name"/> (any case), or null.</summary>
    public PlayingSound? GetPlaying(string? snd_name)
    {
        if (string.IsNullOrEmpty(snd_name))
        {
            return null;
        }

        foreach (var stream in elements)
        {
            if (stream.busy && string.Equals(stream.GetClipName(), snd_name, StringComparison.OrdinalIgnoreCase))
            {
                return new PlayingSound(stream);
            }
        }

        return null;
    }

    /// <summary>A handle on each busy stream, made as the sequence is walked, in pool order.</summary>
    public IEnumerable<PlayingSound> GetAllPlaying()
    {
        foreach (var stream in elements)
        {
            if (stream.busy)
            {
                yield return new PlayingSound(stream);
            }
        }
    }

    /// <summary>Adds <paramref name="stream"/> to the pool.</summary>
    public void BindStream(AudioStream stream) => elements.Add(stream);

    /// <summary>Removes <paramref name="stream"/> from the pool.</summary>
    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    /// <summary>Whether the group counts as music.</summary>
    public bool IsMusicLike() => group_settings.isMusicLike;
}
