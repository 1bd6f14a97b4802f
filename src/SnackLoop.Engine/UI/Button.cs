namespace SnackLoop.Engine.UI;

/// <summary>
/// A control that raises <see cref="OnClick"/> when a press that began on it is released over it, while it is
/// active and interactable. Subclasses add press feedback by overriding the pointer hooks (calling the base).
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on every click.</summary>
    public UIEvent OnClick { get; } = new();

    /// <summary>A press that began on the button was released over it: raises <see cref="OnClick"/>.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
