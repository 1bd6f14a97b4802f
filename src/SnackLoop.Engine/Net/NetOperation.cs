using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Routines;

namespace SnackLoop.Engine.Net;

/// <summary>
/// Network work running in the background whose outcome game code only ever sees inside the frame loop: the
/// result is stored, <see cref="IsDone"/> set, <see cref="Task"/> completed and <see cref="Completed"/> raised
/// on the main thread at the end of a frame (the dispatcher stage). A routine can <c>yield return</c> it.
/// Completions wait for a running <see cref="EngineHost"/>; without frames an operation never finishes.
/// </summary>
/// <typeparam name="TSelf">The concrete operation, handed to handlers and to the task.</typeparam>
public abstract class NetOperation<TSelf> : IWaitObject
    where TSelf : NetOperation<TSelf>
{
    private readonly TaskCompletionSource<TSelf> _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Action<TSelf>? _completed;

    private protected NetOperation()
    {
    }

    /// <summary>True once the outcome is known, whether it succeeded or not.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Completes with this operation when it is done; it never faults and is never cancelled.</summary>
    public Task<TSelf> Task => _finished.Task;

    /// <inheritdoc />
    public bool KeepWaiting => !IsDone;

    /// <summary>
    /// Raised once, on the main thread, when the operation is done. A handler added after that runs at once.
    /// A handler that throws is logged and the others still run. Subscribe on the main thread.
    /// </summary>
    public event Action<TSelf>? Completed
    {
        add
        {
            if (value is null)
            {
                return;
            }

            if (IsDone)
            {
                Notify(value);
            }
            else
            {
                _completed += value;
            }
        }

        remove => _completed -= value;
    }

    /// <summary>
    /// Runs <paramref name="apply"/> and finishes: at once on the main thread, else at the end of the frame.
    /// </summary>
    private protected void FinishNow(Action apply)
    {
        if (MainThreadDispatcher.IsMainThread)
        {
            Finish(apply);
        }
        else
        {
            FinishOnMainThread(apply);
        }
    }

    /// <summary>Runs <paramref name="apply"/> and finishes on the main thread at the end of a frame.</summary>
    private protected void FinishOnMainThread(Action apply) => MainThreadDispatcher.Post(() => Finish(apply));

    private void Finish(Action apply)
    {
        apply();
        IsDone = true;
        _finished.TrySetResult((TSelf)this);
        var handlers = _completed;
        _completed = null;
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            Notify((Action<TSelf>)handler);
        }
    }

    private void Notify(Action<TSelf> handler)
    {
        try
        {
            handler((TSelf)this);
        }
        catch (Exception ex)
        {
            Debug.LogException(ex, this);
        }
    }
}
