using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// Base of the components that draw in the world. A renderer draws while it is enabled on an active object,
/// ordered by <see cref="SortingLayer"/>, then <see cref="SortingOrder"/>, then creation.
/// </summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Name of the sorting layer (see <see cref="SortingLayers"/>).</summary>
    public string SortingLayer { get; set; } = SortingLayers.Default;

    /// <summary>Order within the layer; higher draws on top.</summary>
    public int SortingOrder { get; set; }

    internal int RegistryIndex { get; set; } = -1;

    /// <summary>What the drawing order last marked this renderer with (see <see cref="WorldDrawOrder"/>).</summary>
    internal long DrawOrderMark { get; set; }

    /// <summary>Appends this renderer's drawing, projected to the screen through <paramref name="camera"/>.</summary>
    protected internal abstract void Emit(DrawList list, ICameraProjection camera);

    /// <inheritdoc />
    protected internal override void OnEnable() => RenderRegistry.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => RenderRegistry.Remove(this);
}
