namespace SnackLoop.Engine.UI;

/// <summary>Told when the finger, pressed over this drag handler, has moved beyond the drag threshold.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    /// <summary>The drag starts.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
