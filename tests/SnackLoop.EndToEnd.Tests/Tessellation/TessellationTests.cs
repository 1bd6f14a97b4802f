/*
 * Checks the geometry that turns vector shapes into triangles, without opening a window. Most
 * tests tessellate one shape into a TriangleMesh and compare its summed area with a formula, so
 * gaps and overlaps show up without fixing which triangles are chosen. Others read vertex colours
 * to check gradients and feathered edges, or compare a small mesh that hands its contents on with
 * one that holds everything. Positions come out multiplied by the scale given to the tessellator,
 * so expected values are scaled too.
 */
using System.Numerics;
using SnackLoop.Engine.Raylib.Tessellation;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.EndToEnd.Tests.Tessellation;

public sealed class TessellationTests
{
    [Theory]
    [InlineData(5, 90f, 40f)]
    [InlineData(8, 50f, 10f)]
    [InlineData(3, 60f, 59f)]
    public void Concave_stars_triangulate_to_exactly_their_area(int arms, float outer, float inner)
    {
        var points = Star(arms, outer, inner);
        var mesh = new TriangleMesh();

        new ShapeTessellator().Add(new PolygonShape(points) { Fill = Color.Red }, 1f, mesh);

        // SignedArea yields twice the area, with a sign that depends on the winding, hence the
        // absolute value and the halving.
        var expected = MathF.Abs(EarClipper.SignedArea(points)) / 2f;
        Assert.Equal(expected, mesh.Area(), expected * 1e-4f);
        // A simple polygon of n points splits into n - 2 triangles: five arms give 10 points, so 8
        // triangles and 24 vertices.
        Assert.Equal((points.Length - 2) * 3, mesh.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_winding_triangulates_the_same_area(bool reversed)
    {
        // An L made of a 40 by 10 bar and a 10 by 20 upright, 600 square units in all. Its inner
        // corner at (10, 10) is what a triangulation that ignores concave corners would cover
        // wrongly.
        Vector2[] l = [new(0, 0), new(40, 0), new(40, 10), new(10, 10), new(10, 30), new(0, 30)];
        if (reversed)
        {
            Array.Reverse(l);
        }

        var indices = new List<int>();
        EarClipper.Triangulate(l, indices);
        var mesh = new TriangleMesh();
        // Triangulate writes three indices per triangle into the point list, so the loop advances
        // by three.
        for (var i = 0; i < indices.Count; i += 3)
        {
            mesh.AddTriangle(l[indices[i]], l[indices[i + 1]], l[indices[i + 2]], Color.White);
        }

        Assert.Equal(40f * 10f + (10f * 20f), mesh.Area(), 0.01f);
    }

    [Theory]
    [InlineData(0f, 360f, 1f)]
    [InlineData(0f, 90f, 0.25f)]
    [InlineData(-45f, 135f, 0.5f)]
    public void Rings_and_arcs_cover_their_sector(float from, float to, float fraction)
    {
        var mesh = new TriangleMesh();

        var ring = new RingShape(new Vector2(100, 100), 40f, 80f, from, to) { Fill = Color.Blue };
        new ShapeTessellator().Add(ring, 2f, mesh);

        // Radii 80 and 160 after the baking scale of 2; many segments keep the polygon close to the circle.
        var expected = MathF.PI * ((160f * 160f) - (80f * 80f)) * fraction;
        // The full ring comes to about 60,319 and the quarter to about 15,080. Straight segments
        // only approximate the circles, so one percent is allowed.
        Assert.Equal(expected, mesh.Area(), expected * 0.01f);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(10f)]
    [InlineData(0f)]
    public void Rounded_rectangles_lose_exactly_their_corners(float radius)
    {
        var mesh = new TriangleMesh();

        var rect = new RectShape(new RectPixels(0, 0, 200, 100), radius) { Fill = Color.Red };
        new ShapeTessellator().Add(rect, 1f, mesh);

        // The four corner squares hold 4r² and the rounded corners keep πr² of it. Radius 30
        // therefore loses about 773 of 20,000, and radius 0 loses nothing.
        var expected = (200f * 100f) - ((4f - MathF.PI) * radius * radius);
        Assert.Equal(expected, mesh.Area(), expected * 0.002f);
    }

    [Fact]
    public void A_mesh_that_hands_off_when_full_passes_on_every_triangle_in_order_and_never_grows()
    {
        var drawing = new VectorDrawing(200, 200)
            .Circle(new Vector2(100), 90f, Paint.Radial(Color.White, Color.Hex("#3A6FD8")), new Stroke(Color.Black, 4f))
            .Rect(new RectPixels(20, 20, 160, 60), Color.Hex("#FF8AB8"), 12f, new Stroke(Color.Hex("#50102A"), 3f));
        var whole = new TriangleMesh();
        new ShapeTessellator().Tessellate(drawing, 8f, whole);

        var handedOn = new List<(Vector2, Color)>();
        var largest = 0;
        // The callback receives the mesh each time it is full and must copy the vertices out,
        // because the same mesh is filled again afterwards.
        var pieces = new TriangleMesh(100, mesh =>
        {
            largest = Math.Max(largest, mesh.Count);
            for (var i = 0; i < mesh.Count; i++)
            {
                handedOn.Add((mesh.Positions[i], mesh.Colors[i]));
            }
        });
        new ShapeTessellator().Tessellate(drawing, 8f, pieces);
        // The last, partly filled batch is not handed to the callback, so whatever remains in the
        // mesh has to be collected here.
        for (var i = 0; i < pieces.Count; i++)
        {
            handedOn.Add((pieces.Positions[i], pieces.Colors[i]));
        }

        Assert.True(whole.Count > 1000, $"only {whole.Count} vertices: too few to fill the small mesh many times");
        // Vertices arrive in threes, so a limit of 100 holds 33 whole triangles, or 99 vertices; a
        // batch of 100 would cut a triangle in two.
        Assert.Equal(99, largest);
        Assert.Equal(Enumerable.Range(0, whole.Count).Select(i => (whole.Positions[i], whole.Colors[i])), handedOn);
    }

    [Fact]
    public void Strokes_are_as_wide_as_asked_along_their_length()
    {
        var mesh = new TriangleMesh();

        StrokeBuilder.Build(mesh, [new Vector2(0, 0), new Vector2(100, 0), new Vector2(100, 50)], false, 6f, Color.Red);

        // Two legs of 100 and 50 units; the mitred corner adds on the outside what it takes on the inside.
        Assert.Equal(150f * 6f, mesh.Area(), 1f);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(1f)]
    [InlineData(0.4f)]
    public void Feathered_strokes_lay_down_the_paint_of_their_width_and_fade_to_nothing_a_feather_beyond_it(float width)
    {
        var mesh = new TriangleMesh();

        StrokeBuilder.Build(mesh, [new Vector2(0, 0), new Vector2(100, 0)], false, width, Color.Red, feather: 0.5f);

        // A line a feather narrower than the fade keeps the share of the pixel it covers, so the paint (area
        // weighted by alpha) is the line's own area however thin it is.
        Assert.Equal(100f * width, PaintedArea(mesh), 0.01f);
        var positions = mesh.Positions;
        var colors = mesh.Colors;
        // The line runs along Y = 0, so a vertex's |Y| is its distance from the centre. The fade
        // ends at half the width plus the feather: 3.5 for width 6 and 0.7 for width 0.4.
        for (var i = 0; i < positions.Length; i++)
        {
            var distance = MathF.Abs(positions[i].Y);
            Assert.True(distance <= (width / 2f) + 0.5f + 1e-4f, "a vertex lies beyond the fade at " + distance);
            if (MathF.Abs(distance - ((width / 2f) + 0.5f)) < 1e-4f)
            {
                Assert.Equal(0f, colors[i].A);
            }
        }
    }

    /// <summary>
    /// Sums each triangle's area times the mean alpha of its corners. Alpha varies linearly across
    /// a triangle, so that mean gives the exact amount of paint, not an estimate.
    /// </summary>
    private static float PaintedArea(TriangleMesh mesh)
    {
        var positions = mesh.Positions;
        var colors = mesh.Colors;
        var paint = 0f;
        for (var i = 0; i + 2 < positions.Length; i += 3)
        {
            var (a, b, c) = (positions[i], positions[i + 1], positions[i + 2]);
            var area = MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2f;
            paint += area * (colors[i].A + colors[i + 1].A + colors[i + 2].A) / 3f;
        }

        return paint;
    }

    [Fact]
    public void Radial_gradients_run_from_the_centre_colour_to_the_edge_colour()
    {
        var mesh = new TriangleMesh();
        var paint = Paint.Radial(Color.White, Color.Black);

        new ShapeTessellator().Add(new EllipseShape(new Vector2(50, 50), new Vector2(50)) { Fill = paint }, 4f, mesh);

        var positions = mesh.Positions;
        var colors = mesh.Colors;
        // Scale 4 moves the centre from 50 to 200 and stretches the radius from 50 to 200, which
        // is why distances are divided by 200 below.
        var center = new Vector2(200, 200);
        for (var i = 0; i < mesh.Count; i++)
        {
            var t = Vector2.Distance(positions[i], center) / 200f;
            // Red falls from 1 at the centre to 0 at the rim, so a vertex 100 units out must hold
            // about 0.5.
            Assert.Equal(1f - t, colors[i].R, 0.02f);
        }

        Assert.True(mesh.Count > 300, "the fill is split finely enough for the gradient to look round");
    }

    [Fact]
    public void Linear_gradients_span_the_shape_bounds_along_their_direction()
    {
        var mesh = new TriangleMesh();

        new ShapeTessellator().Add(
            new RectShape(new RectPixels(10, 20, 100, 40), 0f) { Fill = Paint.Vertical(Color.White, Color.Black) },
            1f, mesh);

        for (var i = 0; i < mesh.Count; i++)
        {
            // The rectangle spans Y 20 to 60 and its vertices are expected on those two edges
            // alone: white at the top, black at the bottom. A vertex added in between would fail
            // here.
            var expected = mesh.Positions[i].Y <= 20.01f ? 1f : 0f;
            Assert.Equal(expected, mesh.Colors[i].R, 0.001f);
        }
    }

    /// <summary>
    /// Places points around (100, 100), even ones at the outer radius and odd ones at the inner.
    /// The step is π / arms, so five arms give ten points 36 degrees apart and close one full turn.
    /// </summary>
    private static Vector2[] Star(int arms, float outer, float inner)
    {
        var points = new Vector2[arms * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = i * MathF.PI / arms;
            points[i] = new Vector2(100f + (MathF.Cos(angle) * radius), 100f + (MathF.Sin(angle) * radius));
        }

        return points;
    }
}
