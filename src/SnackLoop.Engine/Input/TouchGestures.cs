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
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    // Replaced, never changed in place, so handlers may subscribe or leave while an event is being raised.

    /// <summary>Raised in the frame the finger lands, unless the UI took the press.</summary>
    public static event Action<TouchGesture> TouchStarted
    {
        add => S.Started = [.. S.Started, value];
        remove => S.Started = Without(S.Started, value);
    }

    /// <summary>Raised every frame while a press the UI did not take stays down, from its first frame on.</summary>
    public static event Action<TouchGesture> TouchHeld
    {
        add => S.Held = [.. S.Held, value];
        remove => S.Held = Without(S.Held, value);
    }

    /// <summary>Raised in the frame the finger of such a press lifts.</summary>
    public static event Action<TouchGesture> TouchEnded
    {
        add => S.Ended = [.. S.Ended, value];
        remove => S.Ended = Without(S.Ended, value);
    }

    /// <summary>
    /// Converts a screen point (x, y in pixels, z = distance in front of the camera in world units) to a world
    /// point; the integrator points it at the main camera. Null keeps screen points as they are.
    /// </summary>
    public static Func<Vector3, Vector3>? ScreenToWorld
    {
        get => S.ScreenToWorld;
        set => S.ScreenToWorld = value;
    }

    /// <summary>
    /// Distance in front of the camera, in world units, at which <see cref="TouchGesture.WorldPoint"/> lies.
    /// </summary>
    public static float Distance
    {
        get => S.Distance;
        set => S.Distance = value;
    }

    /// <summary>True while a press that the gestures follow is down.</summary>
    public static bool IsTouching => S.Tracking && Pointer.IsDown;

    /// <summary>Raises this frame's events; runs at the gestures stage, after the UI has seen the pointer.</summary>
    internal static void Process()
    {
        if (Pointer.WentDown)
        {
            S.Tracking = !Pointer.PressClaimed;
            if (S.Tracking)
            {
                Raise(S.Started);
            }
        }

        if (!S.Tracking)
        {
            return;
        }

        if (Pointer.IsDown)
        {
            Raise(S.Held);
        }
        else
        {
            S.Tracking = false;
            Raise(S.Ended);
        }
    }

    internal static void Reset()
    {
        S.Started = [];
        S.Held = [];
        S.Ended = [];
        ScreenToWorld = null;
        Distance = 10f;
        S.Tracking = false;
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

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public Action<TouchGesture>[] Started = [];

        public Action<TouchGesture>[] Held = [];

        public Action<TouchGesture>[] Ended = [];

        public bool Tracking;

        public Func<Vector3, Vector3>? ScreenToWorld;

        public float Distance = 10f;
    }
}
