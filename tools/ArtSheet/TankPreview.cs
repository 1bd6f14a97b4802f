/*
 * Lays out a fixed still of the tank under the given root, in world units around the view's
 * centre. One pass from the top down places four background blocks, each with its chance
 * decorations, a depth plate where one is due and three foods; the top bar, cable and claw then go
 * in at set places. Every random choice comes from one seeded generator, so the picture repeats
 * from run to run, and adding, dropping or reordering a draw changes the choices after it.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using Tumble.Content.Art.Blocks;
using Tumble.Content.Art.Claw;
using Tumble.Content.Art.Foods;

namespace ArtSheet;

/// <summary>
/// A still of the tank as the game shows it (the game's own view, 10 world units tall): tinted blocks with
/// decorations and a depth plate, foods of all three looks, the claw on its cable under the top bar.
/// </summary>
internal static class TankPreview
{
    public const float HalfHeight = 5f;
    /// <summary>
    /// Half the width of a 9:16 portrait view: 5 × 9 / 16 = 2.8125 units.
    /// </summary>
    public const float HalfWidth = HalfHeight * 9f / 16f;

    public static void Build(Transform root)
    {
        var random = new Random(4);
        var block = BlockArt.Background.WorldSize.Y;
        var top = HalfHeight - 0.6f;
        for (var i = 0; i < 4; i++)
        {
            // Depths run from 33 to 36, so just the third block (35) is a multiple of five and
            // gets a plate below.
            var depth = 33 + i;
            var center = new Vector2(0, top - (block / 2f) - (i * block));
            Grid.Native(root, BlockArt.Background, center, -10, BlockArt.TintAt(depth));
            foreach (var side in new[] { -1f, 1f })
            {
                // Each side is filled about seven times in ten; the sprite is drawn from the
                // generator only when this test passes.
                if (random.NextDouble() > 0.3)
                {
                    Grid.Native(root, BlockArt.Side(BlockArt.SideNames[random.Next(BlockArt.SideNames.Count)]),
                        new Vector2(side * (HalfWidth - 0.25f), center.Y), -5);
                }
            }

            if (random.NextDouble() > 0.4)
            {
                Grid.Native(root, BlockArt.Middle(BlockArt.MiddleNames[random.Next(BlockArt.MiddleNames.Count)]),
                    new Vector2((float)((random.NextDouble() * 2) - 1), center.Y + 0.5f), -6).Transform.LocalScale =
                    new Vector3(0.6f, 0.6f, 1f);
            }

            if (depth % 5 == 0)
            {
                var plate = new Vector2(-1.6f, center.Y + (block / 2f) - 0.35f);
                Grid.Native(root, BlockArt.DepthLabelPlate, plate, -4).Transform.LocalScale = new Vector3(0.45f,
                    0.45f, 1f);
                Grid.Caption(root, depth + "m—", plate, 0.26f);
            }

            for (var k = 0; k < 3; k++)
            {
                var id = FoodArt.Ids[random.Next(FoodArt.Ids.Count)];
                var roll = random.NextDouble();
                // One roll is split in order: under 0.2 is Good, from there to 0.35 Bad, the rest
                // Common. A roll of 0.3 fails the first test and gives Bad.
                var variant = roll < 0.2 ? FoodVariant.Good : roll < 0.35 ? FoodVariant.Bad : FoodVariant.Common;
                // Columns stand at -1.8, 0 and 1.8, each shifted by up to 0.3 either way; the
                // middle food also sits 1.1 higher than its neighbours.
                var x = -1.8f + (k * 1.8f) + (float)((random.NextDouble() - 0.5) * 0.6);
                Grid.Native(root, FoodArt.Sprite(id, variant), new Vector2(x, center.Y - 0.6f + (k % 2 * 1.1f)), 2);
            }
        }

        Grid.Native(root, BlockArt.TopBar, new Vector2(0, HalfHeight - 0.5f), 20).Transform.LocalScale =
            new Vector3(0.95f, 0.8f, 1f);
        var clawAt = new Vector2(0.5f, 0.9f);
        // Repeats the segment at its own height from under the bar down to the claw, which needs a
        // segment height above zero for the loop to end.
        for (var y = HalfHeight - 0.9f; y > clawAt.Y; y -= ClawArt.CableSegment.WorldSize.Y)
        {
            Grid.Native(root, ClawArt.CableSegment, new Vector2(clawAt.X, y), 5);
        }

        Grid.Native(root, ClawArt.LeftProng(ClawSkin.Common, ClawPose.Open), clawAt, 5);
        Grid.Native(root, ClawArt.RightProng(ClawSkin.Common, ClawPose.Open), clawAt, 5);
        Grid.Native(root, ClawArt.Body(ClawSkin.Common, ClawPose.Open), clawAt, 6);
        Grid.Native(root, ClawArt.AlarmBulb(lit: false), clawAt + new Vector2(0.45f, -0.2f), 7);
        Grid.Native(root, FoodArt.Sprite("donut", FoodVariant.Good), clawAt + new Vector2(0, -1.1f), 4);
    }
}
