using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>
/// A screen-space overlay of UI, drawn after the world. A root canvas covers the drawing area: its rectangle is
/// sized in canvas units from a reference resolution (1080×1920 by default) and scaled to screen pixels, so the
/// world space of everything below it is the screen, in pixels. A nested canvas draws with its parent unless it
/// overrides the sorting, in which case it is a layer of its own (drawn and hit in its own order). Disabling a
/// canvas hides its branch and takes it out of hit-testing; the pointer only hits canvases that carry a
/// <see cref="GraphicRaycaster"/>.
/// </summary>
public sealed class Canvas : Behaviour, ICanvasLayer
{
    private static readonly WorldLocal<Shared> Local = new(() => new Shared());

    private static Shared S => Local.Value;

    private int _sortingOrder;
    private string _sortingLayerName = SortingLayers.Default;

    /// <summary>The layout size the UI is designed for, in canvas units.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    /// <summary>How the reference resolution maps onto the screen (root canvases only).</summary>
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Expand;

    /// <summary>For <see cref="CanvasScaleMode.MatchWidthOrHeight"/>: 0 fits the width, 1 fits the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>
    /// For a nested canvas: draw as a layer of its own with <see cref="SortingLayerName"/> and
    /// <see cref="SortingOrder"/> instead of inside its parent canvas.
    /// </summary>
    public bool OverrideSorting { get; set; }

    /// <summary>
    /// Order among canvases of the same sorting layer; higher draws on top and is hit first. A nested canvas that
    /// does not override sorting reports its parent's.
    /// </summary>
    public int SortingOrder
    {
        get => SortingSource._sortingOrder;
        set => _sortingOrder = value;
    }

    /// <summary>The sorting layer (see <see cref="SortingLayers"/>) the canvas draws in.</summary>
    public string SortingLayerName
    {
        get => SortingSource._sortingLayerName;
        set => _sortingLayerName = value ?? SortingLayers.Default;
    }

    /// <inheritdoc />
    public int SortingLayerIndex => SortingLayers.IndexOf(SortingLayerName);

    /// <summary>True when no canvas lies above this one.</summary>
    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>The topmost canvas of this canvas's hierarchy (itself for a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var canvas = this;
            while (canvas.ParentCanvas is { } parent)
            {
                canvas = parent;
            }

            return canvas;
        }
    }

    /// <summary>Screen pixels per canvas unit, from the root canvas's scaling.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootCanvas;
            return CanvasScaling.ScaleFactor(new Vector2(Screen.Width, Screen.Height), root.ReferenceResolution,
                root.ScaleMode, root.MatchWidthOrHeight);
        }
    }

    /// <summary>The canvas's rectangle.</summary>
    public RectTransform RectTransform => UIObject.RectOf(GameObject);

    /// <summary>
    /// Whether this canvas draws as a layer of its own (a root, or a nested canvas overriding sorting).
    /// </summary>
    internal bool IsLayer => OverrideSorting || IsRootCanvas;

    internal static IReadOnlyList<Canvas> ActiveCanvases => S.Active;

    private Canvas SortingSource
    {
        get
        {
            var canvas = this;
            while (!canvas.IsLayer && canvas.ParentCanvas is { } parent)
            {
                canvas = parent;
            }

            return canvas;
        }
    }

    private Canvas? ParentCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>();

    /// <summary>Sizes and places every enabled root canvas for the current screen.</summary>
    public static void ForceUpdateCanvases()
    {
        foreach (var canvas in S.Active)
        {
            canvas.FitToScreen();
        }
    }

    /// <inheritdoc />
    public void Emit(DrawList list)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        // The canvas above is found once: each look walks the branch up to the root.
        var isRoot = ParentCanvas is null;
        if (!(OverrideSorting || isRoot) || IsHiddenByParent())
        {
            return;
        }

        if (isRoot)
        {
            FitRootToScreen();
        }

        CanvasPainter.Paint(this, list);
    }

    /// <inheritdoc />
    protected internal override void Awake() => UIObject.RectOf(GameObject);

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        S.Active.Add(this);
        RenderRegistry.AddLayer(this);
        FitToScreen();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        S.Active.Remove(this);
        RenderRegistry.RemoveLayer(this);
    }

    /// <summary>True when a canvas above this one is disabled, which hides this one too.</summary>
    internal bool IsHiddenByParent()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { Enabled: false })
            {
                return true;
            }
        }

        return false;
    }

    private void FitToScreen()
    {
        if (IsRootCanvas)
        {
            FitRootToScreen();
        }
    }

    private void FitRootToScreen()
    {
        var rect = RectTransform;
        var width = Screen.Width;
        var height = Screen.Height;
        var scale = CanvasScaling.ScaleFactor(new Vector2(width, height), ReferenceResolution, ScaleMode,
            MatchWidthOrHeight);
        var parentScale = rect.Parent?.LossyScale ?? Vector3.One;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(width / scale, height / scale);
        var localScale = new Vector3(scale / parentScale.X, scale / parentScale.Y, 1f);
        if (rect.LocalScale != localScale)
        {
            rect.LocalScale = localScale;
        }

        var centre = new Vector3(width / 2f, height / 2f, 0f);
        if (rect.Position != centre)
        {
            rect.Position = centre;
        }
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class Shared
    {
        public List<Canvas> Active = [];
    }
}
