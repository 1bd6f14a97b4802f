namespace Marlin.UI.Core;

/// <summary>
/// One screen, window or heads-up element that is shown and hidden as a whole, animated by the transitions on
/// its object and below.
/// </summary>
public interface IUIGroup
{
    /// <summary>Raised once a hide animation has completed.</summary>
    event Action? GroupHidden;

    /// <summary>True from the start of a show until the start of a hide.</summary>
    bool Visible { get; }

    /// <summary>True once <see cref="Initialize"/> has run.</summary>
    bool Initialized { get; }

    /// <summary>True while at least one started transition has not reported completion.</summary>
    bool TransitionsActive { get; }

    /// <summary>Starts showing; false when the group was already visible.</summary>
    bool Show(IUIGroupProperties? props);

    /// <summary>Starts hiding; false when the group was not visible.</summary>
    bool Hide();

    /// <summary>One-time set-up, called by the manager that registers the group.</summary>
    void Initialize(bool visibleOnStart);

    /// <summary>The group's properties class.</summary>
    Type GetPropertiesType();

    /// <summary>Applies new properties to a shown or hidden group.</summary>
    void UpdateProperties(IUIGroupProperties? props);

    /// <summary>Replaces the group's main transition (the one on its own object) by one the builder makes.</summary>
    void SetOrUpdateMainTransition(UITransitionBuilder transitionBuilder);
}
