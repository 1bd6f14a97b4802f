namespace Marlin.UI.Core;

/// <summary>Marks a heads-up group, shown as part of a HUD screen or on its own.</summary>
public interface IHUDUIGroup : IUIGroup
{
}
