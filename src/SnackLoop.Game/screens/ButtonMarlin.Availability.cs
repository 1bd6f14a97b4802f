using Marlin;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

public sealed partial class ButtonMarlin
{
    private Tween? _buttonScale;
    private AdsProvider? _ads;

    /// <summary>Sweep the <see cref="Shine"/> on the button's object while a video is available.</summary>
    public bool EnableShine { get; set; }

    /// <summary>Pulse for attention while a video is available.</summary>
    public bool EnableScale { get; set; } = true;

    /// <summary>How much a pulse adds to the scale.</summary>
    public float ScaleOffset { get; set; } = 0.5f;

    /// <summary>Pulses in one burst.</summary>
    public int ScaleIterations { get; set; } = 1;

    /// <summary>Seconds of each half pulse.</summary>
    public float ScaleDuration { get; set; } = 0.5f;

    /// <summary>Seconds of rest before each burst.</summary>
    public float DelayBetweenScaleIterations { get; set; } = 1f;

    /// <summary>
    /// A video became available or stopped being: the button takes clicks exactly while one is, and pulses
    /// from its resting scale then (so repeated changes never make it grow).
    /// </summary>
    public void OnAvailabilityChanged(bool isReady)
    {
        Interactable = isReady;
        if (EnableScale)
        {
            Pulse(isReady);
        }

        if (EnableShine && GetComponent<Shine>() is { } shine)
        {
            shine.Stop();
            if (isReady)
            {
                shine.Play();
            }
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_ads is not null)
        {
            _ads.RVAvailabilityChanged -= OnAvailabilityChanged;
        }
    }

    // The current availability is not applied here: the button keeps its scene state until the first change.
    private void SubscribeToVideos()
    {
        if (IsRewarded && ServiceProvider.Ads is { } ads)
        {
            _ads = ads;
            ads.RVAvailabilityChanged += OnAvailabilityChanged;
        }
    }

    private void Pulse(bool isReady)
    {
        _buttonScale?.Kill();
        _buttonScale = null;
        Transform.LocalScale = _startScale;
        if (!isReady)
        {
            return;
        }

        var pulse = Tween.Sequence();
        for (var i = 0; i < ScaleIterations; i++)
        {
            pulse.Append(Transform.TweenScale(_startScale.X + ScaleOffset, ScaleDuration))
                .Append(Transform.TweenScale(_startScale.X, ScaleDuration));
        }

        _buttonScale = pulse.PrependInterval(DelayBetweenScaleIterations).SetLoops(-1);
    }
}
