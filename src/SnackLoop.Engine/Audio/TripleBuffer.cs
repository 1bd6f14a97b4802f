namespace SnackLoop.Engine.Audio;

/// <summary>
/// Hands whole snapshots from one writer thread to one reader thread without locks or allocation. The writer
/// fills <see cref="Back"/> completely and publishes it; the reader takes the newest published snapshot, and
/// snapshots it never saw are simply skipped. Neither side ever waits for the other.
/// </summary>
internal sealed class TripleBuffer<T>
    where T : class
{
    private const int Fresh = 4;
    private const int IndexMask = 3;
    private readonly T[] _buffers;
    private int _back;
    private int _middle = 1;
    private int _front = 2;

    public TripleBuffer(Func<T> create) => _buffers = [create(), create(), create()];

    /// <summary>The writer's snapshot, to be filled in full before <see cref="Publish"/>.</summary>
    public T Back => _buffers[_back];

    /// <summary>The reader's snapshot: the newest one taken by <see cref="TryTake"/>.</summary>
    public T Front => _buffers[_front];

    /// <summary>Writer side: makes <see cref="Back"/> the newest snapshot and takes a free one to fill next.</summary>
    public void Publish()
    {
        var previous = Interlocked.Exchange(ref _middle, _back | Fresh);
        _back = previous & IndexMask;
    }

    /// <summary>Reader side: moves the newest snapshot to <see cref="Front"/>; false when nothing new came.</summary>
    public bool TryTake()
    {
        if ((Volatile.Read(ref _middle) & Fresh) == 0)
        {
            return false;
        }

        var previous = Interlocked.Exchange(ref _middle, _front);
        _front = previous & IndexMask;
        return true;
    }
}
