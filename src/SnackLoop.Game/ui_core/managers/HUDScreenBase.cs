namespace Marlin.UI.Core;

/// <summary>A heads-up screen: a fixed set of HUD groups shown and hidden together.</summary>
public abstract class HUDScreenBase
{
    protected HUDScreenBase(IReadOnlyList<IHUDUIGroup> uiGroups)
    {
        UIGroups = uiGroups;
    }

    /// <summary>The screen's groups.</summary>
    public IReadOnlyList<IHUDUIGroup> UIGroups { get; }

    /// <summary>Passes <paramref name="props"/> to the first group whose properties class is <typeparamref name="T"/>.</summary>
    public void UpdateProperties<T>(T props)
        where T : IUIGroupProperties
    {
        foreach (var group in UIGroups)
        {
            if (group.GetPropertiesType() == typeof(T))
            {
                group.UpdateProperties(props);
                return;
            }
        }
    }
}

/// <summary>A HUD screen updated with one properties object.</summary>
public abstract class HUDScreenBase<T> : HUDScreenBase
    where T : IUIGroupProperties
{
    protected HUDScreenBase(IReadOnlyList<IHUDUIGroup> uiGroups)
        : base(uiGroups)
    {
    }

    public void UpdateProperties(T props) => UpdateProperties<T>(props);
}

/// <summary>A HUD screen updated with two properties objects.</summary>
public abstract class HUDScreenBase<T1, T2> : HUDScreenBase
    where T1 : IUIGroupProperties
    where T2 : IUIGroupProperties
{
    protected HUDScreenBase(IReadOnlyList<IHUDUIGroup> uiGroups)
        : base(uiGroups)
    {
    }

    public void UpdateProperties(T1 first, T2 second)
    {
        UpdateProperties<T1>(first);
        UpdateProperties<T2>(second);
    }
}

/// <summary>A HUD screen updated with three properties objects.</summary>
public abstract class HUDScreenBase<T1, T2, T3> : HUDScreenBase
    where T1 : IUIGroupProperties
    where T2 : IUIGroupProperties
    where T3 : IUIGroupProperties
{
    protected HUDScreenBase(IReadOnlyList<IHUDUIGroup> uiGroups)
        : base(uiGroups)
    {
    }

    public void UpdateProperties(T1 first, T2 second, T3 third)
    {
        UpdateProperties<T1>(first);
        UpdateProperties<T2>(second);
        UpdateProperties<T3>(third);
    }
}
