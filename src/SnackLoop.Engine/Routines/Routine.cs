using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Routines;

/// <summary>
/// A running routine: an iterator resumed by the host once per frame, or after what it last yielded.
/// Belongs to the behaviour that started it and ends with it. Yield it from another routine to wait for it.
/// </summary>
public sealed class Routine : IWaitObject
{
    private readonly Stack<IEnumerator> _stack = new();
    private WaitKind _wait;
    private double _resumeAt;
    private IWaitObject? _waitObject;
    private int _yieldFrame;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
        IsRunning = true;
    }

    /// <summary>The behaviour the routine belongs to.</summary>
    public Behaviour Owner { get; }

    /// <summary>True until the routine ends, fails or is stopped.</summary>
    public bool IsRunning { get; private set; }

    /// <inheritdoc />
    bool IWaitObject.KeepWaiting => IsRunning;

    internal bool WaitsForEndOfFrame => _wait == WaitKind.EndOfFrame;

    /// <summary>Stops the routine: its next step never runs. Stopping twice does nothing.</summary>
    public void Stop()
    {
        IsRunning = false;
        _stack.Clear();
        _waitObject = null;
    }

    /// <summary>Whether the routine's wait is over in this frame's pass.</summary>
    internal bool IsReady()
    {
        if (!IsRunning || Time.FrameCount <= _yieldFrame)
        {
            return false;
        }

        return _wait switch
        {
            WaitKind.NextFrame => true,
            WaitKind.GameTime => Time.ScaledTime >= _resumeAt,
            WaitKind.RealTime => Time.RealtimeSinceStartup >= _resumeAt,
            WaitKind.Object => !_waitObject!.KeepWaiting,
            _ => false,
        };
    }

    /// <summary>Runs the routine up to its next yield.</summary>
    internal void Advance()
    {
        while (IsRunning)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, Owner);
                Stop();
                return;
            }

            // The step may have stopped its own routine, for instance by deactivating its object.
            if (!IsRunning)
            {
                return;
            }

            if (!moved)
            {
                _stack.Pop();
                if (_stack.Count == 0)
                {
                    Stop();
                    return;
                }

                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }

            Suspend(top.Current);
            return;
        }
    }

    private void Suspend(object? instruction)
    {
        _yieldFrame = Time.FrameCount;
        _waitObject = null;
        switch (instruction)
        {
            case WaitForSeconds seconds:
                _wait = WaitKind.GameTime;
                _resumeAt = Time.ScaledTime + seconds.Seconds;
                break;
            case WaitForSecondsRealtime seconds:
                _wait = WaitKind.RealTime;
                _resumeAt = Time.RealtimeSinceStartup + seconds.Seconds;
                break;
            case WaitForEndOfFrame:
                _wait = WaitKind.EndOfFrame;
                break;
            case IWaitObject waitObject:
                _wait = WaitKind.Object;
                _waitObject = waitObject;
                break;
            default:
                _wait = WaitKind.NextFrame;
                break;
        }
    }

    private enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        EndOfFrame,
        Object,
    }
}
