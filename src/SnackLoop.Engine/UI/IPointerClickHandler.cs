namespace SnackLoop.Engine.UI;

/// <summary>Takes clicks: a press that began and ended over this object without turning into a drag.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    /// <summary>The press was released over the object that took it.</summary>
    void OnPointerClick(PointerEventData eventData);
}
