/*
 * Keeps track of which objects the pointer is over and tells them when that changes. Process calls
 * UpdateHover each frame, before any press, drag or release, with the object just hit. The state
 * lives in the pointer's event data: PointerEnter is the object last hit, and HoveredList holds it
 * and the ancestors that were sent enter, so they can be sent exit later. The delegates in Calls
 * also serve the press, drag and release steps.
 */
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

public static partial class EventSystem
{
    /// <summary>
    /// Moves the hover to <paramref name="entered"/>: objects the pointer left get exit (deepest first), objects it
    /// came over get enter (deepest first); the ancestors both share are left alone.
    /// </summary>
    private static void UpdateHover(PointerEventData data, GameObject? entered)
    {
        if (entered is not null && !entered.IsAlive)
        {
            entered = null;
        }

        var previous = data.PointerEnter is { IsAlive: true } alive ? alive : null;
        // Two nulls do not return here: if the hovered object was destroyed and nothing is hit
        // now, the objects left in the list must still get their exit.
        if (previous == (object?)entered && entered is not null)
        {
            return;
        }

        var hovered = data.HoveredList;
        // Without a live object at both ends there are no two branches to compare, so the whole
        // list is exited. If something was entered, its full chain up to the root gets enter
        // below.
        if (entered is null || previous is null)
        {
            for (var i = hovered.Count - 1; i >= 0; i--)
            {
                ExecuteEvents.Execute<IPointerExitHandler>(hovered[i], data, Calls.Exit);
            }

            hovered.Clear();
            if (entered is null)
            {
                data.PointerEnter = null;
                return;
            }
        }

        // Moving from A/B/C to A/B/D finds B: C gets exit, D gets enter, and A and B hear nothing.
        // With no shared ancestor this is null and both chains run to their roots.
        var commonRoot = CommonAncestor(previous, entered);
        if (previous is not null)
        {
            for (Transform? t = previous.Transform; t is not null && t != (object?)commonRoot; t = t.Parent)
            {
                ExecuteEvents.Execute<IPointerExitHandler>(t.GameObject, data, Calls.Exit);
                hovered.Remove(t.GameObject);
            }
        }

        // Set after the exits and before the enters, so exit handlers still see the old object and
        // enter handlers see the new one.
        data.PointerEnter = entered;
        for (Transform? t = entered.Transform; t is not null && t != (object?)commonRoot; t = t.Parent)
        {
            ExecuteEvents.Execute<IPointerEnterHandler>(t.GameObject, data, Calls.Enter);
            hovered.Add(t.GameObject);
        }
    }

    private static Transform? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a is null || b is null)
        {
            return null;
        }

        for (Transform? t = a.Transform; t is not null; t = t.Parent)
        {
            if (b.Transform.IsChildOf(t))
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>The handler calls, made once so that sending an event does not allocate.</summary>
    private static class Calls
    {
        public static readonly Action<IPointerEnterHandler, PointerEventData> Enter =
            static (h, d) => h.OnPointerEnter(d);
        public static readonly Action<IPointerExitHandler, PointerEventData> Exit =
            static (h, d) => h.OnPointerExit(d);
        public static readonly Action<IPointerDownHandler, PointerEventData> Down =
            static (h, d) => h.OnPointerDown(d);
        public static readonly Action<IPointerUpHandler, PointerEventData> Up = static (h, d) => h.OnPointerUp(d);
        public static readonly Action<IPointerClickHandler, PointerEventData> Click =
            static (h, d) => h.OnPointerClick(d);
        public static readonly Action<IInitializePotentialDragHandler, PointerEventData> InitializeDrag =
            static (h, d) => h.OnInitializePotentialDrag(d);
        public static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag =
            static (h, d) => h.OnBeginDrag(d);
        public static readonly Action<IDragHandler, PointerEventData> Drag = static (h, d) => h.OnDrag(d);
        public static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, d) => h.OnEndDrag(d);
    }
}
