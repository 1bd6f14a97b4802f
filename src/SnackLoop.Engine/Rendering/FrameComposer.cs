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
    private readonly WorldDrawOrder _worldOrder = new();
    private readonly FrameProjection _projection = new();
    private LayerKey[] _layers = new LayerKey[16];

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

    private void EmitWorld(DrawList list, Camera camera)
    {
        _projection.Capture(camera);
        foreach (ref readonly var key in _worldOrder.Update())
        {
            try
            {
                key.Renderer.Emit(list, _projection);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, key.Renderer);
            }
        }
    }

    private void EmitLayers(DrawList list)
    {
        var registered = RenderRegistry.Layers;
        var count = registered.Count;
        if (_layers.Length < count)
        {
            _layers = new LayerKey[Math.Max(count, _layers.Length * 2)];
        }

        // Insertion sort: stable, so layers that tie keep their registration order, and there are only a few.
        // Each layer's place is asked once: a nested canvas finds the canvas it sorts with by walking up.
        for (var i = 0; i < count; i++)
        {
            var layer = registered[i];
            var key = new LayerKey(layer.SortingLayerIndex, layer.SortingOrder, layer);
            var j = i;
            while (j > 0 && _layers[j - 1].DrawsAfter(key))
            {
                _layers[j] = _layers[j - 1];
                j--;
            }

            _layers[j] = key;
        }

        for (var i = 0; i < count; i++)
        {
            var layer = _layers[i].Layer;
            try
            {
                layer.Emit(list);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex, layer);
            }
        }

        Array.Clear(_layers, 0, count);
    }

    /// <summary>A canvas layer with its sorting layer's position and its order, as they were when the frame began.</summary>
    private readonly record struct LayerKey(int SortingLayer, int Order, ICanvasLayer Layer)
    {
        public bool DrawsAfter(in LayerKey other) =>
            SortingLayer != other.SortingLayer ? SortingLayer > other.SortingLayer : Order > other.Order;
    }
}
