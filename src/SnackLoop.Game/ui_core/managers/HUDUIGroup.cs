namespace Marlin.UI.Core;

/// <summary>Base of heads-up groups.</summary>
public abstract class HUDUIGroup<TUIGroupProps> : UIGroup<TUIGroupProps>, IHUDUIGroup
    where TUIGroupProps : class, IUIGroupProperties
{
}

/// <summary>A heads-up group without properties.</summary>
public abstract class HUDUIGroup : HUDUIGroup<EmptyHudProperties>
{
}
