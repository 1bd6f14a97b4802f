/*
 * Checks transform arithmetic and hierarchy rules: how local and world values combine, what
 * reparenting preserves, sibling order and lookup by path. No test runs a frame, so changes to a
 * transform must be visible as soon as they are made. Results that pass through rotations are
 * compared with a tolerance.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Tests.Core;

public sealed class TransformTests : EngineFixture
{
    [Fact]
    public void World_values_compose_through_the_hierarchy()
    {
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("c").Transform;
        child.SetParent(parent, keepWorld: false);
        child.LocalPosition = new Vector3(1, 0, 0);

        // Scale, then rotation, then translation: (1, 0, 0) doubles to (2, 0, 0), turns by 90
        // degrees into (0, 2, 0) and moves by 10 to (10, 2, 0).
        AssertClose(new Vector3(10, 2, 0), child.Position);
        Assert.Equal(90f, child.EulerAngles.Z, 3);
        Assert.Equal(new Vector3(2, 2, 1), child.LossyScale);

        // Only the parent is moved, and the child's world position must follow: 5 + 2 = 7.
        parent.Position = new Vector3(0, 5, 0);
        AssertClose(new Vector3(0, 7, 0), child.Position);
    }

    /// <summary>
    /// With the parent at 3 and the child at 1, keeping the world place gives a local 1 - 3 = -2;
    /// keeping the local value gives a world 3 + 1 = 4.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, -2f)]
    [InlineData(false, 4f, 1f)]
    public void SetParent_keeps_the_world_place_or_the_local_values(bool keepWorld, float worldX, float localX)
    {
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(3, 0, 0);
        var child = new GameObject("c").Transform;
        child.Position = new Vector3(1, 0, 0);

        child.SetParent(parent, keepWorld);

        Assert.Equal(worldX, child.Position.X, 4);
        Assert.Equal(localX, child.LocalPosition.X, 4);
    }

    [Fact]
    public void Euler_angles_survive_a_round_trip_through_rotations()
    {
        // 270 must come back as 270 and not as -90, although both describe the same rotation.
        foreach (var euler in new[] { new Vector3(0, 0, 30), new Vector3(20, 40, 60), new Vector3(0, 0, 270) })
        {
            var back = EulerMath.ToEuler(EulerMath.ToQuaternion(euler));
            AssertClose(euler, back, 0.01f);
        }
    }

    [Fact]
    public void A_transform_cannot_become_its_own_descendant()
    {
        using var log = new CaptureLogSink();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        b.SetParent(a);

        // This would close a loop between the two. The call is refused with one logged error, and
        // a keeps having no parent.
        a.SetParent(b);

        Assert.Null(a.Parent);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Sibling_order_and_find_by_path()
    {
        var root = new GameObject("root").Transform;
        var first = new GameObject("first").Transform;
        var second = new GameObject("second").Transform;
        var leaf = new GameObject("leaf").Transform;
        first.SetParent(root);
        second.SetParent(root);
        leaf.SetParent(second);

        first.SetAsLastSibling();

        Assert.Equal([second, first], root.Children);
        // The path starts below root, so root's own name is not part of it; a missing step gives
        // null.
        Assert.Same(leaf, root.Find("second/leaf"));
        Assert.Null(root.Find("second/missing"));
    }

    /// <summary>
    /// Measures the distance between the two points, because turning by 90 degrees leaves small
    /// rounding errors that an exact comparison would reject.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
