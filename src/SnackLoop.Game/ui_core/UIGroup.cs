using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Marlin.UI.Core;

/// <summary>
/// Base of every group. A group does not animate itself: it starts the transitions on its object and below
/// together, counts them, and runs its after-show or after-hide step when the last one reports completion.
/// Showing and hiding switch the group's canvas when it has one, else its whole object.
/// </summary>
public abstract partial class UIGroup<TUIGroupProps> : Behaviour, IUIGroup
    where TUIGroupProps : class, IUIGroupProperties
{
    private readonly List<UITransition> _uiTransitions = [];
    private bool _visibleOnStart;
    private int _numOfActiveTransitions;
    private UITransition? _mainTransition;
    private Action? _groupHidden;

    /// <inheritdoc />
    public virtual event Action? GroupHidden
    {
        add => _groupHidden += value;
        remove => _groupHidden -= value;
    }

    /// <summary>The canvas that showing and hiding switch; without one the group's object is switched.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>The hide duration handed to every transition at initialisation, in seconds.</summary>
    public float HideDuration { get; set; }

    /// <summary>The show duration handed to every transition at initialisation, in seconds.</summary>
    public float ShowDuration { get; set; }

    /// <inheritdoc />
    public virtual bool Visible { get; private set; }

    /// <inheritdoc />
    public virtual bool Initialized { get; private set; }

    /// <inheritdoc />
    public virtual bool TransitionsActive => _numOfActiveTransitions > 0;

    /// <summary>Whether the group was initialised as visible.</summary>
    public bool VisibleOnStart => _visibleOnStart;

    /// <summary>The transition on the group's own object, or null.</summary>
    public UITransition? MainTransition => _mainTransition;

    /// <summary>Every transition of the group, parents before children.</summary>
    public IReadOnlyList<UITransition> Transitions => _uiTransitions;

    /// <inheritdoc />
    public virtual void Initialize(bool visibleOnStart)
    {
        if (Initialized)
        {
            return;
        }

        _visibleOnStart = visibleOnStart;
        _uiTransitions.AddRange(GameObject.GetComponentsInChildren<UITransition>(includeInactive: true));
        foreach (var transition in _uiTransitions)
        {
            transition.Initialize(ShowDuration, HideDuration);
        }

        Initialized = true;
        Visible = visibleOnStart;
        if (!visibleOnStart)
        {
            foreach (var transition in _uiTransitions)
            {
                if (transition.Enabled)
                {
                    transition.HideWithoutAnimation();
                }
            }

            SwitchOff();
        }

        OnInitialize(visibleOnStart);
        _mainTransition = GetComponent<UITransition>();
    }

    /// <inheritdoc />
    public virtual Type GetPropertiesType() => typeof(TUIGroupProps);

    /// <inheritdoc />
    public virtual void UpdateProperties(IUIGroupProperties? props)
    {
        if (props is null)
        {
            return;
        }

        SetProperties((TUIGroupProps)props);
    }

    /// <inheritdoc />
    public virtual void SetOrUpdateMainTransition(UITransitionBuilder transitionBuilder)
    {
        ArgumentNullException.ThrowIfNull(transitionBuilder);
        if (_mainTransition is null)
        {
            return;
        }

        // A replaced transition that was still running counts as finished, so the group is not left waiting.
        var old = _mainTransition;
        var wasRunning = old.IsRunning;
        old.Release();
        if (wasRunning)
        {
            OnTransitionReplaced();
        }

        var replacement = transitionBuilder.AttachToObject(GameObject);
        Destroy(old);
        var index = _uiTransitions.IndexOf(old);
        if (index >= 0)
        {
            _uiTransitions[index] = replacement;
        }
        else
        {
            _uiTransitions.Insert(0, replacement);
        }

        _mainTransition = replacement;
        replacement.Initialize(ShowDuration, HideDuration);
        if (!Visible)
        {
            replacement.HideWithoutAnimation();
        }
    }

    /// <summary>The concrete group clears its contents; runs after every completed hide.</summary>
    public abstract void Reset();

    /// <summary>Runs at the end of <see cref="Initialize"/>.</summary>
    protected virtual void OnInitialize(bool visibleOnStart)
    {
    }

    /// <summary>Runs when a hide starts.</summary>
    protected virtual void BeforeHide()
    {
    }

    /// <summary>Runs when a hide has completed.</summary>
    protected virtual void AfterHide()
    {
    }

    /// <summary>Runs when a show starts, once the group is switched on.</summary>
    protected virtual void BeforeShow()
    {
    }

    /// <summary>Runs when a show has completed.</summary>
    protected virtual void AfterShow()
    {
    }

    /// <summary>Takes the properties a show or an update passed.</summary>
    protected virtual void SetProperties(TUIGroupProps props)
    {
    }

    private void SwitchOn()
    {
        if (Canvas is not null)
        {
            Canvas.Enabled = true;
        }
        else
        {
            GameObject.SetActive(true);
        }
    }

    private void SwitchOff()
    {
        if (Canvas is not null)
        {
            Canvas.Enabled = false;
        }
        else
        {
            GameObject.SetActive(false);
        }
    }
}
