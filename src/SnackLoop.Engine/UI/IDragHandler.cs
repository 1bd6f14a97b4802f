namespace SnackLoop.Engine.UI;

/// <summary>Takes drags: the finger moved while the drag this object took is on.</summary>
public interface IDragHandler : IEventSystemHandler
{
    /// <summary>The finger moved during the drag.</summary>
    void OnDrag(PointerEventData eventData);
}
