namespace SnackLoop.Engine.UI;

/// <summary>Takes presses: the finger landed on the object (or one below it without its own handler).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    /// <summary>The finger landed here; this object now holds the press.</summary>
    void OnPointerDown(PointerEventData eventData);
}
