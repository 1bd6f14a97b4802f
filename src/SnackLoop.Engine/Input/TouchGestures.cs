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
    private static readonly List<Action<TouchGesture>> StartedHandlers = [];
    private static readonly List<Action<TouchGesture>> HeldHandlers = [];
    private static readonly List<Action<TouchGesture>> EndedHandlers = [];
    private static bool _tracking;

    /// <summary>Raised in the frame the finger lands, unless the UI took the press.</summary>
    public static event Action<TouchGesture> TouchStarted
    {
        add => StartedHandlers.Add(value);
        remove => StartedHandlers.Remove(value);
    }

    /// <summary>Raised every frame while a press the UI did not take stays down, from its first frame on.</summary>
    public static event Action<TouchGesture> TouchHeld
    {
        add => HeldHandlers.Add(value);
        remove => HeldHandlers.Remove(value);
    }

    /// <summary>Raised in the frame the finger of such a press lifts.</summary>
    public static event Action<TouchGesture> TouchEnded
    {
        add => EndedHandlers.Add(value);
        remove => EndedHandlers.Remove(value);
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
                Raise(StartedHandlers);
            }
        }

        if (!_tracking)
        {
            return;
        }

        if (Pointer.IsDown)
        {
            Raise(HeldHandlers);
        }
        else
        {
            _tracking = false;
            Raise(EndedHandlers);
        }
    }

    internal static void Reset()
    {
        StartedHandlers.Clear();
        HeldHandlers.Clear();
        EndedHandlers.Clear();
        ScreenToWorld = null;
        Distance = 10f;
        _tracking = false;
    }

    private static void Raise(List<Action<TouchGesture>> handlers)
    {
        if (handlers.Count == 0)
        {
            return;
        }

        var gesture = new TouchGesture(Pointer.Position, Pointer.PressPosition, Pointer.Delta,
            (float)(Time.UnscaledTime - Pointer.PressTime), Distance, ScreenToWorld);
        for (var i = 0; i < handlers.Count; i++)
        {
            try
            {
                handlers[i](gesture);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
    }
}
