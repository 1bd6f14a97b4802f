using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>
/// The transform of a UI element: a rectangle placed by anchors (fractions of the parent's rectangle, 0-1), a
/// pivot (fraction of its own size, 0-1), an anchored position (of the pivot from the anchor reference point)
/// and a size delta (the size beyond the anchors' span), all in the parent's units. The anchored values are
/// what the element keeps: when the parent's rectangle changes, the element follows its anchors. Setting the
/// local or world position of the transform moves the anchored position with it.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private Rect _rect;

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle (0-1 on each axis).</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle (0-1 on each axis).</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    /// <summary>The point the element is positioned, rotated and scaled about, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>Where the pivot sits relative to the anchor reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>The anchored position with the local z position as third component.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => new(_anchoredPosition, LocalPosition.Z);
        set
        {
            LocalPosition = LocalPosition with { Z = value.Z };
            AnchoredPosition = new Vector2(value.X, value.Y);
        }
    }

    /// <summary>How much bigger the element is than the span between its anchors, in the parent's units.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>Distance of the lower-left corner from the lower-left anchor, in the parent's units.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set
        {
            var offset = value - OffsetMin;
            _sizeDelta -= offset;
            _anchoredPosition += offset * (Vector2.One - _pivot);
            Recalculate(adoptLocalPosition: false);
        }
    }

    /// <summary>Distance of the upper-right corner from the upper-right anchor, in the parent's units.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set
        {
            var offset = value - OffsetMax;
            _sizeDelta += offset;
            _anchoredPosition += offset * _pivot;
            Recalculate(adoptLocalPosition: false);
        }
    }

    /// <summary>The element's rectangle in its own local space; the pivot is at (0, 0).</summary>
    public Rect Rect => _rect;

    /// <summary>
    /// Fills <paramref name="corners"/> (4 long) with the local corners: lower-left, upper-left, upper-right,
    /// lower-right.
    /// </summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4)
        {
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        }

        corners[0] = new Vector3(_rect.X, _rect.Y, 0f);
        corners[1] = new Vector3(_rect.X, _rect.YMax, 0f);
        corners[2] = new Vector3(_rect.XMax, _rect.YMax, 0f);
        corners[3] = new Vector3(_rect.XMax, _rect.Y, 0f);
    }

    /// <summary>
    /// Fills <paramref name="corners"/> (4 long) with the world corners in the order of
    /// <see cref="GetLocalCorners"/>. On an overlay canvas the world is the screen: these are screen pixels.
    /// </summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        var matrix = LocalToWorldMatrix;
        for (var i = 0; i < 4; i++)
        {
            corners[i] = Vector3.Transform(corners[i], matrix);
        }
    }

    /// <summary>
    /// Sets the size along one axis to <paramref name="size"/> (parent units) by changing the size delta, so the
    /// anchors stay as they are.
    /// </summary>
    public void SetSizeWithCurrentAnchors(bool vertical, float size)
    {
        var span = ParentRect().Size * (_anchorMax - _anchorMin);
        _sizeDelta = vertical ? _sizeDelta with { Y = size - span.Y } : _sizeDelta with { X = size - span.X };
        Recalculate(adoptLocalPosition: false);
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        Recalculate(adoptLocalPosition: false);
    }
}
