using System.Numerics;

namespace SnackLoop.Engine.Input;

/// <summary>
/// One moment of a touch as the gesture service reports it: where the finger is on the screen and which world
/// point lies under it at the service's distance in front of the camera.
/// </summary>
public readonly struct TouchGesture
{
    private readonly Func<Vector3, Vector3>? _screenToWorld;

    internal TouchGesture(Vector2 screenPosition, Vector2 startScreenPosition, Vector2 screenDelta,
        float duration, float distance, Func<Vector3, Vector3>? screenToWorld)
    {
        ScreenPosition = screenPosition;
        StartScreenPosition = startScreenPosition;
        ScreenDelta = screenDelta;
        Duration = duration;
        _screenToWorld = screenToWorld;
        WorldPoint = GetWorldPoint(distance);
    }

    /// <summary>Where the finger is, in screen pixels (origin bottom-left, y up).</summary>
    public Vector2 ScreenPosition { get; }

    /// <summary>Where the finger landed, in screen pixels.</summary>
    public Vector2 StartScreenPosition { get; }

    /// <summary>How far the finger moved since the previous frame, in screen pixels.</summary>
    public Vector2 ScreenDelta { get; }

    /// <summary>Seconds of unscaled time since the finger landed.</summary>
    public float Duration { get; }

    /// <summary>
    /// The world point under the finger at <see cref="TouchGestures.Distance"/> in front of the camera.
    /// </summary>
    public Vector3 WorldPoint { get; }

    /// <summary>
    /// The world point under the finger at <paramref name="distance"/> world units in front of the camera.
    /// </summary>
    public Vector3 GetWorldPoint(float distance)
    {
        var screen = new Vector3(ScreenPosition, distance);
        return _screenToWorld is null ? screen : _screenToWorld(screen);
    }
}
