using System.Buffers;

namespace SnackLoop.Engine.Core;

/// <summary>
/// A copy of a list taken before a walk that may change the list (an activation can add components or
/// children), held in an array from the shared pool so that walking the hierarchy allocates nothing. Dispose
/// it when the walk is done.
/// </summary>
internal readonly struct PooledSnapshot<T> : IDisposable
    where T : class
{
    private readonly T[] _items;
    private readonly int _count;

    public PooledSnapshot(List<T> list)
    {
        _count = list.Count;
        _items = _count == 0 ? [] : ArrayPool<T>.Shared.Rent(_count);
        list.CopyTo(_items);
    }

    public ReadOnlySpan<T> Items => _items.AsSpan(0, _count);

    public void Dispose()
    {
        if (_count > 0)
        {
            ArrayPool<T>.Shared.Return(_items, clearArray: true);
        }
    }
}
