using System.Collections.Concurrent;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Hosting;

/// <summary>
/// Brings work from other threads back to the frame loop: actions posted from anywhere run on the main
/// thread at the end of the frame, in the order posted. Actions posted while draining wait for the next frame.
/// </summary>
public static class MainThreadDispatcher
{
    private static readonly ConcurrentQueue<Action> Queue = new();
    private static int _mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>True on the thread that runs the frame loop.</summary>
    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Number of actions waiting to run.</summary>
    public static int Pending => Queue.Count;

    /// <summary>Queues <paramref name="action"/> to run on the main thread at the end of the frame.</summary>
    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void BindToCurrentThread() => _mainThreadId = Environment.CurrentManagedThreadId;

    internal static void Clear() => Queue.Clear();

    /// <summary>Runs what was queued before this call; an action that throws is logged and the rest still run.</summary>
    internal static void Drain()
    {
        for (var n = Queue.Count; n > 0 && Queue.TryDequeue(out var action); n--)
        {
            try
            {
                action();
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }
}
