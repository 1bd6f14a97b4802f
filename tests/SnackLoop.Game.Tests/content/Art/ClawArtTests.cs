/*
 * Checks that the claw's separately drawn parts fit together and that its looks can be told apart.
 * Body and prongs are compared by region and pivot for each skin and pose, then fingerprinted
 * through DrawingChecks. The cable tile is tested by comparing the outline points on its top and
 * bottom edges.
 */
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Claw;

namespace SnackLoop.Game.Tests.Content.Art;

public sealed class ClawArtTests
{
    public static TheoryData<ClawSkin, ClawPose> Looks => new()
    {
        { ClawSkin.Common, ClawPose.Open },
        { ClawSkin.Common, ClawPose.Closed },
        { ClawSkin.Golden, ClawPose.Open },
        { ClawSkin.Golden, ClawPose.Closed },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_three_parts_share_one_canvas_and_pivot_so_they_assemble_at_one_point(ClawSkin skin, ClawPose pose)
    {
        Sprite[] parts = [ClawArt.Body(skin, pose), ClawArt.LeftProng(skin, pose), ClawArt.RightProng(skin, pose)];

        Assert.All(parts, part =>
        {
            // Equal regions and pivots let the parts be drawn at one position without offsets of
            // their own.
            Assert.Equal(parts[0].Region, part.Region);
            Assert.Equal(ClawArt.ClawPivot, part.Pivot);
        });
        Assert.InRange(ClawArt.ClawPivot.Y, 0.85f, 1f);
    }

    [Fact]
    public void Skins_and_poses_are_different_pictures()
    {
        var names = new HashSet<string>();
        foreach (var skin in Enum.GetValues<ClawSkin>())
        {
            foreach (var pose in Enum.GetValues<ClawPose>())
            {
                var fingerprint = DrawingChecks.Fingerprint(ClawArt.Body(skin, pose).Drawing!)
                    + DrawingChecks.Fingerprint(ClawArt.LeftProng(skin, pose).Drawing!);
                // Add returns false for a fingerprint already in the set, so the message names the
                // second of two equal looks.
                Assert.True(names.Add(fingerprint), $"{skin} {pose} looks like another look");
            }
        }
    }

    [Fact]
    public void The_cable_tile_meets_itself_where_it_repeats()
    {
        var tile = ClawArt.CableSegment.Drawing!;

        var top = Crossings(tile, 0f);
        var bottom = Crossings(tile, tile.Height);

        Assert.NotEmpty(top);
        // Zip stops at the shorter list, so the counts must match first or an extra point would go
        // unnoticed.
        Assert.Equal(top.Count, bottom.Count);
        Assert.All(top.Zip(bottom), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
    }

    /// <summary>
    /// Collects the X of polygon points within 0.01 of the given edge, leaving out the first
    /// polygon. Sorting lets the caller pair top and bottom points from left to right.
    /// </summary>
    private static List<float> Crossings(VectorDrawing tile, float y) =>
    [
        .. tile.Shapes.OfType<PolygonShape>().Skip(1)
            .SelectMany(p => p.Points.Where(q => MathF.Abs(q.Y - y) < 0.01f).Select(q => q.X))
            .Order(),
    ];
}
