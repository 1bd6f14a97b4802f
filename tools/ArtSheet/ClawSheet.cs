/*
 * Shows the claw art on one sheet, first as separate pieces and at the end as a complete rig.
 * Build works downwards by lowering y before each section. Grid.Place centres a sprite and scales
 * it to a cell, which suits the loose samples; Grid.Native keeps the true size and puts the pivot
 * on the point, which the assembled ones depend on.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using Tumble.Content.Art.Claw;
using Tumble.Content.Art.Foods;

namespace ArtSheet;

/// <summary>The claw: assembled heads, the parts laid side by side, the bulb, cable, rail, carriage and
/// badges.</summary>
internal static class ClawSheet
{
    public static void Build(Transform root)
    {
        Grid.Title(root, "Claw — common and golden, open and closed");
        var y = Sheets.HalfHeight - 2.3f;
        // With steps of 2.7 the first four heads stand at -4.05, -1.35, 1.35 and 4.05, centred on
        // the sheet.
        var x = -4.05f;
        foreach (var skin in Enum.GetValues<ClawSkin>())
        {
            foreach (var pose in Enum.GetValues<ClawPose>())
            {
                Grid.Place(root, ClawArt.Head(skin, pose), new Vector2(x, y), 2.3f);
                Grid.Caption(root, $"{skin} {pose}", new Vector2(x, y - 1.4f));
                x += 2.7f;
            }
        }

        y -= 3.4f;
        x = -3.6f;
        foreach (var sprite in new[] { ClawArt.LeftProng(ClawSkin.Common, ClawPose.Open),
                     ClawArt.Body(ClawSkin.Common, ClawPose.Open), ClawArt.RightProng(ClawSkin.Common, ClawPose.Open) })
        {
            Grid.Place(root, sprite, new Vector2(x, y), 2f);
            x += 2.1f;
        }

        // The three parts placed at one point assemble the claw: the check that the shared pivot works.
        var at = new Vector2(3.9f, y + 0.9f);
        // All three parts get the same point, so only their pivots hold them apart; order 1 puts
        // the body over the prongs.
        Grid.Native(root, ClawArt.LeftProng(ClawSkin.Golden, ClawPose.Open), at);
        Grid.Native(root, ClawArt.RightProng(ClawSkin.Golden, ClawPose.Open), at);
        Grid.Native(root, ClawArt.Body(ClawSkin.Golden, ClawPose.Open), at, 1);
        Grid.Caption(root, "parts at one pivot", new Vector2(3.9f, y - 1.3f));

        y -= 3.2f;
        Grid.Place(root, ClawArt.AlarmBulb(lit: false), new Vector2(-4.2f, y), 1f);
        Grid.Place(root, ClawArt.AlarmBulb(lit: true), new Vector2(-2.9f, y), 1f);
        // The glow and the next bulb share a centre, and the bulb's order 1 keeps it in front.
        Grid.Place(root, ClawArt.BulbGlow, new Vector2(-1.4f, y), 1.4f);
        Grid.Place(root, ClawArt.AlarmBulb(lit: true), new Vector2(-1.4f, y), 1f, 1);
        Grid.Place(root, ClawArt.MultiplierBadge(active: true), new Vector2(0.3f, y), 1.2f);
        Grid.Place(root, ClawArt.MultiplierBadge(active: false), new Vector2(1.7f, y), 1.2f);
        for (var i = 0; i < 6; i++)
        {
            // Stepping by the segment's own height makes the tiles meet end to end, so a gap or
            // seam in the art shows here.
            Grid.Native(root, ClawArt.CableSegment,
                new Vector2(3.2f, y + 1.2f - (i * ClawArt.CableSegment.WorldSize.Y)));
        }

        Grid.Caption(root, "bulb off · on · glow+on · x2 on · off · cable tiles", new Vector2(0, y - 1.1f));

        y -= 2.6f;
        Grid.Native(root, ClawArt.Rail, new Vector2(0, y));
        // Same y as the rail, so a carriage whose pivot is off the rail line is seen at once;
        // order 1 draws it over the rail.
        Grid.Native(root, ClawArt.Holder(ClawSkin.Common), new Vector2(-1.5f, y), 1);
        Grid.Native(root, ClawArt.Holder(ClawSkin.Golden), new Vector2(1.5f, y), 1);
        Grid.Caption(root, "rail and carriages (pivot on the rail line)", new Vector2(0, y - 0.75f));

        y -= 3.3f;
        // Origin of the whole rig: holder, cable and claw are offsets from it and move together.
        var rig = new Vector2(0, y + 1.2f);
        Grid.Native(root, ClawArt.Holder(ClawSkin.Common), rig + new Vector2(0, 0.9f), 1);
        for (var i = 0; i < 3; i++)
        {
            Grid.Native(root, ClawArt.CableSegment,
                rig + new Vector2(0, 0.6f - (i * ClawArt.CableSegment.WorldSize.Y)));
        }

        var claw = rig + new Vector2(0, -0.2f);
        Grid.Native(root, ClawArt.LeftProng(ClawSkin.Common, ClawPose.Closed), claw);
        Grid.Native(root, ClawArt.RightProng(ClawSkin.Common, ClawPose.Closed), claw);
        Grid.Native(root, ClawArt.Body(ClawSkin.Common, ClawPose.Closed), claw, 1);
        // BulbOffset and CatchOffset are added unscaled to the claw's pivot, which fits because
        // the parts are drawn at their own size.
        Grid.Native(root, ClawArt.AlarmBulb(lit: true), claw + ClawArt.BulbOffset, 2);
        // Order -1 puts the food behind the prongs at 0 and the body at 1, so it looks gripped;
        // bulb and badge lie in front at 2.
        Grid.Native(root, FoodArt.Sprite("burger", FoodVariant.Common), claw + ClawArt.CatchOffset, -1);
        Grid.Native(root, ClawArt.MultiplierBadge(active: true), claw + new Vector2(-0.65f, -0.55f), 2);
    }
}
