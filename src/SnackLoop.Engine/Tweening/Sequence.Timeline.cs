namespace SnackLoop.Engine.Tweening;

public sealed partial class Sequence
{
    // Timeline seconds applied last; -1 before the first pass, so items placed at 0 are reached by it.
    private double _last = -1d;

    internal override void Startup()
    {
    }

    internal override void Render(int loop, double position, bool fire)
    {
        double time;
        if (IsLinear)
        {
            time = LoopType == LoopType.Yoyo && (loop & 1) == 1 ? _duration - position : position;
        }
        else
        {
            time = _duration * ApplyEase((float)CycleShare(loop, position));
        }

        RenderTimeline(time, fire);
    }

    internal override void OnLoopRestart() => RewindTimeline();

    internal override void Rewind() => RewindTimeline();

    internal override void LeaveBackward(bool fire)
    {
        base.LeaveBackward(fire);
        RewindTimeline();
    }

    internal override void OnKilled()
    {
        foreach (var item in _items)
        {
            item.KillCore();
        }
    }

    /// <summary>
    /// Moves the timeline to <paramref name="time"/>: forward passes apply items in start order, backward ones
    /// in reverse, so where items animate the same value the earliest one wins on the way back.
    /// </summary>
    private void RenderTimeline(double time, bool fire)
    {
        var from = _last;
        if (time == from)
        {
            return;
        }

        _last = time;
        var version = CurrentVersion;
        if (time > from)
        {
            for (var i = 0; i < _items.Count; i++)
            {
                if (!Apply(_items[i], time, fire) || version != CurrentVersion)
                {
                    return;
                }
            }
        }
        else
        {
            for (var i = _items.Count - 1; i >= 0; i--)
            {
                if (!Apply(_items[i], time, fire) || version != CurrentVersion)
                {
                    return;
                }
            }
        }
    }

    /// <summary>Brings one item to the timeline time; false when that killed the sequence.</summary>
    private bool Apply(Tween item, double time, bool fire)
    {
        var local = time - item.SequenceStart;
        if (local < 0d)
        {
            if (item.SequenceLast >= 0d)
            {
                item.SequenceLast = -1d;
                item.LeaveBackward(fire);
            }
        }
        else
        {
            local = Math.Min(local, item.NestedSpan);
            if (local != item.SequenceLast)
            {
                item.SequenceLast = local;
                item.SetNestedTime(local, fire);
            }
        }

        return !IsKilled;
    }

    /// <summary>
    /// Quietly puts every item back before its start, so the next cycle replays them and their callbacks.
    /// </summary>
    private void RewindTimeline()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.SequenceLast >= 0d)
            {
                item.SequenceLast = -1d;
                item.LeaveBackward(fire: false);
            }
        }

        _last = -1d;
    }
}
