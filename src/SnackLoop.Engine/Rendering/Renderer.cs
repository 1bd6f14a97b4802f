using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// Base of the components that draw in the world. A renderer draws while it is enabled on an active object,
/// ordered by <see cref="SortingLayer"/>, then <see cref="SortingOrder"/>, then creation.
/// </summary>
public abstract class Renderer : Behaviour
{
    // Counts the changes of any renderer's layer or order, in every engine: while it stands still, last frame's
    // drawing order still holds. Another engine's changes only cost this one a fresh look at its keys.
    private static long _sortingChanges;

    private string _sortingLayer = SortingLayers.Default;
    private int _sortingOrder;

    /// <summary>Name of the sorting layer (see <see cref="SortingLayers"/>).</summary>
    public string SortingLayer
    {
        get => _sortingLayer;
        set
        {
            if (!string.Equals(_sortingLayer, value, StringComparison.Ordinal))
            {
                _sortingLayer = value;
                Interlocked.Increment(ref _sortingChanges);
            }
        }
    }

    /// <summary>Order within the layer; higher draws on top.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder != value)
            {
                _sortingOrder = value;
                Interlocked.Increment(ref _sortingChanges);
            }
        }
    }

    /// <summary>Changes so far of any renderer's <see cref="SortingLayer"/> or <see cref="SortingOrder"/>.</summary>
    internal static long SortingChanges => Interlocked.Read(ref _sortingChanges);

    internal int RegistryIndex { get; set; } = -1;

    /// <summary>What the drawing order last marked this renderer with (see <see cref="WorldDrawOrder"/>).</summary>
    internal long DrawOrderMark { get; set; }

    /// <summary>Appends this renderer's drawing, projected to the screen through <paramref name="camera"/>.</summary>
    protected internal abstract void Emit(DrawList list, FrameProjection camera);

    /// <inheritdoc />
    protected internal override void OnEnable() => RenderRegistry.Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => RenderRegistry.Remove(this);
}
