namespace SnackLoop.Engine.Tweening;

/// <summary>
/// A tween that moves one value of type <typeparamref name="T"/> from its start (read through the getter when
/// the tween starts, or given with <see cref="SetFrom"/>) to an end value, writing it through the setter
/// every frame. The interpolation is a plain function, so any type works given one.
/// </summary>
/// <typeparam name="T">The animated value: float, a System.Numerics vector, a colour...</typeparam>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T>? _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T, T, float>? _distance;
    private readonly float _durationOrSpeed;
    private double _duration;
    private bool _speedBased;
    private bool _hasFrom;
    private T _from = default!;
    private T _start = default!;

    internal Tweener(
        Func<T>? getter,
        Action<T> setter,
        T end,
        float duration,
        Func<T, T, float, T> lerp,
        Func<T, T, float>? distance)
        : base(TweenSettings.DefaultEase)
    {
        _getter = getter;
        _setter = setter;
        _lerp = lerp;
        _distance = distance;
        EndValue = end;
        _durationOrSpeed = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        _duration = _durationOrSpeed;
    }

    /// <summary>The value the tween ends on.</summary>
    public T EndValue { get; }

    /// <summary>The value the tween started from; meaningful once it has started.</summary>
    public T StartValue => _start;

    internal override bool IsSpeedBased => _speedBased;

    internal override double LoopDuration => _speedBased && !HasStarted() ? 0d : _duration;

    /// <summary>
    /// Starts from <paramref name="from"/> instead of the value found when the tween starts. The value is
    /// written only when the tween starts, after its delay.
    /// </summary>
    public Tweener<T> SetFrom(T from)
    {
        _from = from;
        _hasFrom = true;
        return this;
    }

    /// <summary>
    /// Takes the duration given at creation as a speed in units per second instead: when the tween starts,
    /// its duration becomes the distance from the start value to the end divided by that speed.
    /// Needs a distance function (built in for float and vectors) and cannot be used inside a sequence.
    /// </summary>
    public Tweener<T> SetSpeedBased(bool speedBased = true)
    {
        if (speedBased && _distance is null)
        {
            throw new InvalidOperationException(
                "A speed-based tween needs a distance function; pass one to Tween.To.");
        }

        if (Parent is not null)
        {
            throw new InvalidOperationException("A tween inside a sequence cannot be speed-based.");
        }

        if (!HasStarted())
        {
            _speedBased = speedBased;
        }

        return this;
    }

    internal override void Startup()
    {
        _start = _hasFrom ? _from : _getter!();
        if (_speedBased)
        {
            var distance = _distance!(_start, EndValue);
            _duration = _durationOrSpeed > 0f && float.IsFinite(distance) ? distance / _durationOrSpeed : 0d;
        }
    }

    internal override void Render(int loop, double position, bool fire)
    {
        var progress = ApplyEase((float)CycleShare(loop, position));
        if (LoopType == LoopType.Incremental)
        {
            // Linear interpolation beyond 1 carries each cycle on by the same change.
            progress += loop;
        }

        _setter(_lerp(_start, EndValue, progress));
    }
}
