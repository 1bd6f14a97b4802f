using System.Numerics;
using Marlin;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

/// <summary>
/// A picture that follows video availability: at half opacity while no video can be shown, at full opacity and
/// pulsing while one can; it may also take clicks only then. Every change starts from the resting scale.
/// </summary>
public sealed class RewardImage : BaseRewardElement
{
    private const float PulseHalfSeconds = 0.25f;
    private const float UnavailableAlpha = 0.5f;

    private Image? _rvImage;
    private Vector3 _startScale = Vector3.One;
    private Tween? _imageScale;

    /// <summary>How much a pulse adds to the resting scale (set before the image wakes).</summary>
    public float ScaleCoef { get; set; } = 0.5f;

    /// <summary>Whether the image fades and pulses with availability (false leaves its opacity alone).</summary>
    public bool EnableScale { get; set; } = true;

    /// <summary>Whether the <see cref="Shine"/> on the same object sweeps while a video is available.</summary>
    public bool EnableShine { get; set; }

    /// <summary>Whether the image takes clicks only while a video is available.</summary>
    public bool RaycastControl { get; set; }

    /// <inheritdoc />
    protected override void Awake()
    {
        _rvImage = GetComponent<Image>();
        _startScale = Transform.LocalScale;
        base.Awake();
    }

    /// <inheritdoc />
    protected internal override void OnAvailabilityChanged(bool isReady)
    {
        if (RaycastControl && _rvImage is { } target)
        {
            target.RaycastTarget = isReady;
        }

        if (EnableScale)
        {
            _imageScale?.Kill();
            Transform.LocalScale = _startScale;
            SetAlpha(isReady ? 1f : UnavailableAlpha);
            _imageScale = isReady
                ? Transform.TweenScale(_startScale.X + ScaleCoef, PulseHalfSeconds).SetLoops(-1, LoopType.Yoyo)
                : null;
        }

        if (EnableShine)
        {
            RewardShine.Follow(GetComponent<Shine>(), isReady);
        }
    }

    private void SetAlpha(float alpha)
    {
        if (_rvImage is { } image)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }
}
