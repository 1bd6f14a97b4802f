using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// A button that reports when it starts or stops taking clicks, so the pictures around it can follow.
/// </summary>
public sealed class ButtonExtension : Button
{
    /// <summary>Raised with the new value each time <see cref="IsInteractable"/> changes.</summary>
    public event Action<bool>? InteractableChanged;

    /// <summary>Whether the button takes clicks; setting the value it already has raises nothing.</summary>
    public new bool IsInteractable
    {
        get => Interactable;
        set
        {
            if (Interactable == value)
            {
                return;
            }

            Interactable = value;
            InteractableChanged?.Invoke(value);
        }
    }
}
