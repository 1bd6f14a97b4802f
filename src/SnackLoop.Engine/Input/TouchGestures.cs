using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Input;

/// <summary>
/// The touch-gesture service: turns the finger into touch-start, touch-held (every frame while down, the first
/// included) and touch-end events with world points. A press that the UI claimed (it landed on a button or a
/// scroll view) raises nothing for its whole length, so tapping a button never also starts a dive.
/// </summary>
public static class TouchGestures
{
    // Replaced, never changed in place, so handlers may subscribe or leave while an event is being raised.
    private static Action<TouchGesture>[] _started = [];
    private static Action<TouchGesture>[] _held = [];
    private static Action<TouchGesture>[] _ended = [];
    private static bool _tracking;

    /// <summary>Raised in the frame the finger lands, unless the UI took the press.</summary>
    public static event Action<TouchGesture> TouchStarted
    {
        add => _started = [.. _started, value];
        remove => _started = Without(_started, value);
    }

    /// <summary>Raised every frame while a press the UI did not take stays down, from its first frame on.</summary>
    public static event Action<TouchGesture> TouchHeld
    {
        add => _held = [.. _held, value];
        remove => _held = Without(_held, value);
    }

    /// <summary>Raised in the frame the finger of such a press lifts.</summary>
    public static event Action<TouchGesture> TouchEnded
    {
        add => _ended = [.. _ended, value];
        remove => _ended = Without(_ended, value);
    }

    /// <summary>
    /// Converts a screen point (x, y in pixels, z = distance in front of the camera in world units) to a world
    /// point; the integrator points it at the main camera. Null keeps screen points as they are.
    /// </summary>
    public static Func<Vector3, Vector3>? ScreenToWorld { get; set; }

    /// <summary>
    /// Distance in front of the camera, in world units, at which <see cref="TouchGesture.WorldPoint"/> lies.
    /// </summary>
    public static float Distance { get; set; } = 10f;

    /// <summary>True while a press that the gestures follow is down.</summary>
    public static bool IsTouching => _tracking && Pointer.IsDown;

    /// <summary>Raises this frame's events; runs at the gestures stage, after the UI has seen the pointer.</summary>
    internal static void Process()
    {
        if (Pointer.WentDown)
        {
            _tracking = !Pointer.PressClaimed;
            if (_tracking)
            {
                Raise(_started);
            }
        }

        if (!_tracking)
        {
            return;
        }

        if (Pointer.IsDown)
        {
            Raise(_held);
        }
        else
        {
            _tracking = false;
            Raise(_ended);
        }
    }

    internal static void Reset()
    {
        _started = [];
        _held = [];
        _ended = [];
        ScreenToWorld = null;
        Distance = 10f;
        _tracking = false;
    }

    private static Action<TouchGesture>[] Without(Action<TouchGesture>[] handlers, Action<TouchGesture> handler)
    {
        var index = Array.LastIndexOf(handlers, handler);
        return index < 0 ? handlers : [.. handlers[..index], .. handlers[(index + 1)..]];
    }

    private static void Raise(Action<TouchGesture>[] handlers)
    {
        if (handlers.Length == 0)
        {
            return;
        }

        var gesture = new TouchGesture(Pointer.Position, Pointer.PressPosition, Pointer.Delta,
            (float)(Time.UnscaledTime - Pointer.PressTime), Distance, ScreenToWorld);
        foreach (var handler in handlers)
        {
            try
            {
                handler(gesture);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }
}
