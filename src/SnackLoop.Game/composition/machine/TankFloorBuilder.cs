using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Blocks;
using Tumble.Scenery;
using Tumble.Tuning;

namespace Tumble.Composition.Machine;

/// <summary>
/// Builds the tank's floor under the block stack: the tinted back wall, the sand bed with its props over the
/// machine's base, and the cabinet stretched down far enough that no dive ever shows the camera's backdrop.
/// </summary>
internal static class TankFloorBuilder
{
    /// <summary>
    /// How far under the last block the floor reaches, in world units: a whole view height. The deepest dive
    /// centres the camera on the last block, which shows the view's half height less half a block under it.
    /// </summary>
    public const float Reach = 2f * GameplayTuning.CameraSize;

    /// <summary>Builds the floor under <paramref name="blocks"/>, as wide as a block's wall.</summary>
    public static TankFloor Build(BlockController blocks, float halfWidth)
    {
        var root = new GameObject("Tank floor");
        root.Transform.SetParent(blocks.Transform, keepWorld: false);
        var width = MathF.Max(halfWidth * 2f, BlockArt.Background.WorldSize.X);
        var wall = Piece(root.Transform, "Wall", BlockArt.FloorWall, width, 0f, 0);
        var bed = Piece(root.Transform, "Bed", BlockArt.FloorBed, width, 0f, 2);
        var cabinetTop = BlockArt.FloorCabinetTop;
        Piece(root.Transform, "Cabinet", BlockArt.FloorCabinet, width, cabinetTop, 0).Size =
            new Vector2(width, Reach - cabinetTop);
        var floor = root.AddComponent<TankFloor>();
        floor.Configure(blocks, wall, bed, SceneryTuning.FloorShade);
        return floor;
    }

    private static SpriteRenderer Piece(Transform parent, string name, Sprite sprite, float width, float below,
        int order)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, keepWorld: false);
        child.Transform.LocalPosition = new Vector3(0f, -below, 0f);
        var renderer = child.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = new Vector2(width, sprite.WorldSize.Y);
        renderer.SortingLayer = MachineLayers.Tank;
        renderer.SortingOrder = order;
        return renderer;
    }
}
