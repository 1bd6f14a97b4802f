namespace SnackLoop.Engine.UI;

/// <summary>Told when the pointer comes over the object or one below it.</summary>
public interface IPointerEnterHandler : IEventSystemHandler
{
    /// <summary>The pointer came over this object.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
