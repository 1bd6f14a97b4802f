using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Controls a whole branch of UI at once: its opacity multiplies into everything drawn on its object and below
/// (nested groups multiply), and it can make the branch ignore the pointer or its controls non-interactable.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;
    private bool _interactable = true;

    /// <summary>Opacity of the branch, 0 (invisible) to 1; values outside are clamped.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// When false, buttons, sliders and other controls below do not react (they still block the pointer).
    /// </summary>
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
            NotifyControls();
        }
    }

    /// <summary>When false, nothing on this object or below is hit by the pointer: presses fall through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <inheritdoc />
    protected internal override void OnEnable() => NotifyControls();

    /// <inheritdoc />
    protected internal override void OnDisable() => NotifyControls();

    private void NotifyControls()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        foreach (var control in GetComponentsInChildren<Selectable>())
        {
            control.OnCanvasGroupChanged();
        }
    }

    /// <summary>Opacity of everything on <paramref name="transform"/>'s ancestors (not itself), 0-1.</summary>
    internal static float AlphaAbove(Transform transform)
    {
        var alpha = 1f;
        for (var t = transform.Parent; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is { Enabled: true })
            {
                alpha *= group.Alpha;
            }
        }

        return alpha;
    }

    /// <summary>Whether every group on <paramref name="transform"/> and above lets controls react.</summary>
    internal static bool AllowsInteraction(Transform transform) => AllAbove(transform, static g => g.Interactable);

    /// <summary>Whether every group on <paramref name="transform"/> and above lets the pointer hit.</summary>
    internal static bool AllowsRaycasts(Transform transform) => AllAbove(transform, static g => g.BlocksRaycasts);

    private static bool AllAbove(Transform transform, Func<CanvasGroup, bool> allows)
    {
        for (Transform? t = transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is { Enabled: true } && !allows(group))
            {
                return false;
            }
        }

        return true;
    }
}
