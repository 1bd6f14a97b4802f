/*
 * Drives a group's show and hide from request to completion. Each request flips Visible first,
 * aborts whatever still runs in the other direction, then starts the enabled transitions and
 * counts them in a field shared with the rest of the class. Their callbacks count back down, and
 * the last one runs the after-show or after-hide step; with nothing to start, the request runs
 * that step itself before returning.
 */
using SnackLoop.Engine.Diagnostics;

namespace Marlin.UI.Core;

public abstract partial class UIGroup<TUIGroupProps>
{
    /// <inheritdoc />
    public virtual bool Show(IUIGroupProperties? props)
    {
        if (Visible)
        {
            Debug.LogWarning("Cannot show, uigroup is already on the screen");
            return false;
        }

        Visible = true;
        if (_numOfActiveTransitions != 0)
        {
            // A hide is still running: whoever waits for it is never told.
            AbortAll();
            // Drops all subscribers, so a later hide does not reach them either unless they
            // subscribe again.
            _groupHidden = null;
        }

        if (props is not null)
        {
            if (props is TUIGroupProps typed)
            {
                SetProperties(typed);
            }
            else
            {
                // A wrong type is only logged: the show goes on with the properties the group
                // already had, whereas UpdateProperties casts and throws.
                Debug.LogError("Passed invalid properties object. You should pass " + typeof(TUIGroupProps).FullName
                    + " object");
            }
        }

        BeforeShowInternal();

        // Without a transition to wait for (none, or none enabled) the show is complete at once.
        if (StartTransitions(show: true) == 0)
        {
            AfterShowInternal();
        }

        return true;
    }

    /// <inheritdoc />
    public virtual bool Hide()
    {
        if (!Visible)
        {
            Debug.LogWarning("Cannot hide, uigroup is not visilble");
            return false;
        }

        Visible = false;
        if (_numOfActiveTransitions != 0)
        {
            // An interrupted show never reaches AfterShow. Subscribers stay, since this hide is
            // the one they wait for.
            AbortAll();
        }

        BeforeHide();
        if (StartTransitions(show: false) == 0)
        {
            AfterHideInternal();
            _groupHidden?.Invoke();
        }

        return true;
    }

    // Starts every enabled transition, counting them; returns how many started.
    private int StartTransitions(bool show)
    {
        _numOfActiveTransitions = 0;
        var started = 0;
        foreach (var transition in _uiTransitions)
        {
            if (!transition.Enabled)
            {
                if (!show)
                {
                    Debug.Log("skip transition on " + transition.GameObject.Name);
                }

                continue;
            }

            // Kept apart from the field, which drops as callbacks arrive: a transition that
            // finishes inside its own start call leaves the field at 0 but this at 1, so the
            // caller does not complete a second time.
            started++;
            _numOfActiveTransitions++;
            if (show)
            {
                transition.Show(OnShowTransitionFinished);
            }
            else
            {
                transition.Hide(OnHideTransitionFinished);
            }
        }

        return started;
    }

    private void AbortAll()
    {
        foreach (var transition in _uiTransitions)
        {
            transition.Abort();
        }

        _numOfActiveTransitions = 0;
    }

    private void BeforeShowInternal()
    {
        SwitchOn();
        BeforeShow();
    }

    private void AfterShowInternal() => AfterShow();

    /// <summary>
    /// GroupHidden is raised after this, so subscribers find the group switched off and reset.
    /// </summary>
    private void AfterHideInternal()
    {
        SwitchOff();
        AfterHide();
        Reset();
    }

    private void OnShowTransitionFinished()
    {
        if (CountDown())
        {
            AfterShowInternal();
        }
    }

    private void OnHideTransitionFinished()
    {
        if (CountDown())
        {
            AfterHideInternal();
            _groupHidden?.Invoke();
        }
    }

    /// <summary>
    /// Visible flips as a request starts, so it tells which direction the replaced transition was
    /// running in.
    /// </summary>
    private void OnTransitionReplaced()
    {
        if (Visible)
        {
            OnShowTransitionFinished();
        }
        else
        {
            OnHideTransitionFinished();
        }
    }

    // True when the last running transition has just finished; more finishes than starts are reported and undone.
    private bool CountDown()
    {
        // Holds the count before the decrement: 2 gives false, 1 gives true, and a surplus finish
        // at 0 gives false, so the completion step is not repeated.
        var was = _numOfActiveTransitions--;
        if (_numOfActiveTransitions < 0)
        {
            _numOfActiveTransitions = 0;
            Debug.LogError("Something went wrong, finished more transitions than were started");
        }

        return was == 1;
    }
}
