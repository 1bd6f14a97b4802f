using SnackLoop.Engine.Core;

namespace Marlin.UI.Core;

/// <summary>
/// The settings of a transition of class <typeparamref name="T"/> still to be made; the setters chain. A builder
/// that copies from an old transition takes that transition's values when the object has one, and its own
/// values otherwise.
/// </summary>
public class UITransitionBuilder<T> : UITransitionBuilder
    where T : UITransition, new()
{
    private readonly bool _copyValuesFromOld;
    private bool _overrideDuration;
    private bool _executeBeforeChild;
    private float _customShowDuration;
    private float _customHideDuration;

    /// <summary>A builder; with <paramref name="copyValuesFromOldTransitionIfExists"/> it copies the old values.</summary>
    public UITransitionBuilder(bool copyValuesFromOldTransitionIfExists)
    {
        _copyValuesFromOld = copyValuesFromOldTransitionIfExists;
    }

    public UITransitionBuilder<T> SetOverrideDuration(bool overrideDuration)
    {
        _overrideDuration = overrideDuration;
        return this;
    }

    public UITransitionBuilder<T> SetCustomShowDuration(float customShowDuration)
    {
        _customShowDuration = customShowDuration;
        return this;
    }

    public UITransitionBuilder<T> SetCustomHideDuration(float customHideDuration)
    {
        _customHideDuration = customHideDuration;
        return this;
    }

    public UITransitionBuilder<T> SetExecuteBeforeChildTransitions(bool executeBeforeChild)
    {
        _executeBeforeChild = executeBeforeChild;
        return this;
    }

    /// <inheritdoc />
    public UITransition AttachToObject(GameObject objectToAttach)
    {
        ArgumentNullException.ThrowIfNull(objectToAttach);
        var old = objectToAttach.GetComponent<T>();
        var created = objectToAttach.AddComponent<T>();
        if (_copyValuesFromOld && old is not null)
        {
            CopyValuesFromOldTransition(old, created);
        }
        else
        {
            SetValues(created);
        }

        return created;
    }

    /// <summary>Copies the duration and ordering settings of <paramref name="oldTransition"/>.</summary>
    protected virtual void CopyValuesFromOldTransition(T oldTransition, T newTransition)
    {
        newTransition.OverrideDuration = oldTransition.OverrideDuration;
        newTransition.CustomShowDuration = oldTransition.CustomShowDuration;
        newTransition.CustomHideDuration = oldTransition.CustomHideDuration;
        newTransition.ExecuteBeforeChildTransitions = oldTransition.ExecuteBeforeChildTransitions;
    }

    /// <summary>Writes the builder's own settings into <paramref name="newTransition"/>.</summary>
    protected virtual void SetValues(T newTransition)
    {
        newTransition.OverrideDuration = _overrideDuration;
        newTransition.CustomShowDuration = _customShowDuration;
        newTransition.CustomHideDuration = _customHideDuration;
        newTransition.ExecuteBeforeChildTransitions = _executeBeforeChild;
    }
}
