namespace SnackLoop.Engine.UI;

/// <summary>Told when the drag this object took ends (the finger lifted).</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    /// <summary>The drag ended.</summary>
    void OnEndDrag(PointerEventData eventData);
}
