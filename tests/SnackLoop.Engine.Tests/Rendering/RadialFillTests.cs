/*
 * Checks the polygon that RadialFill.Build writes for a partly filled unit square. The caller
 * supplies a buffer of MaxPoints and uses only the returned count of points. The tests turn these
 * points into text, so each row shows the whole outline in order.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.Rendering;

public sealed class RadialFillTests
{
    /// <summary>
    /// Amount is a fraction of a full turn. Origins 0, 1 and 2 start at the middle of the bottom,
    /// right and top edges, with y up. The sweep adds each corner it passes: 0.25 clockwise from
    /// the bottom goes through corner (0,0) to (0,0.5). At 0.125 it ends exactly on a corner, which
    /// appears once. A full turn needs seven points: centre, start, four corners and start again.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, true, "0.5,0.5 0.5,0 0,0 0,0.5")]
    [InlineData(0.5f, 0, true, "0.5,0.5 0.5,0 0,0 0,1 0.5,1")]
    [InlineData(1f, 0, true, "0.5,0.5 0.5,0 0,0 0,1 1,1 1,0 0.5,0")]
    [InlineData(0.25f, 0, false, "0.5,0.5 0.5,0 1,0 1,0.5")]
    [InlineData(0.5f, 2, false, "0.5,0.5 0.5,1 0,1 0,0 0.5,0")]
    [InlineData(0.125f, 1, false, "0.5,0.5 1,0.5 1,1")]
    public void The_outline_is_a_fan_from_the_centre_along_the_square(
        float amount, int origin, bool clockwise, string expected)
    {
        Span<Vector2> points = stackalloc Vector2[RadialFill.MaxPoints];

        var count = RadialFill.Build(amount, origin, clockwise, points);

        var text = string.Join(' ', points[..count].ToArray().Select(p => Format(p.X) + "," + Format(p.Y)));
        Assert.Equal(expected, text);
    }

    [Fact]
    public void Nothing_is_visible_at_zero()
    {
        Span<Vector2> points = stackalloc Vector2[RadialFill.MaxPoints];

        Assert.Equal(0, RadialFill.Build(0f, 0, true, points));
    }

    /// <summary>
    /// Rounding hides small floating-point errors, and the invariant culture keeps a decimal point
    /// on machines that write a comma.
    /// </summary>
    private static string Format(float value) =>
        MathF.Round(value, 4).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
