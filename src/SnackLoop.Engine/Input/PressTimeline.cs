namespace SnackLoop.Engine.Input;

/// <summary>
/// Turns a source's readings (held state plus the presses and releases since the last reading) into one held
/// state per frame that never skips an edge: a press and release between two readings is down for one frame and
/// up the next, so a quick click or key tap is a whole tap for everything that reads the held state.
/// </summary>
internal sealed class PressTimeline
{
    // A burst of edges longer than this within a few frames drops its middle presses; the final state stays.
    private const int MaxPending = 4;
    private const int MaxChangesPerReading = 8;

    private readonly Queue<bool> _pending = new();
    private bool _lastQueued;

    /// <summary>The state this frame shows.</summary>
    public bool IsDown { get; private set; }

    /// <summary>
    /// Takes a reading and moves on by one frame: <paramref name="down"/> is the source's state now,
    /// <paramref name="presses"/> and <paramref name="releases"/> the edges it saw since its previous reading.
    /// </summary>
    public void Advance(bool down, int presses, int releases)
    {
        var changes = Math.Min(presses + releases, MaxChangesPerReading);
        if (changes == 0 && down != _lastQueued)
        {
            changes = 1;
        }

        // The edges alternate and end in the current state, so their count names every state in between.
        for (var i = changes - 1; i >= 0; i--)
        {
            Queue(i % 2 == 0 ? down : !down);
        }

        while (_pending.Count > MaxPending)
        {
            _pending.Dequeue();
            _pending.Dequeue();
        }

        if (_pending.Count > 0)
        {
            IsDown = _pending.Dequeue();
        }
    }

    public void Reset()
    {
        _pending.Clear();
        _lastQueued = false;
        IsDown = false;
    }

    private void Queue(bool state)
    {
        if (state == _lastQueued)
        {
            return;
        }

        _pending.Enqueue(state);
        _lastQueued = state;
    }
}
