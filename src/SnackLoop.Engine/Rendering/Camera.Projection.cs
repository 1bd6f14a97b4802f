using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Rendering;

public sealed partial class Camera
{
    /// <summary>
    /// The world point under a screen point. <paramref name="screen"/> x and y are pixels of the drawing area;
    /// z is the distance in front of the camera in world units, so the result's z is the camera's z plus it.
    /// </summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var eye = Transform.Position;
        var scale = 1f / PixelsPerWorldUnit;
        return new Vector3(
            eye.X + ((screen.X - (Screen.Width * 0.5f)) * scale),
            eye.Y + ((screen.Y - (Screen.Height * 0.5f)) * scale),
            eye.Z + screen.Z);
    }

    /// <summary>
    /// The screen point (pixels, origin bottom-left) of a world point; z is its distance in front of the camera.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var eye = Transform.Position;
        var ppu = PixelsPerWorldUnit;
        return new Vector3(
            ((world.X - eye.X) * ppu) + (Screen.Width * 0.5f),
            ((world.Y - eye.Y) * ppu) + (Screen.Height * 0.5f),
            world.Z - eye.Z);
    }

    /// <summary>A screen point as a fraction of the drawing area (0-1 each way); z passes through.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new(screen.X / Screen.Width, screen.Y / Screen.Height, screen.Z);

    /// <summary>A viewport point (0-1 each way) as screen pixels; z passes through.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewport) =>
        new(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z);

    /// <summary>The world point at a viewport point; z is the distance in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(ViewportToScreenPoint(viewport));

    /// <summary>The viewport point (0-1 each way) of a world point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => ScreenToViewportPoint(WorldToScreenPoint(world));

    /// <summary>The screen point (pixels, origin bottom-left) of a world point.</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var screen = WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }
}
