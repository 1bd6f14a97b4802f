using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/> (which clips it), on the
/// enabled axes; on release the content glides on and slows by <see cref="DecelerationRate"/>, and is held
/// inside the viewport elastically or hard. Disabling the component, or an axis, stops scrolling on it.
/// Positions are anchored positions of the content, in the viewport's units; times are unscaled seconds.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler,
    IDragHandler, IEndDragHandler
{
    private RectTransform? _viewport;
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private bool _dragging;

    /// <summary>The moving content.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>
    /// The visible window; this object's own rectangle when not set. Setting it gives it a
    /// <see cref="RectMask2D"/> if it has none, so the content outside is clipped.
    /// </summary>
    public RectTransform? Viewport
    {
        get => _viewport;
        set
        {
            _viewport = value;
            if (value is not null && value.GetComponent<RectMask2D>() is null)
            {
                value.GameObject.AddComponent<RectMask2D>();
            }
        }
    }

    /// <summary>Scroll left and right.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Scroll up and down (true by default).</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>How the edges hold the content.</summary>
    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds an elastic pull takes to spring back (roughly).</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Keep moving after release.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of its speed the gliding content keeps after one second, 0-1 (0.135 by default).</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>The content's speed, in viewport units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised when the content moved, with <see cref="NormalizedPosition"/>.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>True while a finger drags the content.</summary>
    public bool IsDragging => _dragging;

    /// <summary>The scroll position on both axes (0 left/bottom, 1 right/top).</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>Horizontal scroll position: 0 shows the content's left edge, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>Vertical scroll position: 0 shows the content's bottom, 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>Halts any glide or spring-back.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <inheritdoc />
    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    /// <summary>
    /// The drag starts; it counts from where the finger landed, so the content stays under the finger.
    /// </summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !TryLocalPoint(eventData.PressPosition, out _pointerStartLocal))
        {
            return;
        }

        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || Content is null || !TryLocalPoint(eventData.Position, out var local))
        {
            return;
        }

        var bounds = ComputeBounds();
        var position = _contentStart + (local - _pointerStartLocal);
        var offset = CalculateOffset(bounds, position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            position -= new Vector2(
                RubberDelta(offset.X, bounds.View.Width), RubberDelta(offset.Y, bounds.View.Height));
        }

        SetContentPosition(position);
    }

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <inheritdoc />
    protected internal override void OnEnable() => _previousPosition = Content?.AnchoredPosition ?? Vector2.Zero;

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    private RectTransform ViewRect => _viewport ?? UIObject.RectOf(GameObject);

    private bool TryLocalPoint(Vector2 screen, out Vector2 local) =>
        RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, screen, out local);

    private void SetContentPosition(Vector2 position)
    {
        var content = Content!;
        var current = content.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }

        if (!Vertical)
        {
            position.Y = current.Y;
        }

        if (position != current)
        {
            content.AnchoredPosition = position;
        }
    }
}
