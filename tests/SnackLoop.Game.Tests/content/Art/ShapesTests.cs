/*
 * Exercises the geometry helpers behind the drawings: cutting, clipping, tubes along curves and
 * fitting a sketch to its canvas. Most cases start from one 100 by 100 square, so expected areas
 * and positions can be worked out by hand. Outlines are checked for crossing edges where an
 * operation could fold them.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace SnackLoop.Game.Tests.Content.Art;

public sealed class ShapesTests
{
    private static readonly Vector2[] Square = [new(0, 0), new(100, 0), new(100, 100), new(0, 100)];

    [Fact]
    public void A_circle_cut_from_a_corner_removes_a_quarter_disc_and_keeps_the_outline_simple()
    {
        var cut = CircleCut.Subtract(Square, new Vector2(100, 0), 40f);

        Assert.NotNull(cut);
        Assert.True(Segments.IsSimple(cut));
        // The square's 10000 less a quarter disc of radius 40, about 1257, leaves about 8743. The
        // tolerance of 100 allows for the arc being made of straight edges.
        Assert.Equal(10000f - (MathF.PI * 1600f / 4f), Area(cut), 10000f * 0.01f);
        Assert.False(ShapeGeometry.Contains(cut, new Vector2(90, 10)));
        Assert.True(ShapeGeometry.Contains(cut, new Vector2(50, 50)));
    }

    /// <summary>
    /// The corners lie about 71 from the centre (50, 50), well inside radius 500. From (300, 300)
    /// the nearest corner is about 283 away, far beyond radius 20.
    /// </summary>
    [Theory]
    [InlineData(50f, 50f, 500f, true)]
    [InlineData(300f, 300f, 20f, false)]
    public void A_circle_that_swallows_the_polygon_leaves_nothing_and_one_that_misses_leaves_it_whole(float x,
        float y, float radius, bool swallowed)
    {
        var cut = CircleCut.Subtract(Square, new Vector2(x, y), radius);

        if (swallowed)
        {
            Assert.Null(cut);
        }
        else
        {
            Assert.Equal(Square, cut);
        }
    }

    [Fact]
    public void Clipping_a_band_to_a_square_keeps_only_the_part_inside()
    {
        var band = Clip.Band(new Vector2(50, 50), 0f, 20f);

        var clipped = Clip.ToConvex(band, Square);

        Assert.Equal(100f * 20f, Area(clipped), 0.5f);
        Assert.All(clipped, p => Assert.InRange(p.X, -0.01f, 100.01f));
        Assert.Empty(Clip.ToConvex(Clip.Band(new Vector2(50, 300), 0f, 20f), Square));
    }

    /// <summary>
    /// Tight bends are the hard case, because the inner side of a tube can fold over itself there.
    /// </summary>
    [Theory]
    [InlineData(3f, 2f)]
    [InlineData(8f, 4.5f)]
    public void A_tube_along_a_tight_wave_has_no_crossing_edges(float amplitude, float waves)
    {
        var path = Curve.Wave(new Vector2(10, 50), new Vector2(110, 50), amplitude, waves, 60).ToArray();

        Assert.True(Segments.IsSimple(Tube.Along(path, 3f)));
    }

    [Fact]
    public void Fitting_centres_the_body_and_shrinks_it_inside_the_margin()
    {
        var sketch = new Sketch(128, 128).Body(new RectPixels(0, 20, 160, 40), 0, Color.White);

        var fitted = SketchFit.Fit(sketch, 10f);

        var box = ShapeGeometry.Bounds(fitted.BodyShapes);
        Assert.Equal(10f, box.X, 0.01f);
        // A body 160 wide must shrink to 128 - 2 * 10 = 108 to keep the margin on both sides.
        Assert.Equal(108f, box.Width, 0.01f);
        Assert.Equal(64f, box.Y + (box.Height / 2f), 0.01f);
    }

    /// <summary>
    /// The signed value is halved because it is twice the area; Abs drops the sign that depends on
    /// winding direction.
    /// </summary>
    private static float Area(IReadOnlyList<Vector2> points) => MathF.Abs(Clip.SignedArea(points)) / 2f;
}
