namespace Marlin.UI.Core;

/// <summary>The properties of a HUD group that takes none.</summary>
public sealed class EmptyHudProperties : IUIGroupProperties
{
}
