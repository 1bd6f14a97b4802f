using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>Takes world points to screen pixels for drawing (implemented by the camera).</summary>
public interface ICameraProjection
{
    /// <summary>The screen point (pixels, origin bottom-left) of a world point.</summary>
    Vector2 WorldToScreen(Vector3 world);

    /// <summary>How many screen pixels one world unit covers at depth 0.</summary>
    float PixelsPerWorldUnit { get; }

    /// <summary>The drawing area's width and height in pixels.</summary>
    Vector2 ScreenSize { get; }
}
