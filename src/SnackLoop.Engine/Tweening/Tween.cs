using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tweening;

/// <summary>
/// A handle on a running animation: a <see cref="Tweener{T}"/> that moves a value, a <see cref="Sequence"/> of
/// tweens, or a <see cref="VibrationTween"/>. Settings chain through <see cref="TweenExtensions"/> and keep the
/// handle's type; the static members of this class create tweens and control them by id or target.
/// <para>
/// Timing: a tween created before the tween stage of a frame (in input, <c>Update</c> or a routine) advances by
/// that frame's delta in the same frame; one created during the tween stage (in a tween callback) first
/// advances in the next frame. Its start value is read when it starts, after its delay. Time is kept exactly
/// from the frame deltas (loop count plus position in the loop), so loops do not drift.
/// </para>
/// </summary>
public abstract partial class Tween
{
    private Ease _ease;
    private float _easeShape = float.NaN;
    private float _easePeriod = float.NaN;
    private Func<float, float>? _customEase;
    private int _loops = 1;
    private LoopType _loopType;
    private float _delay;
    private bool _unscaled;
    private bool _onPhysicsSteps;
    private bool _autoKill;

    private protected Tween(Ease ease)
    {
        _ease = ease;
        _autoKill = TweenSettings.DefaultAutoKill;
    }

    /// <summary>The id given with <c>SetId</c>, or null.</summary>
    public object? Id { get; private set; }

    /// <summary>The object the tween animates; its destruction kills the tween silently. Null when unbound.</summary>
    public EngineObject? Target { get; private set; }

    /// <summary>The sequence that controls this tween, or null when it runs on its own.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>Cycles to play; -1 plays forever.</summary>
    public int Loops => _loops;

    /// <summary>How cycles after the first play.</summary>
    public LoopType LoopType => _loopType;

    /// <summary>Seconds waited before the tween starts (inside a sequence: after its place there).</summary>
    public float Delay => _delay;

    /// <summary>True when the tween runs on unscaled time, going on while <c>Time.TimeScale</c> is 0.</summary>
    public bool IsUnscaled => _unscaled;

    /// <summary>True when the tween advances with the physics steps instead of the frames.</summary>
    public bool RunsOnPhysicsSteps => _onPhysicsSteps;

    /// <summary>The named ease in use (ignored while a custom curve is set).</summary>
    public Ease Ease => _ease;

    internal bool AutoKill => _autoKill;

    /// <summary>True for a tweener whose duration is a speed, turned into seconds when it starts.</summary>
    internal virtual bool IsSpeedBased => false;

    internal void SetEaseCore(Ease ease, float shape, float period, Func<float, float>? custom)
    {
        _ease = ease == Ease.Unset ? DefaultEaseOfKind : ease;
        _easeShape = shape;
        _easePeriod = period;
        _customEase = custom;
    }

    internal void SetLoopsCore(int count, LoopType type)
    {
        RequireOwnTiming(nameof(TweenExtensions.SetLoops));
        _loops = count switch
        {
            < 0 => -1,
            0 => 1,
            _ => count,
        };
        _loopType = type;
    }

    internal void SetDelayCore(float seconds)
    {
        RequireOwnTiming(nameof(TweenExtensions.SetDelay));
        _delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        if (!_started)
        {
            _delayLeft = _delay;
        }
    }

    internal void SetIdCore(object? id) => Id = id;

    internal void SetTargetCore(EngineObject? target) => Target = target;

    internal void SetUnscaledCore(bool unscaled) => _unscaled = unscaled;

    internal void SetPhysicsStepsCore(bool onPhysicsSteps) => _onPhysicsSteps = onPhysicsSteps;

    internal void SetAutoKillCore(bool autoKill) => _autoKill = autoKill;

    /// <summary>The ease used for <see cref="Ease.Unset"/>: the project default, or linear for sequences.</summary>
    private protected virtual Ease DefaultEaseOfKind => TweenSettings.DefaultEase;

    /// <summary>Eased progress (0-1 for plain eases) at a time share <paramref name="t"/> (0-1).</summary>
    private protected float ApplyEase(float t)
    {
        if (_customEase is not null)
        {
            return _customEase(t);
        }

        return float.IsNaN(_easeShape)
            ? EaseFunctions.Evaluate(_ease, t)
            : EaseFunctions.Evaluate(_ease, t, _easeShape, _easePeriod);
    }

    /// <summary>Whether the tween uses the timeline as it is, so a sequence can skip easing.</summary>
    private protected bool IsLinear => _customEase is null && _ease == Ease.Linear;

    /// <summary>True when the bound target has been destroyed.</summary>
    private protected bool TargetLost => Target is { IsAlive: false };

    private void RequireOwnTiming(string setting)
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException(
                setting + " must be called before the tween is added to a sequence: its place there depends on it.");
        }
    }
}
