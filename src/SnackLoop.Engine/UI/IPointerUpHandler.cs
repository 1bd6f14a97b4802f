namespace SnackLoop.Engine.UI;

/// <summary>Told when a press this object holds ends, wherever the finger is then.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    /// <summary>The press this object held ended.</summary>
    void OnPointerUp(PointerEventData eventData);
}
