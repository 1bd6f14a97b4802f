using SnackLoop.Engine.Routines;

namespace SnackLoop.Engine.Tweening;

public abstract partial class Tween
{
    private double _delayLeft;
    private int _completedLoops;
    private double _position;
    private bool _started;
    private bool _paused;
    private bool _complete;
    private bool _killed;

    // Bumped by every jump (kill, complete, restart, goto) so a loop that ran a callback can tell the tween
    // was taken somewhere else meanwhile and must stop.
    private int _version;

    /// <summary>The runner that updates this tween while it runs on its own; null inside a sequence.</summary>
    internal TweenRunner? Runner { get; set; }

    /// <summary>The frame this tween last advanced in, so no pass of a frame advances it twice.</summary>
    internal int UpdatedFrame { get; set; } = -1;

    internal bool IsKilled => _killed;

    private protected int CurrentVersion => _version;

    /// <summary>
    /// True until the tween is killed (by its owner, by completing with auto-kill, or by its target).
    /// </summary>
    public bool IsActive() => !_killed;

    /// <summary>True while the tween is alive, not paused and not complete (waiting out its delay counts).</summary>
    public bool IsPlaying() => !_killed && !_paused && !_complete;

    /// <summary>True once the tween has reached its end (a tween kept alive after that stays complete).</summary>
    public bool IsComplete() => _complete;

    /// <summary>True once the tween has started: its delay is over and its start value has been read.</summary>
    public bool HasStarted() => _started;

    /// <summary>Cycles finished so far.</summary>
    public int CompletedLoops() => _complete && _loops > 0 ? _loops : _completedLoops;

    /// <summary>
    /// Seconds of one cycle, or of all cycles with <paramref name="includeLoops"/> (infinity when looping
    /// forever); the delay is not included. A speed-based tween knows its duration only once it has started
    /// and reports 0 before.
    /// </summary>
    public float Duration(bool includeLoops = true)
    {
        var cycle = LoopDuration;
        if (!includeLoops)
        {
            return (float)cycle;
        }

        return _loops < 0 ? float.PositiveInfinity : (float)(cycle * _loops);
    }

    /// <summary>
    /// Seconds played since the start, across every cycle, or within the current cycle when
    /// <paramref name="includeLoops"/> is false; the delay is not included.
    /// </summary>
    public float Elapsed(bool includeLoops = true)
    {
        if (!includeLoops)
        {
            return (float)_position;
        }

        return (float)((_completedLoops * LoopDuration) + _position);
    }

    /// <summary>
    /// Something a routine can yield to wait until this tween completes or is killed:
    /// <c>yield return tween.WaitForCompletion();</c>. A tween that loops forever is waited on until killed.
    /// </summary>
    public IWaitObject WaitForCompletion() => new TweenCompletionWait(this);
}
