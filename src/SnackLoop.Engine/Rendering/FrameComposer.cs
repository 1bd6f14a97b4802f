using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// Builds the frame's <see cref="DrawList"/>: the enabled world renderers, sorted by sorting layer, then
/// sorting order, then creation, projected through <see cref="Camera.Main"/> (no world at all without a camera);
/// then the canvas layers by sorting layer and order (registration order breaks ties). Keeps its buffers between
/// frames, so composing a steady scene does not allocate.
/// </summary>
public sealed class FrameComposer
{
    private RenderKey[] _keys = new RenderKey[256];
    private int _keyCount;
    private IReadOnlyList<Renderer>? _keyedRenderers;
    private int _keyedVersion;
    private string? _lastLayerName;
    private int _lastLayerIndex;
    private ICanvasLayer[] _layers = new ICanvasLayer[16];

    /// <summary>The list the last <see cref="Compose"/> filled.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The colour the drawing area should be cleared to: the main camera's background, else black.</summary>
    public Color BackgroundColor { get; private set; } = Color.Black;

    /// <summary>Clears <see cref="DrawList"/> and fills it with this frame's drawing.</summary>
    public DrawList Compose()
    {
        var list = DrawList;
        list.Clear();
        var camera = Camera.Main;
        BackgroundColor = camera?.BackgroundColor ?? Color.Black;
        if (camera is not null)
        {
            EmitWorld(list, camera);
        }

        EmitLayers(list);
        return list;
    }

    // Most frames draw the same renderers in the same order as the last one: their keys are refreshed in last
    // frame's order and only sorted again when that order no longer holds.
    private void EmitWorld(DrawList list, Camera camera)
    {
        var renderers = RenderRegistry.Renderers;
        var version = RenderRegistry.RenderersVersion;
        var count = renderers.Count;
        _lastLayerName = null;
        if (ReferenceEquals(renderers, _keyedRenderers) && version == _keyedVersion && count == _keyCount)
        {
            for (var i = 0; i < count; i++)
            {
                _keys[i] = KeyOf(_keys[i].Renderer);
            }
        }
        else
        {
            if (_keys.Length < count)
            {
                _keys = new RenderKey[Math.Max(count, _keys.Length * 2)];
            }

            for (var i = 0; i < count; i++)
            {
                _keys[i] = KeyOf(renderers[i]);
            }

            // Renderers that are gone are let go of.
            Array.Clear(_keys, count, Math.Max(0, _keyCount - count));
            _keyedRenderers = renderers;
            _keyedVersion = version;
            _keyCount = count;
        }

        var keys = _keys.AsSpan(0, count);
        if (!IsSorted(keys))
        {
            keys.Sort();
        }

        foreach (ref readonly var key in keys)
        {
            try
            {
                key.Renderer.Emit(list, camera);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, key.Renderer);
            }
        }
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

    private static bool IsSorted(ReadOnlySpan<RenderKey> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i - 1].CompareTo(keys[i]) > 0)
            {
                return false;
            }
        }

        return true;
    }

    private void EmitLayers(DrawList list)
    {
        var registered = RenderRegistry.Layers;
        var count = registered.Count;
        if (_layers.Length < count)
        {
            _layers = new ICanvasLayer[Math.Max(count, _layers.Length * 2)];
        }

        // Insertion sort: stable, so layers that tie keep their registration order, and there are only a few.
        for (var i = 0; i < count; i++)
        {
            var layer = registered[i];
            var j = i;
            while (j > 0 && Compare(_layers[j - 1], layer) > 0)
            {
                _layers[j] = _layers[j - 1];
                j--;
            }

            _layers[j] = layer;
        }

        for (var i = 0; i < count; i++)
        {
            try
            {
                _layers[i].Emit(list);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, _layers[i]);
            }
        }

        Array.Clear(_layers, 0, count);
    }

    private static int Compare(ICanvasLayer a, ICanvasLayer b)
    {
        var byLayer = a.SortingLayerIndex.CompareTo(b.SortingLayerIndex);
        return byLayer != 0 ? byLayer : a.SortingOrder.CompareTo(b.SortingOrder);
    }

    private readonly record struct RenderKey(int Layer, int Order, int Id, Renderer Renderer)
        : IComparable<RenderKey>
    {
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
}
