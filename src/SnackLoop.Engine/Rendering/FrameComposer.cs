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
}
