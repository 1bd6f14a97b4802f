namespace SnackLoop.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Seconds into the parent sequence at which this tween's place (delay included) begins.</summary>
    internal double SequenceStart { get; set; }

    /// <summary>Time into its place the parent last applied; -1 while the sequence is before it.</summary>
    internal double SequenceLast { get; set; } = -1d;

    /// <summary>Seconds this tween takes in a sequence: its delay and every cycle.</summary>
    internal double NestedSpan => _delay + (Math.Max(1, _loops) * LoopDuration);

    /// <summary>True when this tween would loop forever (not allowed inside a sequence).</summary>
    internal bool LoopsForever => _loops < 0;

    /// <summary>
    /// Applies the state at <paramref name="time"/> seconds into this tween's place in its sequence (0 to
    /// <see cref="NestedSpan"/>): starting it once its delay is over, closing the cycles passed on the way forward
    /// and completing it at the end. A nested tween whose target was destroyed is dropped quietly.
    /// </summary>
    internal virtual void SetNestedTime(double time, bool fire)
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

        var local = time - _delay;
        if (local < 0d)
        {
            if (_started)
            {
                _complete = false;
                _completedLoops = 0;
                _position = 0d;
                Render(0, 0d, fire);
            }

            return;
        }

        if (!_started && !Begin(fire))
        {
            return;
        }

        var version = _version;
        var duration = LoopDuration;
        var loops = Math.Max(1, _loops);
        var atEnd = local >= duration * loops;
        var loop = atEnd || duration <= 0d ? loops - 1 : Math.Min((int)(local / duration), loops - 1);
        var position = atEnd ? duration : local - (loop * duration);

        while (_completedLoops < loop)
        {
            Render(_completedLoops, duration, fire);
            _completedLoops++;
            if (_loopType != LoopType.Yoyo)
            {
                OnLoopRestart();
            }

            if (fire)
            {
                _onStepComplete?.Invoke();
            }

            if (_killed || version != _version)
            {
                return;
            }
        }

        _completedLoops = loop;
        _position = position;
        Render(loop, position, fire);
        if (fire)
        {
            _onUpdate?.Invoke();
        }

        if (!atEnd)
        {
            _complete = false;
        }
        else if (!_complete && !_killed && version == _version)
        {
            _complete = true;
            if (fire)
            {
                _onStepComplete?.Invoke();
                _onComplete?.Invoke();
            }
        }
    }

    /// <summary>The sequence moved back before this tween's place: put its values back to their start.</summary>
    internal virtual void LeaveBackward(bool fire) => SetNestedTime(0d, fire);
}
