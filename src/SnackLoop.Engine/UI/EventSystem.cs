using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Input;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Routes the pointer to the UI once per frame: hit-tests the topmost raycast target and sends enter/exit,
/// down/up/click and begin-drag/drag/end-drag to the nearest handler up the hierarchy. A press that lands on an
/// element with a handler is claimed for the UI (see <see cref="Pointer.PressClaimed"/>), so touch gestures
/// ignore it.
/// </summary>
public static partial class EventSystem
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    // Presses on the same object closer together than this, in seconds, count up the click count.
    private const double MultiClickSeconds = 0.3;

    /// <summary>How far, in screen pixels, a pressed finger must move before a drag starts (10 by default).</summary>
    public static float DragThreshold
    {
        get => S.DragThreshold;
        set => S.DragThreshold = value;
    }

    /// <summary>True when the pointer was over a raycast target of the UI at this frame's event pass.</summary>
    public static bool IsPointerOverUI
    {
        get => S.IsPointerOverUI;
        private set => S.IsPointerOverUI = value;
    }

    /// <summary>True while the current press belongs to the UI (it landed on an element with a handler).</summary>
    public static bool PressConsumedByUI => Pointer.IsDown && Pointer.PressClaimed;

    /// <summary>The pointer's event data as of the last event pass.</summary>
    public static PointerEventData CurrentPointer => S.Pointer;

    /// <summary>Every raycast target under <paramref name="screenPoint"/> (screen pixels), topmost first.</summary>
    public static void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        Canvas.ForceUpdateCanvases();
        CanvasRaycaster.RaycastAll(screenPoint, results);
    }

    /// <summary>The topmost raycast target under <paramref name="screenPoint"/>, or null.</summary>
    public static RaycastResult? Raycast(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, S.Hits);
        var top = S.Hits.Count > 0 ? S.Hits[0] : (RaycastResult?)null;
        S.Hits.Clear();
        return top;
    }

    /// <summary>Whether a raycast target lies under <paramref name="screenPoint"/> (screen pixels).</summary>
    public static bool IsScreenPointOverUI(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>Runs this frame's pointer events; called at the UI-events stage.</summary>
    internal static void Process()
    {
        var data = S.Pointer;
        data.Position = Pointer.Position;
        data.Delta = Pointer.Delta;
        var hit = PointerHit();
        data.PointerCurrentRaycast = hit;
        IsPointerOverUI = hit is not null;
        var current = hit?.GameObject;

        UpdateHover(data, current);
        if (Pointer.WentDown)
        {
            Press(data, hit);
        }

        if (Pointer.IsDown || Pointer.WentUp)
        {
            Drag(data);
        }

        if (Pointer.WentUp)
        {
            Release(data, current);
        }
    }

    internal static void Reset()
    {
        S.Pointer = new PointerEventData();
        S.LastRaycastAt = null;
        S.LastHit = null;
        S.LastPressed = null;
        IsPointerOverUI = false;
        DragThreshold = 10f;
        S.Hits.Clear();
    }

    // The raycast walks every canvas's graphics, so a pointer that stays where it was keeps what it hit last
    // frame: it is cast again when the pointer moves, goes down or up, or its last hit is gone or hidden.
    private static RaycastResult? PointerHit()
    {
        var still = S.LastRaycastAt == Pointer.Position && !Pointer.WentDown && !Pointer.WentUp
            && (S.LastHit is null || S.LastHit.Value.GameObject is { IsAlive: true, ActiveInHierarchy: true });
        if (!still)
        {
            S.LastHit = Raycast(Pointer.Position);
            S.LastRaycastAt = Pointer.Position;
        }

        return S.LastHit;
    }

    private static void Press(PointerEventData data, RaycastResult? hit)
    {
        var current = hit?.GameObject;
        data.EligibleForClick = true;
        data.Dragging = false;
        data.UseDragThreshold = true;
        data.PressPosition = data.Position;
        data.PointerPressRaycast = hit;

        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(current, data, Calls.Down)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(current);
        var now = Time.UnscaledTime;
        data.ClickCount = pressed is not null && pressed == (object?)S.LastPressed
            && now - data.ClickTime < MultiClickSeconds ? data.ClickCount + 1 : 1;
        data.ClickTime = now;
        S.LastPressed = pressed;
        data.PointerPress = pressed;
        data.RawPointerPress = current;
        data.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(current);
        ExecuteEvents.Execute<IInitializePotentialDragHandler>(data.PointerDrag, data, Calls.InitializeDrag);

        if (pressed is not null || data.PointerDrag is not null)
        {
            Pointer.ClaimPress();
        }
    }

    private static void Drag(PointerEventData data)
    {
        if (data.PointerDrag is not { IsAlive: true } dragged)
        {
            return;
        }

        if (!data.Dragging && data.IsPointerMoving && ShouldStartDrag(data))
        {
            ExecuteEvents.Execute<IBeginDragHandler>(dragged, data, Calls.BeginDrag);
            data.Dragging = true;
        }

        if (!data.Dragging || !data.IsPointerMoving)
        {
            return;
        }

        // A drag taken by something else (a scroll view under a button) cancels the press on the button.
        if (data.PointerPress is not null && data.PointerPress != (object)dragged)
        {
            ExecuteEvents.Execute<IPointerUpHandler>(data.PointerPress, data, Calls.Up);
            data.EligibleForClick = false;
            data.PointerPress = null;
            data.RawPointerPress = null;
        }

        ExecuteEvents.Execute<IDragHandler>(dragged, data, Calls.Drag);
    }

    private static void Release(PointerEventData data, GameObject? current)
    {
        ExecuteEvents.Execute<IPointerUpHandler>(data.PointerPress, data, Calls.Up);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(current);
        if (clickHandler is not null && clickHandler == (object?)data.PointerPress && data.EligibleForClick)
        {
            ExecuteEvents.Execute<IPointerClickHandler>(data.PointerPress, data, Calls.Click);
        }

        if (data.Dragging)
        {
            ExecuteEvents.Execute<IEndDragHandler>(data.PointerDrag, data, Calls.EndDrag);
        }

        data.EligibleForClick = false;
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;
        data.Dragging = false;
    }

    private static bool ShouldStartDrag(PointerEventData data) =>
        !data.UseDragThreshold
        || (data.PressPosition - data.Position).LengthSquared() >= DragThreshold * DragThreshold;

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public List<RaycastResult> Hits = [];

        public PointerEventData Pointer = new();

        public GameObject? LastPressed;

        public Vector2? LastRaycastAt;

        public RaycastResult? LastHit;

        public float DragThreshold = 10f;

        public bool IsPointerOverUI;
    }
}
