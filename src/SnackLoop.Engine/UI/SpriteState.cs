using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>The sprites of a sprite-swap control per state; null shows the image's own sprite.</summary>
/// <param name="Highlighted">Shown while the pointer is over the control.</param>
/// <param name="Pressed">Shown while pressed.</param>
/// <param name="Disabled">Shown while not interactable.</param>
public readonly record struct SpriteState(Sprite? Highlighted, Sprite? Pressed, Sprite? Disabled)
{
    /// <summary>The sprite of <paramref name="state"/>, or null for the image's own.</summary>
    public Sprite? For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        SelectionState.Normal => null,
    };
}
