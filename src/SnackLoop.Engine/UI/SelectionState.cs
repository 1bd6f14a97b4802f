namespace SnackLoop.Engine.UI;

/// <summary>The visual state of a control.</summary>
public enum SelectionState
{
    /// <summary>Interactable, not hovered or pressed.</summary>
    Normal,

    /// <summary>The pointer is over it.</summary>
    Highlighted,

    /// <summary>Pressed, with the pointer still over it.</summary>
    Pressed,

    /// <summary>Not interactable (itself, or a canvas group above it).</summary>
    Disabled,
}
