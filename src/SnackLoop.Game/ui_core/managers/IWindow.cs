namespace Marlin.UI.Core;

/// <summary>Marks a modal window, shown and hidden through the <see cref="WindowsManager"/>.</summary>
public interface IWindow : IUIGroup
{
}
