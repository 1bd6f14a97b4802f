using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

public sealed partial class RectTransform
{
    // The local position this rectangle last placed itself at: any other value was set from outside.
    private Vector3 _placedLocalPosition = new(float.NaN);
    private Transform? _layoutParent;
    private bool _placing;

    /// <inheritdoc />
    protected override void OnTransformChanged()
    {
        if (_placing)
        {
            return;
        }

        var movedFromOutside = LocalPosition != _placedLocalPosition;
        if (Parent != (object?)_layoutParent)
        {
            // A reparent that keeps the world position moves the local position in the same call; one that
            // keeps local values does not, and then the element keeps its anchored values under the new parent.
            Recalculate(adoptLocalPosition: movedFromOutside);
        }
        else if (movedFromOutside)
        {
            Recalculate(adoptLocalPosition: true);
        }
    }

    private Rect ParentRect() => Parent is RectTransform parent ? parent._rect : default;

    /// <summary>
    /// Brings the rectangle and the local position in line with the anchored values and the parent's rectangle
    /// (or, when <paramref name="adoptLocalPosition"/>, takes the anchored position from the local position),
    /// then lets child rectangles follow if this rectangle changed.
    /// </summary>
    private void Recalculate(bool adoptLocalPosition)
    {
        _layoutParent = Parent;
        var parent = ParentRect();
        var anchorLow = parent.Min + (parent.Size * _anchorMin);
        var anchorHigh = parent.Min + (parent.Size * _anchorMax);
        var size = anchorHigh - anchorLow + _sizeDelta;
        var reference = anchorLow + ((anchorHigh - anchorLow) * _pivot);
        var local = LocalPosition;
        if (adoptLocalPosition)
        {
            _anchoredPosition = new Vector2(local.X, local.Y) - reference;
        }
        else
        {
            var placed = reference + _anchoredPosition;
            local = new Vector3(placed, local.Z);
            if (local != LocalPosition)
            {
                _placing = true;
                try
                {
                    LocalPosition = local;
                }
                finally
                {
                    _placing = false;
                }
            }
        }

        _placedLocalPosition = local;
        var rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        if (rect == _rect)
        {
            return;
        }

        _rect = rect;
        foreach (var child in Children)
        {
            if (child is RectTransform childRect)
            {
                childRect.Recalculate(adoptLocalPosition: false);
            }
        }
    }
}
