using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// What world renderers draw through: the main camera's projection held still for one frame's composition, its
/// eye, its pixels per world unit and the drawing area's size read once instead of once per renderer (each read
/// of the screen or the camera's position looks up the engine's state). The arithmetic is the camera's own, in
/// the same order, so every projected point comes out bit for bit as <see cref="Camera.WorldToScreen"/> gives it.
/// </summary>
public sealed class FrameProjection
{
    private float _eyeX;
    private float _eyeY;
    private float _halfWidth;
    private float _halfHeight;

    /// <summary>How many screen pixels one world unit covers at depth 0.</summary>
    public float PixelsPerWorldUnit { get; private set; }

    /// <summary>The drawing area's width and height in pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>The projection of <paramref name="camera"/> as it stands now.</summary>
    public static FrameProjection Of(Camera camera)
    {
        var projection = new FrameProjection();
        projection.Capture(camera);
        return projection;
    }

    /// <summary>Takes this frame's projection from <paramref name="camera"/>.</summary>
    internal void Capture(Camera camera)
    {
        var eye = camera.Transform.Position;
        _eyeX = eye.X;
        _eyeY = eye.Y;
        PixelsPerWorldUnit = camera.PixelsPerWorldUnit;
        var width = Screen.Width;
        var height = Screen.Height;
        _halfWidth = width * 0.5f;
        _halfHeight = height * 0.5f;
        ScreenSize = new Vector2(width, height);
    }

    /// <summary>The screen point (pixels, origin bottom-left) of a world point.</summary>
    public Vector2 WorldToScreen(Vector3 world) =>
        new(((world.X - _eyeX) * PixelsPerWorldUnit) + _halfWidth, ((world.Y - _eyeY) * PixelsPerWorldUnit) + _halfHeight);
}
