using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// The renderers and canvas layers that draw this frame. Renderers register while enabled; canvas layers
/// register themselves. The frame composer reads both lists.
/// </summary>
public static class RenderRegistry
{
    private static readonly IndexedSet<Renderer> WorldRenderers =
        new(r => r.RegistryIndex, (r, i) => r.RegistryIndex = i);
    private static readonly List<ICanvasLayer> CanvasLayers = [];

    /// <summary>The enabled world renderers, in no particular order (the composer sorts them).</summary>
    public static IReadOnlyList<Renderer> Renderers => WorldRenderers.Items;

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

    internal static void Add(Renderer renderer) => WorldRenderers.Add(renderer);

    internal static void Remove(Renderer renderer) => WorldRenderers.Remove(renderer);
}
