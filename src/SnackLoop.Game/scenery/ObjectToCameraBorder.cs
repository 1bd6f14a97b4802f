using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace Tumble.Scenery;

/// <summary>
/// Pins its object to the left or right edge of the screen when it is created: the edge is taken at the object's
/// distance from the camera and moved a quarter of a unit inwards; the object keeps its height and depth.
/// </summary>
public sealed partial class ObjectToCameraBorder : Behaviour
{
    /// <summary>How far inside the screen edge the object is pinned, in world units.</summary>
    public const float Inset = 0.25f;

    private Border _objectPos = Border.left;

    /// <summary>The edge the object is pinned to.</summary>
    public Border ObjectPos => _objectPos;

    /// <summary>Scene wiring: the edge (before the object's first activation).</summary>
    internal void Configure(Border objectPos) => _objectPos = objectPos;

    /// <summary>The world X of the screen edge <paramref name="border"/> at world depth <paramref name="z"/>,
    /// moved <see cref="Inset"/> inwards; 0 without a camera.</summary>
    public static float PinnedX(Border border, float z)
    {
        if (Camera.Main is not { } camera)
        {
            return 0f;
        }

        // The camera is orthographic, so the right edge is its own screen column rather than a mirrored point.
        var column = border == Border.left ? 0f : Screen.Width;
        var edge = camera.ScreenToWorldPoint(new Vector3(column, 0.5f, z - camera.Transform.Position.Z));
        return edge.X - ((int)border * Inset);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        var position = Transform.Position;
        Transform.Position = position with { X = PinnedX(_objectPos, position.Z) };
    }
}
