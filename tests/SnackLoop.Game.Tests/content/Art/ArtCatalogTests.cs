using System.Numerics;
using Tumble.Content.Art;

namespace SnackLoop.Game.Tests.Content.Art;

public sealed class ArtCatalogTests
{
    public static TheoryData<string> Groups => [.. ArtCatalog.Groups];

    [Theory]
    [MemberData(nameof(Groups))]
    public void Every_picture_stays_in_its_canvas_with_simple_polygons(string group)
    {
        var problems = ArtCatalog.Group(group).SelectMany(s => DrawingChecks.Problems(s.Name, s.Drawing!)).ToList();

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void Sprite_names_are_unique_and_asking_again_gives_the_same_sprite()
    {
        var first = ArtCatalog.All.ToList();
        var again = ArtCatalog.All.ToList();

        Assert.Equal(first.Count, first.Select(s => s.Name).Distinct().Count());
        Assert.All(first.Zip(again), pair => Assert.Same(pair.First, pair.Second));
        Assert.All(first, s => Assert.NotNull(s.Drawing));
    }

    [Fact]
    public void Nine_slice_borders_leave_a_middle_to_stretch()
    {
        var sliced = ArtCatalog.All.Where(s => s.Border != Vector4.Zero).ToList();

        Assert.NotEmpty(sliced);
        Assert.All(sliced, s =>
        {
            Assert.True(s.Border.X + s.Border.Z < s.Region.Width, s.Name);
            Assert.True(s.Border.Y + s.Border.W < s.Region.Height, s.Name);
        });
    }
}
