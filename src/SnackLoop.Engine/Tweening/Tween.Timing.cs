namespace SnackLoop.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Seconds one cycle lasts (known for speed-based tweens once they have started).</summary>
    internal abstract double LoopDuration { get; }

    /// <summary>Reads the start values; runs once, when the tween starts.</summary>
    internal abstract void Startup();

    /// <summary>
    /// Applies the state at <paramref name="position"/> seconds into cycle <paramref name="loop"/>; with
    /// <paramref name="fire"/> false (jumps and rewinds) nested callbacks stay quiet.
    /// </summary>
    internal abstract void Render(int loop, double position, bool fire);

    /// <summary>Called when a cycle ends and the next one restarts from the beginning.</summary>
    internal virtual void OnLoopRestart()
    {
    }

    /// <summary>Puts the animated values back to their start, quietly.</summary>
    internal virtual void Rewind()
    {
        if (_started)
        {
            Render(0, 0d, fire: false);
        }
    }

    /// <summary>Called once when the tween is killed, before its <c>OnKill</c> callback.</summary>
    internal virtual void OnKilled()
    {
    }

    /// <summary>
    /// The share (0-1) of the cycle at <paramref name="position"/>, running backward on the return cycles of a
    /// yoyo.
    /// </summary>
    private protected double CycleShare(int loop, double position)
    {
        var duration = LoopDuration;
        var share = duration > 0d ? Math.Clamp(position / duration, 0d, 1d) : 1d;
        return _loopType == LoopType.Yoyo && (loop & 1) == 1 ? 1d - share : share;
    }

    /// <summary>Advances a tween that runs on its own by one frame of <paramref name="deltaSeconds"/>.</summary>
    internal void Update(float deltaSeconds)
    {
        if (_killed)
        {
            return;
        }

        if (TargetLost)
        {
            KillCore();
            return;
        }

        if (_paused || _complete)
        {
            return;
        }

        double delta = deltaSeconds;
        if (_delayLeft > 0d)
        {
            _delayLeft -= delta;
            if (_delayLeft > 0d)
            {
                return;
            }

            // The part of the frame after the delay ran out already belongs to the tween.
            delta = -_delayLeft;
            _delayLeft = 0d;
        }

        if (!_started && !Begin(fire: true))
        {
            return;
        }

        Advance(delta);
    }

    /// <summary>Starts the tween; false when a callback killed it or moved it on.</summary>
    private bool Begin(bool fire)
    {
        var version = _version;
        _started = true;
        Startup();
        if (fire)
        {
            _onStart?.Invoke();
        }

        return !_killed && version == _version;
    }

    private void Advance(double delta)
    {
        var version = _version;
        var duration = LoopDuration;
        _position += delta;
        while (_position >= duration)
        {
            if (_loops > 0 && _completedLoops + 1 >= _loops)
            {
                Finish(fireSteps: true);
                return;
            }

            // Close the cycle exactly on its end, then carry the overshoot into the next one.
            Render(_completedLoops, duration, fire: true);
            if (_killed || version != _version)
            {
                return;
            }

            _completedLoops++;
            _position -= duration;
            if (_loopType != LoopType.Yoyo)
            {
                OnLoopRestart();
            }

            _onStepComplete?.Invoke();
            if (_killed || version != _version)
            {
                return;
            }

            if (duration <= 0d)
            {
                break;
            }
        }

        Render(_completedLoops, _position, fire: true);
        if (!_killed && version == _version)
        {
            _onUpdate?.Invoke();
        }
    }

    /// <summary>Lands on the end of the last cycle (of the current one when looping forever) and completes.</summary>
    private void Finish(bool fireSteps)
    {
        var duration = LoopDuration;
        if (_loops > 0)
        {
            _completedLoops = _loops - 1;
        }

        _position = duration;
        var version = _version;
        Render(_completedLoops, duration, fireSteps);
        if (_killed || version != _version)
        {
            return;
        }

        _complete = true;
        if (fireSteps)
        {
            _onUpdate?.Invoke();
            if (_killed || version != _version)
            {
                return;
            }

            _onStepComplete?.Invoke();
            if (_killed || version != _version)
            {
                return;
            }
        }

        _onComplete?.Invoke();
        if (!_killed && version == _version && _autoKill && Parent is null)
        {
            KillCore();
        }
    }
}
