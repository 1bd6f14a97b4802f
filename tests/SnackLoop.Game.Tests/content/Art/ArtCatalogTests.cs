/*
 * Walks the art catalogue and checks its pictures as data, without rendering them. One test goes
 * group by group and hands each drawing to DrawingChecks, others look at sprite names, caching and
 * nine-slice borders. The last one draws foods on several threads and compares text fingerprints
 * with those from a single-threaded pass, so drawing must be repeatable and keep no shared scratch
 * state.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art;
using Tumble.Content.Art.Foods;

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
        // Two separate enumerations are needed: the pairwise Same check below fails if the
        // catalogue builds new sprites on a later pass.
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
            // Strictly less, because borders that add up to the full width would leave a middle of
            // zero pixels.
            Assert.True(s.Border.X + s.Border.Z < s.Region.Width, s.Name);
            Assert.True(s.Border.Y + s.Border.W < s.Region.Height, s.Name);
        });
    }
    // The launch draws its art on a worker while the window opens, and a scene may draw the same picture at once:
    // a recipe sharing scratch state between calls would then come out torn.
    [Fact]
    public void Foods_drawn_on_many_threads_at_once_come_out_as_drawn_one_by_one()
    {
        var looks = FoodArt.Ids.SelectMany(id => Enum.GetValues<FoodVariant>().Select(v => (id, v))).ToArray();
        var alone = looks.Select(look => Fingerprint(FoodArt.Draw(look.id, look.v))).ToArray();
        var together = new string[looks.Length];

        // Four rounds over the looks make the same picture likely to be in progress on two threads
        // at once. The modulo maps each round back to the same slots, and the last write to a slot
        // is the one compared.
        Parallel.For(0, looks.Length * 4, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
        {
            var (id, variant) = looks[i % looks.Length];
            together[i % looks.Length] = Fingerprint(FoodArt.Draw(id, variant));
        });

        Assert.All(Enumerable.Range(0, looks.Length), i => Assert.True(alone[i] == together[i], looks[i].ToString()));
    }

    /// <summary>
    /// Points are written out one by one because a collection's own text does not list its
    /// elements.
    /// </summary>
    private static string Fingerprint(VectorDrawing drawing) => $"{drawing.Width}x{drawing.Height} " + string.Join(
        "\n", drawing.Shapes.Select(shape => shape switch
        {
            PolygonShape polygon => shape + string.Join(' ', polygon.Points),
            PolylineShape polyline => shape + string.Join(' ', polyline.Points),
            _ => shape.ToString(),
        }));
}
