namespace SnackLoop.Engine.Core;

/// <summary>
/// An unordered set whose items remember their own index, so adding and removing are O(1): removal moves the last
/// item into the hole. For registries of components that enable and disable by the thousand (renderers, sources).
/// </summary>
/// <typeparam name="T">The item type; it stores its index through the accessors given.</typeparam>
internal sealed class IndexedSet<T>
    where T : class
{
    private readonly List<T> _items = [];
    private readonly Func<T, int> _getIndex;
    private readonly Action<T, int> _setIndex;

    /// <summary>Creates the set; items start at index -1, meaning "not in the set".</summary>
    public IndexedSet(Func<T, int> getIndex, Action<T, int> setIndex)
    {
        _getIndex = getIndex;
        _setIndex = setIndex;
    }

    /// <summary>The items, in no particular order.</summary>
    public IReadOnlyList<T> Items => _items;

    /// <summary>Adds an item; adding it twice does nothing.</summary>
    public void Add(T item)
    {
        if (_getIndex(item) >= 0)
        {
            return;
        }

        _setIndex(item, _items.Count);
        _items.Add(item);
    }

    /// <summary>Removes an item; removing one that is not in the set does nothing.</summary>
    public void Remove(T item)
    {
        var index = _getIndex(item);
        if (index < 0)
        {
            return;
        }

        var last = _items[^1];
        _items[index] = last;
        _setIndex(last, index);
        _items.RemoveAt(_items.Count - 1);
        _setIndex(item, -1);
    }
}
