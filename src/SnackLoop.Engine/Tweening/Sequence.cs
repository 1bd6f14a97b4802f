namespace SnackLoop.Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks played as one tween. The tweens added to it no longer run on
/// their own: the sequence starts them when its time reaches them (reading their start values then), and
/// pauses, loops, completes and kills them with itself. Build it fully before it starts (it starts in the tween
/// stage of the frame it was created in); it then can no longer change. Its timeline plays linearly unless an
/// ease is set, which then warps the whole timeline. Callbacks fire when the time passes them, in both
/// directions of a yoyo, and again on every cycle.
/// </summary>
public sealed partial class Sequence : Tween
{
    private readonly List<Tween> _items = [];
    private double _duration;
    private double _lastAddedAt;

    internal Sequence()
        : base(Ease.Linear)
    {
    }

    /// <inheritdoc />
    private protected override Ease DefaultEaseOfKind => Ease.Linear;

    internal override double LoopDuration => _duration;

    /// <summary>Adds <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        RequireAddable(tween);
        return Place(_duration, tween);
    }

    /// <summary>
    /// Adds <paramref name="tween"/> at the start, moving everything already there later by its length.
    /// </summary>
    public Sequence Prepend(Tween tween)
    {
        RequireAddable(tween);
        Shift(tween.NestedSpan);
        return Place(0d, tween);
    }

    /// <summary>Adds <paramref name="tween"/> so it plays alongside the last item added (same start time).</summary>
    public Sequence Join(Tween tween)
    {
        RequireAddable(tween);
        return Place(_lastAddedAt, tween);
    }

    /// <summary>
    /// Adds <paramref name="tween"/> at <paramref name="atPosition"/> seconds from the start; it may overlap
    /// other items and extends the sequence if it ends later.
    /// </summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        RequireAddable(tween);
        return Place(Math.Max(0d, atPosition), tween);
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> at the end of the timeline.</summary>
    public Sequence AppendInterval(float seconds)
    {
        RequireBuilding();
        _lastAddedAt = _duration;
        _duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>
    /// Adds a pause of <paramref name="seconds"/> at the start, moving everything already there later.
    /// </summary>
    public Sequence PrependInterval(float seconds)
    {
        RequireBuilding();
        Shift(Math.Max(0f, seconds));
        _lastAddedAt = 0d;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => PlaceCallback(_duration, callback);

    /// <summary>Calls <paramref name="callback"/> at the very start of the timeline.</summary>
    public Sequence PrependCallback(Action callback) => PlaceCallback(0d, callback);

    /// <summary>
    /// Calls <paramref name="callback"/> when the timeline reaches <paramref name="atPosition"/> seconds.
    /// </summary>
    public Sequence InsertCallback(float atPosition, Action callback) => PlaceCallback(atPosition, callback);

    private Sequence PlaceCallback(double at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        RequireBuilding();
        return Place(Math.Max(0d, at), new SequenceCallback(callback));
    }

    private Sequence Place(double at, Tween item)
    {
        item.Parent = this;
        item.Runner?.NoteRemoved();
        item.Runner = null;
        item.SequenceStart = at;
        item.SequenceLast = -1d;

        // Items stay sorted by start time (ties in the order added), the order a forward pass must apply them.
        var index = _items.Count;
        while (index > 0 && _items[index - 1].SequenceStart > at)
        {
            index--;
        }

        _items.Insert(index, item);
        _lastAddedAt = at;
        _duration = Math.Max(_duration, at + item.NestedSpan);
        return this;
    }

    private void Shift(double seconds)
    {
        foreach (var item in _items)
        {
            item.SequenceStart += seconds;
        }

        _duration += seconds;
    }
}
