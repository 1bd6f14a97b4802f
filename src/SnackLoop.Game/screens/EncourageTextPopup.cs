using System.Collections;
using System.Numerics;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Routines;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// Cheers while the catch is collected: its labels pop up one after another, last first, half a second apart,
/// each with a random word, colour and tilt, while the popup's own sound plays over a silenced effects source.
/// The shared source is muted, not switched off: the collection's coin sounds still go to it, and a switched-off
/// source refuses them with a warning at every run.
/// </summary>
public sealed class EncourageTextPopup : Behaviour, IEncouragement
{
    /// <summary>The name of the effects source that is silenced while the cheer plays.</summary>
    public const string EffectsSourceName = "[FX] AudioSources";

    private const float BetweenLabelsSeconds = 0.5f;
    private const float MaxTilt = 20f;

    private string[] _greetings = [];
    private Color[] _colors = [];
    private Text[] _texts = [];
    private Vector3 _endValue = Vector3.One;
    private AudioSource? _audio;
    private AudioSource? _silenced;
    private AudioSource? _effects;
    private Tween? _tween;
    private float _duration = 1.5f;

    /// <summary>The labels that pop up.</summary>
    public IReadOnlyList<Text> Texts => _texts;

    /// <summary>Scene wiring: the words, colours, labels, grown scale, grow time (seconds) and sound.</summary>
    internal void Configure(IReadOnlyList<string> greetings, IReadOnlyList<Color> colors, IReadOnlyList<Text> texts,
        Vector3 endValue, float duration, AudioSource? audio)
    {
        _greetings = [.. greetings];
        _colors = [.. colors];
        _texts = [.. texts];
        _endValue = endValue;
        _duration = duration;
        _audio = audio;
    }

    /// <summary>Starts the cheer.</summary>
    public void Fire()
    {
        foreach (var text in _texts)
        {
            text.Transform.LocalScale = Vector3.Zero;
        }

        StartCoroutine(Pop());
        _audio?.Play();
        if (_silenced is null && EffectsSource() is { Mute: false } effects)
        {
            effects.Mute = true;
            _silenced = effects;
        }
    }

    /// <summary>Stops the cheer's sound and gives the effects source back the voice the cheer took.</summary>
    public void StopSound()
    {
        _audio?.Stop();
        if (_silenced is { } effects)
        {
            effects.Mute = false;
            _silenced = null;
        }
    }

    /// <summary>Clears the words away when the next dive starts, even if they have not finished shrinking.</summary>
    protected override void Start()
    {
        if (SessionController.HasInstance)
        {
            SessionController.Instance!.SessionStarted += Clear;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (SessionController.HasInstance)
        {
            SessionController.Instance!.SessionStarted -= Clear;
        }
    }

    private void Clear()
    {
        StopAllCoroutines();
        foreach (var text in _texts)
        {
            text.Transform.KillTweens();
            text.Transform.LocalScale = Vector3.Zero;
        }
    }

    // The effects source lives as long as the scene. Looking for it walks every object of the world, thousands at
    // depth, so it is looked for once, and again only if it is gone.
    private AudioSource? EffectsSource()
    {
        if (_effects is not { IsAlive: true })
        {
            _effects = FindObjectsOfType<AudioSource>(includeInactive: true)
                .Find(s => s.GameObject.Name == EffectsSourceName);
        }

        return _effects;
    }

    private IEnumerator Pop()
    {
        for (var i = _texts.Length - 1; i >= 0; i--)
        {
            yield return new WaitForSeconds(BetweenLabelsSeconds);
            Animate(_texts[i]);
        }
    }

    private void Animate(Text label)
    {
        if (_greetings.Length > 0)
        {
            label.Content = _greetings[GameRandom.Range(0, _greetings.Length)];
        }

        if (_colors.Length > 0)
        {
            label.Color = _colors[GameRandom.Range(0, _colors.Length)];
        }

        label.Transform.LocalEulerAngles = new Vector3(0f, 0f, GameRandom.Range(-MaxTilt, MaxTilt));
        _tween = label.Transform.TweenScale(_endValue, _duration).SetEase(Ease.OutBack).OnComplete(() =>
            label.Transform.TweenScale(Vector3.Zero, _duration - 1f).SetEase(Ease.InBack));
    }
}
