using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Hosting;

/// <summary>
/// Sends <c>await</c> continuations that began on the main thread back to it through the dispatcher, so async
/// code resumes inside the frame loop instead of on a pool thread.
/// </summary>
internal sealed class MainThreadSynchronizationContext(World world) : SynchronizationContext
{
    // Continuations may complete on any thread, with or without the engine's context: they go to this one.
    public override void Post(SendOrPostCallback d, object? state) => MainThreadDispatcher.PostTo(world, () => d(state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (MainThreadDispatcher.IsMainThreadOf(world))
        {
            d(state);
        }
        else
        {
            throw new InvalidOperationException("Synchronous sends to the main thread would block the frame loop.");
        }
    }

    public override SynchronizationContext CreateCopy() => this;
}
