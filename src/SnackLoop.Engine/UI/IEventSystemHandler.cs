namespace SnackLoop.Engine.UI;

/// <summary>
/// Marks components that take pointer events. The event system hands each event to the nearest object, from the
/// hit one upwards, that has an enabled component handling it.
/// </summary>
public interface IEventSystemHandler
{
}
