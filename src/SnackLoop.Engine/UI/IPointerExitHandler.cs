namespace SnackLoop.Engine.UI;

/// <summary>Told when the pointer leaves the object and everything below it.</summary>
public interface IPointerExitHandler : IEventSystemHandler
{
    /// <summary>The pointer left this object.</summary>
    void OnPointerExit(PointerEventData eventData);
}
