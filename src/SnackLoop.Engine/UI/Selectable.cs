using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Base of the controls (buttons, sliders): an interactable flag, a visual state computed from the pointer
/// (normal, highlighted, pressed, disabled) and a transition that shows it on a target graphic. Subclasses
/// override the pointer hooks (calling the base) and <see cref="DoStateTransition"/> to add their own feedback.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IPointerExitHandler
{
    private bool _interactable = true;

    /// <summary>Whether the control reacts; a canvas group above can also switch it off.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value)
            {
                return;
            }

            _interactable = value;
            EvaluateState(instant: false);
        }
    }

    /// <summary>How the state is shown on <see cref="TargetGraphic"/>.</summary>
    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    /// <summary>The tints for <see cref="SelectableTransition.ColorTint"/>.</summary>
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The sprites for <see cref="SelectableTransition.SpriteSwap"/>.</summary>
    public SpriteState SpriteState { get; set; }

    /// <summary>The graphic that shows the state; the graphic on the same object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>The target graphic as an image, or null.</summary>
    public Image? Image
    {
        get => TargetGraphic as Image;
        set => TargetGraphic = value;
    }

    /// <summary>The state last shown.</summary>
    public SelectionState CurrentState { get; private set; }

    /// <summary>True while the pointer is over the control.</summary>
    protected bool IsPointerInside { get; private set; }

    /// <summary>True while a press that began on the control is held.</summary>
    protected bool IsPointerDown { get; private set; }

    /// <summary>Whether the control reacts: its own flag and every canvas group above it allow it.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>The finger landed on the control.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        IsPointerDown = true;
        EvaluateState(instant: false);
    }

    /// <summary>The press the control held ended.</summary>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPointerDown = false;
        EvaluateState(instant: false);
    }

    /// <summary>The pointer came over the control.</summary>
    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        EvaluateState(instant: false);
    }

    /// <summary>The pointer left the control (also while a press it holds goes on elsewhere).</summary>
    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        EvaluateState(instant: false);
    }

    internal void OnCanvasGroupChanged() => EvaluateState(instant: false);

    /// <summary>True while pressed with the pointer over the control, active and interactable.</summary>
    protected bool IsPressed() => IsActiveAndEnabled && IsInteractable() && IsPointerInside && IsPointerDown;

    /// <summary>
    /// Shows <paramref name="state"/> by the control's <see cref="Transition"/>; at once when
    /// <paramref name="instant"/>, else over the fade duration. Runs on every state change.
    /// </summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        TargetGraphic ??= GetComponent<Graphic>();
        switch (Transition)
        {
            case SelectableTransition.ColorTint:
                TargetGraphic?.CrossFadeColor(Colors.For(state), instant ? 0f : Colors.FadeDuration, true);
                break;
            case SelectableTransition.SpriteSwap when Image is { } image:
                image.OverrideSprite = SpriteState.For(state);
                break;
        }
    }

    /// <inheritdoc />
    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    /// <inheritdoc />
    protected internal override void OnEnable() => EvaluateState(instant: true);

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
        switch (Transition)
        {
            case SelectableTransition.ColorTint:
                TargetGraphic?.CrossFadeColor(Rendering.Color.White, 0f, true);
                break;
            case SelectableTransition.SpriteSwap when Image is { } image:
                image.OverrideSprite = null;
                break;
        }
    }

    private void EvaluateState(bool instant)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        CurrentState = !IsInteractable() ? SelectionState.Disabled
            : IsPressed() ? SelectionState.Pressed
            : IsPointerInside ? SelectionState.Highlighted
            : SelectionState.Normal;
        DoStateTransition(CurrentState, instant);
    }
}
