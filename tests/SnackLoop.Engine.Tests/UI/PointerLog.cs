/*
 * Adds one entry per callback in the order of arrival, so instances that share a list also record
 * the order between objects.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

/// <summary>Records every pointer event its object receives, as "object:event", into a shared list.</summary>
internal sealed class PointerLog : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IPointerClickHandler
{
    /// <summary>
    /// Starts as a private list. Assign a shared one before any input, since earlier entries stay
    /// in the old list.
    /// </summary>
    public List<string> Events { get; set; } = [];

    public void OnPointerEnter(PointerEventData eventData) => Events.Add(Name + ":enter");

    public void OnPointerExit(PointerEventData eventData) => Events.Add(Name + ":exit");

    public void OnPointerDown(PointerEventData eventData) => Events.Add(Name + ":down");

    public void OnPointerUp(PointerEventData eventData) => Events.Add(Name + ":up");

    public void OnPointerClick(PointerEventData eventData) => Events.Add(Name + ":click");
}
