using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.DevTools;

/// <summary>Scrolls the console's lines by whole rows as the finger drags over them.</summary>
internal sealed class LogConsoleDrag : Behaviour, IBeginDragHandler, IDragHandler
{
    private float _rowPitch = 1f;
    private Action<int>? _scroll;
    private float _carried;

    public void Configure(float rowPitch, Action<int> scroll)
    {
        _rowPitch = rowPitch;
        _scroll = scroll;
    }

    public void OnBeginDrag(PointerEventData eventData) => _carried = 0f;

    // Dragging up brings newer lines into view, as on a phone's list.
    public void OnDrag(PointerEventData eventData)
    {
        var scale = GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
        _carried += eventData.Delta.Y / (_rowPitch * scale);
        var rows = (int)_carried;
        if (rows != 0)
        {
            _carried -= rows;
            _scroll?.Invoke(-rows);
        }
    }
}
