namespace Marlin.UI.Core;

/// <summary>The properties of a window that takes none.</summary>
public sealed class EmptyWindowProperties : IUIGroupProperties
{
}
