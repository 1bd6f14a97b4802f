using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.UI;

/// <summary>
/// A list of callbacks taking a value (a slider's new value). Listeners run in the order added; one that throws is
/// logged and the others still run; listeners added or removed while it is raised take effect next time.
/// </summary>
/// <typeparam name="T">The value passed to the listeners.</typeparam>
public sealed class UIEvent<T>
{
    private Action<T>[] _listeners = [];

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => _listeners.Length;

    /// <summary>Adds <paramref name="listener"/> (adding it twice makes it run twice).</summary>
    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    /// <summary>Removes every registration of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action<T> listener) => _listeners = Array.FindAll(_listeners, l => l != listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners = [];

    /// <summary>Runs the listeners with <paramref name="value"/>.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in _listeners)
        {
            try
            {
                listener(value);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }
}
