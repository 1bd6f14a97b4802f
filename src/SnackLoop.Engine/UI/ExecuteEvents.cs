using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.UI;

/// <summary>Hands pointer events to handler components; a handler that throws is logged and the rest go on.</summary>
internal static class ExecuteEvents
{
    /// <summary>Calls <paramref name="call"/> on every live, enabled handler on <paramref name="target"/>.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class, IEventSystemHandler
    {
        if (target is null || !target.IsAlive)
        {
            return false;
        }

        var handled = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && CanReceive(components[i]))
            {
                handled = true;
                try
                {
                    call(handler, data);
                }
                catch (Exception ex)
                {
                    Debug.LogException(ex, components[i]);
                }
            }
        }

        return handled;
    }

    /// <summary>
    /// Sends the event to the nearest object from <paramref name="start"/> up that handles it; returns it.
    /// </summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData data,
        Action<T, PointerEventData> call)
        where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(start);
        Execute(target, data, call);
        return target;
    }

    /// <summary>The nearest object from <paramref name="start"/> up with an enabled handler of type T.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start)
        where T : class, IEventSystemHandler
    {
        if (start is null || !start.IsAlive)
        {
            return null;
        }

        for (Transform? t = start.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && CanReceive(components[i]))
                {
                    return t.GameObject;
                }
            }
        }

        return null;
    }

    private static bool CanReceive(Component component) =>
        component is Behaviour behaviour ? behaviour.IsActiveAndEnabled : component.IsAlive;
}
