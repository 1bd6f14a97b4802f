using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// The renderers and canvas layers that draw this frame. Renderers register while enabled; canvas layers
/// register themselves. The frame composer reads both lists.
/// </summary>
public static class RenderRegistry
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The enabled world renderers, in no particular order (the composer sorts them).</summary>
    public static IReadOnlyList<Renderer> Renderers => S.WorldRenderers.Items;

    /// <summary>Counts the changes to <see cref="Renderers"/>: the same count means the same renderers.</summary>
    internal static int RenderersVersion => S.RenderersVersion;

    /// <summary>The registered canvas layers, in registration order.</summary>
    public static IReadOnlyList<ICanvasLayer> Layers => S.CanvasLayers;

    /// <summary>Adds a canvas layer; adding twice does nothing.</summary>
    public static void AddLayer(ICanvasLayer layer)
    {
        if (!S.CanvasLayers.Contains(layer))
        {
            S.CanvasLayers.Add(layer);
        }
    }

    /// <summary>Removes a canvas layer.</summary>
    public static void RemoveLayer(ICanvasLayer layer) => S.CanvasLayers.Remove(layer);

    internal static void Add(Renderer renderer)
    {
        var s = S;
        s.WorldRenderers.Add(renderer);
        s.RenderersVersion++;
    }

    internal static void Remove(Renderer renderer)
    {
        var s = S;
        s.WorldRenderers.Remove(renderer);
        s.RenderersVersion++;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public readonly IndexedSet<Renderer> WorldRenderers = new(r => r.RegistryIndex, (r, i) => r.RegistryIndex = i);

        public List<ICanvasLayer> CanvasLayers = [];

        public int RenderersVersion;
    }
}
