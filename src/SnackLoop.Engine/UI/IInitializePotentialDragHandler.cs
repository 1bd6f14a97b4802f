namespace SnackLoop.Engine.UI;

/// <summary>Told when a press lands on the object that would take its drag, before the drag starts.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    /// <summary>
    /// A drag may follow; set <see cref="PointerEventData.UseDragThreshold"/> to false to start it at the first
    /// movement.
    /// </summary>
    void OnInitializePotentialDrag(PointerEventData eventData);
}
