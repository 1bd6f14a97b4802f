using System.Numerics;

namespace SnackLoop.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill rectangle and a handle, and
/// set by pressing or dragging along the slider while it is interactable. Pressing the handle keeps the
/// finger's offset on it, so grabbing it does not make it jump.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;
    private Vector2 _grabOffset;

    /// <summary>The rectangle stretched from the minimum end to the value (its anchors are driven).</summary>
    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>
    /// The handle placed at the value (its anchors are driven); its parent is the area pressed along.
    /// </summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Which way the value grows.</summary>
    public SliderDirection Direction { get; set; }

    /// <summary>The lowest value.</summary>
    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>The highest value.</summary>
    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>Round the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>The value, kept between the bounds; setting a new one raises <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0-1.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(_maxValue - _minValue) < float.Epsilon ? 0f : (_value - _minValue) / (_maxValue - _minValue);
        set => Value = float.Lerp(_minValue, _maxValue, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Raised with the new value whenever it changes (not by <see cref="SetValueWithoutNotify"/>).</summary>
    public UIEvent<float> OnValueChanged { get; } = new();

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <inheritdoc />
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        _grabOffset = Vector2.Zero;
        var at = eventData.Position;
        if (_handleRect is not null
            && RectTransformUtility.RectangleContainsScreenPoint(_handleRect, at)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, at, out var onHandle))
        {
            _grabOffset = onHandle;
        }
        else
        {
            UpdateDrag(at);
        }
    }

    /// <inheritdoc />
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    /// <inheritdoc />
    public void OnDrag(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            UpdateDrag(eventData.Position);
        }
    }

    private bool IsVertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void UpdateDrag(Vector2 screenPoint)
    {
        var area = (_handleRect?.Parent ?? _fillRect?.Parent) as RectTransform;
        if (area is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(area, screenPoint, out var local))
        {
            return;
        }

        var point = local - area.Rect.Min - _grabOffset;
        var (distance, length) = IsVertical ? (point.Y, area.Rect.Height) : (point.X, area.Rect.Width);
        if (length <= 0f)
        {
            return;
        }

        var fraction = Math.Clamp(distance / length, 0f, 1f);
        NormalizedValue = IsReversed ? 1f - fraction : fraction;
    }

    private void Set(float value, bool notify)
    {
        var (low, high) = _minValue <= _maxValue ? (_minValue, _maxValue) : (_maxValue, _minValue);
        var clamped = Math.Clamp(value, low, high);
        if (_wholeNumbers)
        {
            clamped = MathF.Round(clamped);
        }

        var changed = clamped != _value;
        _value = clamped;
        UpdateVisuals();
        if (changed && notify)
        {
            OnValueChanged.Invoke(_value);
        }
    }

    private void UpdateVisuals()
    {
        var fraction = NormalizedValue;
        var axis = IsVertical ? 1 : 0;
        if (_fillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (IsReversed)
            {
                min = SetAxis(min, axis, 1f - fraction);
            }
            else
            {
                max = SetAxis(max, axis, fraction);
            }

            _fillRect.AnchorMin = min;
            _fillRect.AnchorMax = max;
        }

        if (_handleRect is not null)
        {
            var at = IsReversed ? 1f - fraction : fraction;
            _handleRect.AnchorMin = SetAxis(Vector2.Zero, axis, at);
            _handleRect.AnchorMax = SetAxis(Vector2.One, axis, at);
        }
    }

    private static Vector2 SetAxis(Vector2 vector, int axis, float value) =>
        axis == 0 ? vector with { X = value } : vector with { Y = value };
}
