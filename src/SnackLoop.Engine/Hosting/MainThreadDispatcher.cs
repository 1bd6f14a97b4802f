using System.Collections.Concurrent;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Hosting;

/// <summary>
/// Brings work from other threads back to the frame loop: actions posted from anywhere run on the main
/// thread at the end of the frame, in the order posted. Actions posted while draining wait for the next frame.
/// </summary>
public static class MainThreadDispatcher
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>True on the thread that runs the frame loop.</summary>
    public static bool IsMainThread => Environment.CurrentManagedThreadId == S.MainThreadId;

    /// <summary>Number of actions waiting to run.</summary>
    public static int Pending => S.Queue.Count;

    /// <summary>Queues <paramref name="action"/> to run on the main thread at the end of the frame.</summary>
    public static void Post(Action action) => S.Queue.Enqueue(action);

    internal static void BindToCurrentThread() => S.MainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Queues <paramref name="action"/> on the frame loop of <paramref name="world"/>.</summary>
    internal static void PostTo(World world, Action action) => Local.In(world).Queue.Enqueue(action);

    /// <summary>True on the thread that runs the frames of <paramref name="world"/>.</summary>
    internal static bool IsMainThreadOf(World world) =>
        Environment.CurrentManagedThreadId == Local.In(world).MainThreadId;

    /// <summary>Runs what was queued before this call; an action that throws is logged and the rest still run.</summary>
    internal static void Drain()
    {
        for (var n = S.Queue.Count; n > 0 && S.Queue.TryDequeue(out var action); n--)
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

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public readonly ConcurrentQueue<Action> Queue = new();

        public int MainThreadId = Environment.CurrentManagedThreadId;
    }
}
