using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Marlin.UI.Core;

/// <summary>
/// One animation of a group's show and hide, on the group's object or anywhere below it. A transition may make
/// every transition below it wait until it has finished (<see cref="ExecuteBeforeChildTransitions"/>).
/// </summary>
public abstract class UITransition : Behaviour
{
    private RectTransform? _rectTransform;
    private float _showTransitionDuration;
    private float _hideTransitionDuration;
    private Action? _finishCallback;
    private Action? _childStarts;
    private UITransition? _parentTransitionToWait;

    /// <summary>If true the transition ignores the group's durations and uses its own.</summary>
    public bool OverrideDuration { get; set; }

    /// <summary>The show duration used when <see cref="OverrideDuration"/> is set, in seconds.</summary>
    public float CustomShowDuration { get; set; }

    /// <summary>The hide duration used when <see cref="OverrideDuration"/> is set, in seconds.</summary>
    public float CustomHideDuration { get; set; }

    /// <summary>If true every transition below this one starts only once this one has finished.</summary>
    public bool ExecuteBeforeChildTransitions { get; set; }

    /// <summary>The animated element; the transition's own rectangle unless the scene names another.</summary>
    public RectTransform Element
    {
        get => _rectTransform ??= UIObject.RectOf(GameObject);
        set => _rectTransform = value;
    }

    /// <summary>The effective show duration, fixed at initialisation.</summary>
    public float ShowTransitionDuration => _showTransitionDuration;

    /// <summary>The effective hide duration, fixed at initialisation.</summary>
    public float HideTransitionDuration => _hideTransitionDuration;

    /// <summary>True while a show or hide has been started and has not completed.</summary>
    public bool IsRunning => _finishCallback is not null;

    /// <summary>Fixes the effective durations and makes the transitions below wait when this one goes first.</summary>
    public virtual void Initialize(float showTransitionDuration, float hideTransitionDuration)
    {
        _showTransitionDuration = OverrideDuration ? CustomShowDuration : showTransitionDuration;
        _hideTransitionDuration = OverrideDuration ? CustomHideDuration : hideTransitionDuration;
        if (!ExecuteBeforeChildTransitions)
        {
            return;
        }

        foreach (var child in GameObject.GetComponentsInChildren<UITransition>(includeInactive: true))
        {
            if (child != this)
            {
                child._parentTransitionToWait = this;
            }
        }
    }

    /// <summary>Starts the show; <paramref name="finishCallback"/> is called once when it completes.</summary>
    public void Show(Action? finishCallback) => Begin(finishCallback, () => OnShow(TransitionCompleted));

    /// <summary>Starts the hide; <paramref name="finishCallback"/> is called once when it completes.</summary>
    public void Hide(Action? finishCallback) => Begin(finishCallback, () => OnHide(TransitionCompleted));

    /// <summary>Puts the element into its hidden state at once, telling nobody.</summary>
    public virtual void HideWithoutAnimation()
    {
        var duration = _hideTransitionDuration;
        _hideTransitionDuration = 0f;
        Hide(null);
        _hideTransitionDuration = duration;
    }

    /// <summary>Forgets the pending callback and stops the running animation.</summary>
    public void Abort()
    {
        _finishCallback = null;
        _childStarts = null;
        OnAbort();
    }

    /// <summary>
    /// Stops this transition for good (it is being replaced): the pending callback is forgotten and the
    /// transitions below that wait for it start now.
    /// </summary>
    public void Release()
    {
        var starts = _childStarts;
        Abort();
        starts?.Invoke();
    }

    /// <summary>
    /// Called by the animation when it has completed: runs and clears the pending callback, then starts the
    /// transitions below that waited for this one.
    /// </summary>
    protected void TransitionCompleted()
    {
        var callback = _finishCallback;
        var starts = _childStarts;
        _finishCallback = null;
        _childStarts = null;
        callback?.Invoke();
        starts?.Invoke();
    }

    /// <summary>Starts the show animation; <paramref name="finished"/> follows its completion.</summary>
    protected abstract void OnShow(Action finished);

    /// <summary>Starts the hide animation; <paramref name="finished"/> follows its completion.</summary>
    protected abstract void OnHide(Action finished);

    /// <summary>Stops the running animation without completing it.</summary>
    protected abstract void OnAbort();

    /// <summary>Puts the element into the state a show starts from.</summary>
    public abstract void Reset();

    // A child whose parent is still animating starts when the parent completes, after the parent's own callback.
    // Starting stops whatever animation still runs (such as the zero-length hide of initialisation), so its
    // completion cannot stand in for the new one's.
    private void Begin(Action? finishCallback, Action begin)
    {
        OnAbort();
        _finishCallback = finishCallback;
        if (_parentTransitionToWait is { _finishCallback: not null } parent)
        {
            parent._childStarts += begin;
            return;
        }

        begin();
    }
}
