using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Marlin.UI.Core;

/// <summary>
/// A registry of groups keyed by class, with show, hide and lookup by class. A group registered through a
/// generic call is keyed by the class named in the call, one registered by reference by its own class. Groups
/// whose objects an unloaded scene destroyed are dropped at the next scene unload.
/// </summary>
public abstract class UIGroupManager
{
    private Dictionary<Type, IUIGroup> _controlledGroups = [];

    protected UIGroupManager()
    {
        SceneManager.SceneUnloaded += UnregisterRemovedUIObjects;
    }

    /// <summary>Registers <paramref name="group"/> under <typeparamref name="T"/> and initialises it.</summary>
    public void RegisterUIGroup<T>(IUIGroup? group, bool visibleOnStart)
        where T : IUIGroup => Register(typeof(T), group, visibleOnStart);

    /// <summary>Registers <paramref name="group"/> under its own class and initialises it.</summary>
    public void RegisterUIGroupByRef(IUIGroup? group, bool visibleOnStart) =>
        Register(group?.GetType() ?? typeof(IUIGroup), group, visibleOnStart);

    /// <summary>Forgets <paramref name="window"/> if it is registered.</summary>
    public void UnregisterUIGroup(IUIGroup? window)
    {
        if (window is not null && _controlledGroups.ContainsValue(window))
        {
            _controlledGroups.Remove(window.GetType());
        }
    }

    /// <summary>Drops every group whose object has been destroyed.</summary>
    public void UnregisterRemovedUIObjects(Scene scene)
    {
        var copy = new Dictionary<Type, IUIGroup>(_controlledGroups);
        foreach (var (type, group) in _controlledGroups)
        {
            if (IsDestroyed(group))
            {
                copy.Remove(type);
            }
        }

        _controlledGroups = copy;
    }

    /// <summary>The group registered under <typeparamref name="T"/> if its show started, else null.</summary>
    public T? ShowGroup<T>(IUIGroupProperties? props)
        where T : class, IUIGroup
    {
        if (GetUIGroup(typeof(T)) is not { } group)
        {
            Debug.LogError("UIGroup object " + typeof(T).FullName + " was not registered");
            return null;
        }

        return group.Show(props) ? group as T : null;
    }

    /// <summary>Shows <paramref name="uiGroup"/>; false for none or when its show was refused.</summary>
    public bool ShowGroup(IUIGroup? uiGroup, IUIGroupProperties? props) => uiGroup?.Show(props) ?? false;

    /// <summary>The registered groups that are visible at the time the sequence is walked.</summary>
    public IEnumerable<IUIGroup> GetVisibleGroups()
    {
        foreach (var group in _controlledGroups.Values)
        {
            if (group.Visible)
            {
                yield return group;
            }
        }
    }

    /// <summary>Hides <paramref name="uiGroup"/>; false for none or when its hide was refused.</summary>
    public bool HideGroup(IUIGroup? uiGroup) => uiGroup?.Hide() ?? false;

    /// <summary>Hides the group registered under <typeparamref name="T"/>.</summary>
    public bool HideGroup<T>()
        where T : IUIGroup => HideGroup(GetUIGroup(typeof(T)));

    /// <summary>The group registered under <paramref name="uiGroupType"/>, or null with an error.</summary>
    public IUIGroup? GetUIGroup(Type uiGroupType)
    {
        ArgumentNullException.ThrowIfNull(uiGroupType);
        if (_controlledGroups.TryGetValue(uiGroupType, out var group))
        {
            return group;
        }

        Debug.LogError(uiGroupType.FullName + " was not registered");
        return null;
    }

    /// <summary>Whether a group is registered under <paramref name="uiGroupType"/> (no error when not).</summary>
    public bool IsRegistered(Type uiGroupType) => _controlledGroups.ContainsKey(uiGroupType);

    private static bool IsDestroyed(IUIGroup group) => group is EngineObject { IsAlive: false };

    private void Register(Type key, IUIGroup? group, bool visibleOnStart)
    {
        // A group whose object is gone holds its class only until the next unload; a new one may take its place.
        if (_controlledGroups.TryGetValue(key, out var registered) && !IsDestroyed(registered))
        {
            Debug.LogWarning("UIGroup object " + key.FullName + "was already registered");
            return;
        }

        if (group is null)
        {
            Debug.LogError("Won't register null object");
            return;
        }

        _controlledGroups[key] = group;
        group.Initialize(visibleOnStart);
    }
}
