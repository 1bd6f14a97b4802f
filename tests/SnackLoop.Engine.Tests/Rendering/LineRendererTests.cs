/*
 * Checks how LineRenderer turns its stored positions into one polyline command, and how its
 * position list grows. Each test starts a headless EngineHost before it creates objects. The
 * projection test then emits into a DrawList through a FrameProjection of the camera and reads the
 * command back in pixels, with y pointing up.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.Rendering;

public sealed class LineRendererTests
{
    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 4)]
    [InlineData(false, false, 2)]
    public void Points_are_projected_from_world_or_local_space(bool worldSpace, bool loop, int expectedPoints)
    {
        using var host = new EngineHost(new HeadlessBackend());
        // A 960 px high screen over an orthographic half-height of 5 gives 960 / 10 = 96 px per
        // unit, with the world origin at (270, 480). The expected numbers below rest on this.
        Screen.SetSize(540, 960);
        var camera = CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var line = new GameObject("cable").AddComponent<LineRenderer>();
        line.Transform.Position = new Vector3(1f, 0f, 0f);
        line.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        line.UseWorldSpace = worldSpace;
        line.Loop = loop;
        line.Width = 0.5f;
        // A loop of three positions gives four points, because the first is repeated to close the
        // outline.
        line.SetPositions(loop ? [Vector3.Zero, Vector3.UnitY, Vector3.UnitX] : [Vector3.Zero, Vector3.UnitY]);

        var list = new DrawList();
        line.Emit(list, FrameProjection.Of(camera));
        var command = Assert.Single(list.Commands.ToArray());

        // Local points go through the object's position (1, 0) and scale 2.
        var first = worldSpace ? new Vector2(270f, 480f) : new Vector2(270f + 96f, 480f);
        var second = worldSpace ? new Vector2(270f, 480f + 96f) : new Vector2(270f + 96f, 480f + 192f);
        Assert.Equal(expectedPoints, command.PointCount);
        Assert.Equal(first, command.Points![0]);
        Assert.Equal(second, command.Points[1]);
        if (loop)
        {
            Assert.Equal(first, command.Points[expectedPoints - 1]);
        }

        // 0.5 units × 96 = 48 px in each row: the object's scale of 2 does not thicken the line,
        // even in local space.
        Assert.Equal(48f, command.LineWidth, 3);
    }

    [Fact]
    public void Growing_the_point_count_keeps_points_and_zeroes_new_ones()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var line = new GameObject("cable").AddComponent<LineRenderer>();
        line.SetPosition(1, new Vector3(4f, 5f, 0f));

        // With a count of 5 the last valid index is 4, so the write to index 5 must throw rather
        // than grow the list.
        line.PositionCount = 5;

        Assert.Equal(new Vector3(4f, 5f, 0f), line.GetPosition(1));
        Assert.Equal(Vector3.Zero, line.GetPosition(4));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(5, Vector3.One));
    }
}
