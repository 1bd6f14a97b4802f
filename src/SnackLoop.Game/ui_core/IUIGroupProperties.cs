namespace Marlin.UI.Core;

/// <summary>
/// Marks the class of the values a group is shown or updated with; every group names one such class.
/// </summary>
public interface IUIGroupProperties
{
}
