using System.Numerics;
using Marlin;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

/// <summary>
/// A video button that follows availability: it takes clicks exactly while a rewarded video can be shown, and
/// then pulses (and shines, when asked). Every change puts it back to its resting scale first, so repeated
/// changes never make it grow.
/// </summary>
public sealed class RewardButton : BaseRewardElement
{
    private const float PulseHalfSeconds = 0.25f;

    private Button? _rvButton;
    private Vector3 _startScale = Vector3.One;
    private Tween? _buttonScale;

    /// <summary>How much a pulse adds to the resting scale (set before the button wakes).</summary>
    public float ScaleCoef { get; set; } = 0.5f;

    /// <summary>Whether the button pulses while a video is available.</summary>
    public bool EnableScale { get; set; } = true;

    /// <summary>Whether the <see cref="Shine"/> on the same object sweeps while a video is available.</summary>
    public bool EnableShine { get; set; }

    /// <inheritdoc />
    protected override void Awake()
    {
        _rvButton = GetComponent<Button>();
        _startScale = Transform.LocalScale;
        base.Awake();
    }

    /// <inheritdoc />
    protected internal override void OnAvailabilityChanged(bool isReady)
    {
        if (_rvButton is { } button)
        {
            button.Interactable = isReady;
        }

        if (EnableScale)
        {
            _buttonScale?.Kill();
            Transform.LocalScale = _startScale;
            _buttonScale = isReady
                ? Transform.TweenScale(_startScale.X + ScaleCoef, PulseHalfSeconds).SetLoops(-1, LoopType.Yoyo)
                : null;
        }

        if (EnableShine)
        {
            RewardShine.Follow(GetComponent<Shine>(), isReady);
        }
    }
}
