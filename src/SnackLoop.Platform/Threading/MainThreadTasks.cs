using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;

namespace SnackLoop.Platform.Threading;

/// <summary>
/// Continues a service SDK's task inside the frame loop, as the SDKs' own main-thread helpers do. The
/// continuation is queued the moment the task ends, on whichever thread ends it, so a task that is already
/// complete (or completes on the main thread) is continued at the end of this very frame.
/// </summary>
public static class MainThreadTasks
{
    /// <summary>
    /// Runs <paramref name="continuation"/> on the main thread at the end of the frame after the task ends.
    /// </summary>
    public static void ContinueWithOnMainThread(this Task task, Action<Task> continuation) =>
        task.ContinueWith(t => MainThreadDispatcher.Post(() => continuation(t)), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    /// <summary>
    /// Hands the task's result to <paramref name="onResult"/> on the main thread at the end of the frame after it
    /// ends; a faulted task is logged instead.
    /// </summary>
    public static void ContinueWithOnMainThread<T>(this Task<T> task, Action<T> onResult) =>
        task.ContinueWith(t =>
        {
            if (t.IsCompletedSuccessfully)
            {
                var result = t.GetAwaiter().GetResult();
                MainThreadDispatcher.Post(() => onResult(result));
            }
            else
            {
                var error = t.Exception?.GetBaseException() ?? new TaskCanceledException(t);
                MainThreadDispatcher.Post(() => Debug.LogException(error));
            }
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
}
