namespace SnackLoop.Engine.Rendering;

/// <summary>
/// The enabled world renderers in drawing order: by sorting layer, then sorting order, then creation. The order
/// is kept from frame to frame, because most frames draw the renderers of the last one in the same order: their
/// keys are refreshed where they stand, renderers that came since are added at the end and moved into place, and
/// everything is sorted from scratch only when too much has moved for that; while no renderer came, went or
/// changed its layer or order, and the layers stay as defined, last frame's order is taken as it is. The result
/// is the same as a full sort every frame, since no two renderers share a key.
/// </summary>
internal sealed class WorldDrawOrder
{
    // Marks tell this frame's renderers from those gone and from the newcomers. They come from one counter for
    // every composer, so a mark another composer left on a renderer is never taken for one of this frame.
    private static long _lastMark;

    private RenderKey[] _keys = new RenderKey[256];
    private int _count;
    private IReadOnlyList<Renderer>? _registry;
    private int _version;
    private string? _lastLayerName;
    private int _lastLayerIndex;
    private long _sortingChanges = -1;
    private IReadOnlyList<string>? _layerNames;

    /// <summary>This frame's renderers, in drawing order.</summary>
    public ReadOnlySpan<RenderKey> Update()
    {
        var renderers = RenderRegistry.Renderers;
        var version = RenderRegistry.RenderersVersion;
        var count = renderers.Count;
        var sortingChanges = Renderer.SortingChanges;
        var layerNames = SortingLayers.Names;
        if (ReferenceEquals(renderers, _registry) && version == _version && count == _count
            && sortingChanges == _sortingChanges && ReferenceEquals(layerNames, _layerNames))
        {
            // The same renderers with the same layers and orders: last frame's order is this frame's.
            return _keys.AsSpan(0, count);
        }

        _sortingChanges = sortingChanges;
        _layerNames = layerNames;
        _lastLayerName = null;
        if (!ReferenceEquals(renderers, _registry))
        {
            Array.Clear(_keys, 0, _count);
            _count = 0;
        }

        if (version != _version || count != _count || !ReferenceEquals(renderers, _registry))
        {
            Rekey(renderers);
            _registry = renderers;
            _version = version;
        }
        else
        {
            for (var i = 0; i < count; i++)
            {
                _keys[i] = KeyOf(_keys[i].Renderer);
            }
        }

        var keys = _keys.AsSpan(0, count);
        if (!TryInsertionSort(keys, (4 * count) + 64))
        {
            keys.Sort();
        }

        return keys;
    }

    // Those still registered keep last frame's places, newcomers follow in registry order.
    private void Rekey(IReadOnlyList<Renderer> renderers)
    {
        var present = Interlocked.Add(ref _lastMark, 2);
        var placed = present + 1;
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].DrawOrderMark = present;
        }

        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var renderer = _keys[i].Renderer;
            if (renderer.DrawOrderMark == present)
            {
                renderer.DrawOrderMark = placed;
                _keys[kept++] = KeyOf(renderer);
            }
        }

        if (_keys.Length < renderers.Count)
        {
            Array.Resize(ref _keys, Math.Max(renderers.Count, _keys.Length * 2));
        }

        var next = kept;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.DrawOrderMark == present)
            {
                renderer.DrawOrderMark = placed;
                _keys[next++] = KeyOf(renderer);
            }
        }

        // Renderers that are gone are let go of.
        Array.Clear(_keys, next, Math.Max(0, _count - next));
        _count = next;
    }

    private RenderKey KeyOf(Renderer renderer) =>
        new(LayerIndex(renderer.SortingLayer), renderer.SortingOrder, renderer.InstanceId, renderer);

    // Renderers name their layers with a handful of shared strings, so the last one looked up is asked first.
    private int LayerIndex(string name)
    {
        if (!ReferenceEquals(name, _lastLayerName))
        {
            _lastLayerName = name;
            _lastLayerIndex = SortingLayers.IndexOf(name);
        }

        return _lastLayerIndex;
    }

    // Sorts in place unless more than budget moves are needed; then it stops, leaving the keys shuffled but whole.
    private static bool TryInsertionSort(Span<RenderKey> keys, int budget)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
            var j = i - 1;
            while (j >= 0 && keys[j].CompareTo(key) > 0)
            {
                keys[j + 1] = keys[j];
                j--;
                if (--budget < 0)
                {
                    keys[j + 1] = key;
                    return false;
                }
            }

            keys[j + 1] = key;
        }

        return true;
    }
}

/// <summary>A world renderer's place in the drawing order.</summary>
internal readonly record struct RenderKey(int Layer, int Order, int Id, Renderer Renderer) : IComparable<RenderKey>
{
    /// <inheritdoc />
    public int CompareTo(RenderKey other)
    {
        var byLayer = Layer.CompareTo(other.Layer);
        if (byLayer != 0)
        {
            return byLayer;
        }

        var byOrder = Order.CompareTo(other.Order);
        return byOrder != 0 ? byOrder : Id.CompareTo(other.Id);
    }
}
