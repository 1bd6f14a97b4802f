using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;

namespace Utils.Animation;

/// <summary>
/// A gentle heartbeat for attention: from the scene's start the object's scale goes to <see cref="EndValue"/>
/// and back, forever.
/// </summary>
public sealed class ButtonPulse : Behaviour
{
    private Tween? _pulse;

    /// <summary>The scale at the far end of each beat.</summary>
    public float EndValue { get; set; } = 0.9f;

    /// <summary>Seconds of each half beat (there or back).</summary>
    public float Duration { get; set; } = 0.4f;

    /// <inheritdoc />
    protected override void Start() =>
        _pulse = Transform.TweenScale(EndValue, Duration).SetLoops(-1, LoopType.Yoyo);

    /// <inheritdoc />
    protected override void OnDestroy() => _pulse?.Kill();
}
