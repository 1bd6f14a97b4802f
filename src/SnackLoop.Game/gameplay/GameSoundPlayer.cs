using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;

namespace Tumble;

/// <summary>
/// Plays the run's sounds from the packaged "Sounds/" clips: a small ring of effect sources (the oldest is
/// reused when all are busy) and one music source. Clips are loaded once each.
/// </summary>
public sealed class GameSoundPlayer : Behaviour
{
    private const int EffectVoices = 8;
    private const string Folder = "Sounds/";

    private readonly Dictionary<string, AudioClip?> _clips = new(StringComparer.Ordinal);
    private readonly AudioSource[] _effects = new AudioSource[EffectVoices];
    private AudioSource? _music;
    private int _next;

    /// <summary>The player of the loaded scene, or null.</summary>
    public static GameSoundPlayer? Current { get; private set; }

    /// <summary>Plays an effect on the next free voice.</summary>
    public void PlayEffect(string name, float volume, bool loop)
    {
        if (Clip(name) is not { } clip)
        {
            return;
        }

        var source = PickVoice();
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = loop;
        source.Play();
    }

    /// <summary>Plays <paramref name="name"/> on the music voice.</summary>
    public void PlayMusic(string name, float volume, bool loop)
    {
        if (Clip(name) is not { } clip || _music is null)
        {
            return;
        }

        _music.Clip = clip;
        _music.Volume = volume;
        _music.Loop = loop;
        _music.Play();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        Current = this;
        for (var i = 0; i < EffectVoices; i++)
        {
            _effects[i] = Voice("[FX] " + i);
        }

        _music = Voice("[MUSIC]");
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    private AudioSource Voice(string name)
    {
        var voice = new GameObject(name);
        voice.Transform.SetParent(Transform, keepWorld: false);
        var source = voice.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        return source;
    }

    private AudioSource PickVoice()
    {
        foreach (var source in _effects)
        {
            if (!source.IsPlaying)
            {
                return source;
            }
        }

        var oldest = _effects[_next];
        _next = (_next + 1) % EffectVoices;
        return oldest;
    }

    private AudioClip? Clip(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            clip = SoundResources.Default.Load(Folder + name);
            _clips[name] = clip;
        }

        return clip;
    }
}
