using System.Numerics;

namespace SnackLoop.Engine.Tweening;

/// <summary>
/// A punch or a shake: offsets around the value found when the tween starts, which the value is back on
/// exactly when the tween ends. Made by <see cref="Tween.Punch"/>, <see cref="Tween.Shake"/> and the transform
/// extensions (<c>PunchScale</c>, <c>ShakePosition</c>...).
/// </summary>
public sealed class VibrationTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly VibrationShape _shape;
    private readonly double _duration;
    private Vector3 _start;

    internal VibrationTween(Func<Vector3> getter, Action<Vector3> setter, float duration, VibrationShape shape)
        : base(TweenSettings.DefaultEase)
    {
        _getter = getter;
        _setter = setter;
        _shape = shape;
        _duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
    }

    /// <summary>The value the offsets are applied around; meaningful once the tween has started.</summary>
    public Vector3 StartValue => _start;

    internal override double LoopDuration => _duration;

    internal override void Startup()
    {
        _start = _getter();
        _shape.Prepare((float)_duration);
    }

    internal override void Render(int loop, double position, bool fire) =>
        _setter(_start + _shape.OffsetAt(ApplyEase((float)CycleShare(loop, position))));
}
