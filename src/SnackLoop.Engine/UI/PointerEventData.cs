using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>
/// What the event system knows about the pointer, handed to every pointer handler: positions in screen pixels,
/// which objects hold the press and the drag, and whether a release would still count as a click.
/// </summary>
public sealed class PointerEventData
{
    private readonly List<GameObject> _hovered = [];

    /// <summary>Where the pointer is, in screen pixels (origin bottom-left, y up).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved since the previous frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press landed, in screen pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost graphic under the pointer this frame, if any.</summary>
    public RaycastResult? PointerCurrentRaycast { get; internal set; }

    /// <summary>The topmost graphic under the pointer when the press landed, if any.</summary>
    public RaycastResult? PointerPressRaycast { get; internal set; }

    /// <summary>The object the pointer is over (the hit one; its parents are hovered too).</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object holding the press: the one that took pointer-down (or would take the click).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that was hit when the press landed, handler or not.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The object that takes this press's drag, if any.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>Every object the pointer is over: the hit one and its parents.</summary>
    public IReadOnlyList<GameObject> Hovered => _hovered;

    /// <summary>Whether releasing now over <see cref="PointerPress"/> would count as a click.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>True while a drag is on.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>Whether a drag waits for the finger to move beyond the threshold (false starts it at once).</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Number of quick presses in a row on the same object (1 for a single press).</summary>
    public int ClickCount { get; internal set; }

    /// <summary>Unscaled time in seconds of the last press.</summary>
    public double ClickTime { get; internal set; }

    /// <summary>True when the pointer moved this frame.</summary>
    public bool IsPointerMoving => Delta.LengthSquared() > 0f;

    internal List<GameObject> HoveredList => _hovered;
}
