/*
 * Lays out the tank's block art on one contact sheet, from tinted wall tiles at the top to small
 * parts at the bottom. Build places everything under the given root through Grid. After the tiles,
 * y is lowered from section to section, so changing one step shifts all that follows.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using Tumble.Content.Art.Blocks;

namespace ArtSheet;

/// <summary>The tank pieces: the wall tile in every depth tint, side and middle decorations, plate, bar,
/// bulbs.</summary>
internal static class BlockSheet
{
    public static void Build(Transform root)
    {
        Grid.Title(root, "Blocks — the wall tile through the depth tints");
        var tints = BlockArt.DepthTints;
        for (var i = 0; i < tints.Count; i++)
        {
            // Four tiles to a row: i = 5 is column 1 of row 1, at x = -3.9 + 2.6 = -1.3 and y =
            // 9.6 - 1.9 - 2.1 = 5.6.
            var at = new Vector2(-3.9f + (i % 4 * 2.6f), Sheets.HalfHeight - 1.9f - (i / 4 * 2.1f));
            var tile = Grid.Place(root, BlockArt.Background, at, 2.4f);
            tile.Color = tints[i].Color;
            Grid.Caption(root, tints[i].Depth + " m", at + new Vector2(0, -0.85f));
        }

        // A fixed 2.7, not derived from the tint count: it clears two rows, but a ninth tint would
        // start a third at 3.5, among the side pieces.
        var y = Sheets.HalfHeight - 6.9f;
        for (var i = 0; i < BlockArt.SideNames.Count; i++)
        {
            var at = new Vector2(-4.5f + (i * 1.8f), y);
            Grid.Place(root, BlockArt.Side(BlockArt.SideNames[i]), at, 3f);
            Grid.Caption(root, BlockArt.SideNames[i], at + new Vector2(0, -1.7f));
        }

        y -= 4.4f;
        for (var i = 0; i < BlockArt.MiddleNames.Count; i++)
        {
            var at = new Vector2(-4.5f + (i * 1.8f), y);
            Grid.Place(root, BlockArt.Middle(BlockArt.MiddleNames[i]), at, 1.6f);
            Grid.Caption(root, BlockArt.MiddleNames[i], at + new Vector2(0, -1f));
        }

        y -= 2.4f;
        Grid.Native(root, BlockArt.DepthLabelPlate, new Vector2(-3f, y));
        Grid.Caption(root, "35m—", new Vector2(-3f, y + 0.02f), 0.45f);
        Grid.Native(root, BlockArt.LightBulb(lit: false), new Vector2(-0.8f, y));
        Grid.Native(root, BlockArt.LightBulb(lit: true), new Vector2(-0.2f, y));
        Grid.Place(root, BlockArt.TopBar, new Vector2(2.7f, y), 4.4f);
    }
}
