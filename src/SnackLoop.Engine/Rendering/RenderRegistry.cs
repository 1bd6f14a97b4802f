namespace SnackLoop.Engine.Rendering;

/// <summary>
/// The renderers and canvas layers that draw this frame. Renderers register while enabled; canvas layers
/// register themselves. The frame composer reads both lists.
/// </summary>
public static class RenderRegistry
{
    private static readonly List<Renderer> WorldRenderers = [];
    private static readonly List<ICanvasLayer> CanvasLayers = [];

    /// <summary>The enabled world renderers, in no particular order (the composer sorts them).</summary>
    public static IReadOnlyList<Renderer> Renderers => WorldRenderers;

    /// <summary>The registered canvas layers, in registration order.</summary>
    public static IReadOnlyList<ICanvasLayer> Layers => CanvasLayers;

    /// <summary>Adds a canvas layer; adding twice does nothing.</summary>
    public static void AddLayer(ICanvasLayer layer)
    {
        if (!CanvasLayers.Contains(layer))
        {
            CanvasLayers.Add(layer);
        }
    }

    /// <summary>Removes a canvas layer.</summary>
    public static void RemoveLayer(ICanvasLayer layer) => CanvasLayers.Remove(layer);

    internal static void Add(Renderer renderer)
    {
        if (renderer.RegistryIndex >= 0)
        {
            return;
        }

        renderer.RegistryIndex = WorldRenderers.Count;
        WorldRenderers.Add(renderer);
    }

    // Swap-remove keeps enabling and disabling thousands of renderers O(1) each.
    internal static void Remove(Renderer renderer)
    {
        var index = renderer.RegistryIndex;
        if (index < 0)
        {
            return;
        }

        var last = WorldRenderers[^1];
        WorldRenderers[index] = last;
        last.RegistryIndex = index;
        WorldRenderers.RemoveAt(WorldRenderers.Count - 1);
        renderer.RegistryIndex = -1;
    }
}
