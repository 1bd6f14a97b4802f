namespace SnackLoop.Engine.Rendering;

/// <summary>
/// Something drawn after the world, over the whole screen: a UI canvas, or an overlay such as a full-screen ad.
/// Layers draw in ascending <see cref="SortingLayerIndex"/>, then <see cref="SortingOrder"/>.
/// </summary>
public interface ICanvasLayer
{
    /// <summary>Position of the layer's sorting layer (see <see cref="SortingLayers.IndexOf"/>).</summary>
    int SortingLayerIndex { get; }

    /// <summary>Order within the sorting layer; higher draws on top.</summary>
    int SortingOrder { get; }

    /// <summary>Appends the layer's drawing for this frame.</summary>
    void Emit(DrawList list);
}
