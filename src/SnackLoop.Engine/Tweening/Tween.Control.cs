using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>
    /// Stops the tween. Without <paramref name="complete"/> it stays where it is and <c>OnComplete</c> is not
    /// called; with it, it first jumps to its end and calls <c>OnComplete</c>. <c>OnKill</c> is called either
    /// way. Killing a killed tween does nothing; a tween inside a sequence is killed with its sequence.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (_killed || IsNested(nameof(Kill)))
        {
            return;
        }

        if (complete && !_complete)
        {
            Complete();
        }

        KillCore();
    }

    /// <summary>
    /// Jumps to the end of the last cycle (of the current cycle when looping forever), calls
    /// <c>OnUpdate</c>, <c>OnStepComplete</c> and <c>OnComplete</c>, then kills the tween if it auto-kills.
    /// A tween whose target was destroyed is killed quietly instead.
    /// </summary>
    public void Complete()
    {
        if (_killed || _complete || IsNested(nameof(Complete)))
        {
            return;
        }

        if (TargetLost)
        {
            KillCore();
            return;
        }

        _version++;
        _delayLeft = 0d;
        if (_started || Begin(fire: true))
        {
            Finish(fireSteps: true);
        }
    }

    /// <summary>
    /// Plays the tween again from its start (values go back to where it started; they are not read again),
    /// waiting out its delay again when <paramref name="includeDelay"/> is set. Works on a completed tween kept
    /// alive; a killed tween cannot be restarted.
    /// </summary>
    public void Restart(bool includeDelay = true)
    {
        if (_killed || IsNested(nameof(Restart)))
        {
            return;
        }

        _version++;
        Rewind();
        _completedLoops = 0;
        _position = 0d;
        _complete = false;
        _paused = false;
        _delayLeft = includeDelay ? _delay : 0d;
    }

    /// <summary>
    /// Jumps to <paramref name="position"/> seconds from the start, across cycles, without calling callbacks
    /// on the way, skipping any delay left. Landing on the end completes the tween (<c>OnComplete</c>, and
    /// auto-kill). The tween then plays on if <paramref name="andPlay"/> is set, else it is paused.
    /// </summary>
    public void Goto(float position, bool andPlay = false)
    {
        if (_killed || IsNested(nameof(Goto)))
        {
            return;
        }

        _version++;
        _delayLeft = 0d;
        if (!_started && !Begin(fire: true))
        {
            return;
        }

        _paused = !andPlay;
        var duration = LoopDuration;
        var target = Math.Max(0d, (double)position);
        if (_loops > 0 && target >= duration * _loops)
        {
            Finish(fireSteps: false);
            return;
        }

        _complete = false;
        var loop = duration > 0d ? (int)Math.Min(target / duration, int.MaxValue - 1) : 0;
        _completedLoops = loop;
        _position = target - (loop * duration);
        Render(loop, _position, fire: false);
    }

    internal void PauseCore()
    {
        if (!IsNested("Pause"))
        {
            _paused = true;
        }
    }

    internal void PlayCore()
    {
        if (!IsNested("Play"))
        {
            _paused = false;
        }
    }

    /// <summary>Marks the tween dead and calls <c>OnKill</c>: the only callback a lost target still gets.</summary>
    internal void KillCore()
    {
        if (_killed)
        {
            return;
        }

        _killed = true;
        _version++;
        Runner?.NoteRemoved();
        OnKilled();
        _onKill?.Invoke();
    }

    /// <summary>Kills without calling this tween's callbacks again, after one of them failed.</summary>
    internal void KillAfterFailure()
    {
        if (_killed)
        {
            return;
        }

        _killed = true;
        _version++;
        Runner?.NoteRemoved();
        OnKilled();
    }

    private bool IsNested(string operation)
    {
        if (Parent is null)
        {
            return false;
        }

        Debug.LogWarning(operation + " was ignored: this tween is played by its sequence; control the sequence.");
        return true;
    }
}
