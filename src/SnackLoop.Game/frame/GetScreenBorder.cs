using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace Marlin;

/// <summary>Where the screen's edges lie in the world.</summary>
public static class GetScreenBorder
{
    /// <summary>
    /// The horizontal distance from the world's vertical axis to the screen's left edge at depth
    /// <paramref name="z"/>, in world units: half the visible width while the camera is centred on x = 0.
    /// 0 while there is no camera.
    /// </summary>
    public static float GetScreenBorderAt(float z)
    {
        if (Camera.Main is not { } camera)
        {
            return 0f;
        }

        var edge = camera.ScreenToWorldPoint(new Vector3(0f, 0.5f, camera.Transform.Position.Z - z));
        return MathF.Abs(edge.X);
    }
}
