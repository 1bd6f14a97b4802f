using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.UI;

/// <summary>
/// A list of callbacks a UI control raises (a button's click). Listeners run in the order added; one that
/// throws is logged and the others still run; listeners added or removed while it is raised take effect next time.
/// </summary>
public sealed class UIEvent
{
    private Action[] _listeners = [];

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => _listeners.Length;

    /// <summary>Adds <paramref name="listener"/> (adding it twice makes it run twice).</summary>
    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    /// <summary>Removes every registration of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action listener) => _listeners = Array.FindAll(_listeners, l => l != listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners = [];

    /// <summary>Runs the listeners.</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners)
        {
            try
            {
                listener();
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }
}
