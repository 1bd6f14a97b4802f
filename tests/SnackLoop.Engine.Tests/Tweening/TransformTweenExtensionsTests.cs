/*
 * Checks the tweens that move, scale, turn, punch and shake a Transform. Each run builds a
 * headless host and its objects, starts a tween, advances frames, and compares the property read
 * back with a value worked out beforehand. The property test leaves the choice of tween to Start,
 * which returns a reader and the expected result together. The shake test gets its frame-by-frame
 * paths from ShakePath, which builds a separate host for each call so that runs can be compared.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Tweening;

namespace SnackLoop.Engine.Tests.Tweening;

public sealed class TransformTweenExtensionsTests
{
    private const float Tolerance = 1e-3f;

    // The child sits under a moved, turned parent, so world and local values differ on every axis used.
    [Theory]
    [InlineData("TweenPosition")]
    [InlineData("TweenPositionX")]
    [InlineData("TweenPositionY")]
    [InlineData("TweenPositionZ")]
    [InlineData("TweenLocalPosition")]
    [InlineData("TweenLocalX")]
    [InlineData("TweenLocalY")]
    [InlineData("TweenLocalZ")]
    [InlineData("TweenScale")]
    [InlineData("TweenScaleUniform")]
    [InlineData("TweenScaleX")]
    [InlineData("TweenScaleY")]
    [InlineData("TweenRotation")]
    [InlineData("TweenRotationZ")]
    [InlineData("TweenLocalRotation")]
    [InlineData("TweenLocalRotationZ")]
    public void Each_transform_tween_lands_on_its_own_property_and_leaves_the_rest(string method)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(100f, 50f, 0f);
        parent.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        var child = new GameObject("child").Transform;
        child.SetParent(parent, keepWorld: false);
        child.LocalPosition = new Vector3(1f, 2f, 3f);
        // Taken before the tween starts, as the single-axis world cases expect the other two world
        // axes to stay at these values.
        var world = child.Position;

        var (read, expected) = Start(child, method, world);
        Assert.True(child.IsTweening(), "the tween should be bound to the transform");
        // The tweens last 1 s, so 1.1 s takes them past their end and the final value is what gets
        // compared.
        host.Step(1.1);

        // The whole vector is compared, so a single-axis tween that disturbs another axis of the
        // same property fails too.
        AssertClose(expected, read());
    }

    /// <summary>
    /// Both modes go from 350 to 10 degrees. Shortest moves 20 degrees forward, passing 360
    /// halfway, which wraps to 0. Beyond360 takes the numbers as they are and moves 340 degrees
    /// back, passing 180 halfway.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 0f, 10f)]
    [InlineData(RotateMode.Beyond360, 180f, 10f)]
    public void Rotations_take_the_short_way_unless_told_to_count_whole_turns(
        RotateMode mode, float halfWay, float end)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var wheel = new GameObject("wheel").Transform;
        wheel.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        wheel.TweenLocalRotation(10f, 1f, mode).SetEase(Ease.Linear);

        host.Step(0.5);
        // Wrapping makes equivalent angles such as 0 and 360 compare as the same number.
        Assert.Equal(halfWay, EulerMath.Wrap(wheel.LocalEulerAngles.Z), 0.01f);
        host.Step(0.6);
        Assert.Equal(end, EulerMath.Wrap(wheel.LocalEulerAngles.Z), 0.01f);
    }

    /// <summary>
    /// Runs the same checks on three properties by pairing each punch with a reader for the
    /// property it moves. The box starts off zero in position and rotation, so returning to zero
    /// instead of to the start would fail.
    /// </summary>
    [Theory]
    [InlineData("position")]
    [InlineData("scale")]
    [InlineData("rotation")]
    public void A_punch_swings_both_ways_and_comes_back_exactly_to_the_start(string property)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var box = new GameObject("box").Transform;
        box.LocalPosition = new Vector3(1f, 2f, 0f);
        box.LocalEulerAngles = new Vector3(0f, 0f, 15f);
        Func<Vector3> read;
        Vector3 punch;
        switch (property)
        {
            case "position":
                punch = new Vector3(0f, 1f, 0f);
                read = () => box.LocalPosition;
                box.PunchPosition(punch, 0.5f, vibrato: 6, elasticity: 0.5f);
                break;
            case "scale":
                punch = new Vector3(0.5f, 0.5f, 0f);
                read = () => box.LocalScale;
                box.PunchScale(punch, 0.5f, vibrato: 6, elasticity: 0.5f);
                break;
            default:
                punch = new Vector3(0f, 0f, 30f);
                read = () => box.LocalEulerAngles;
                box.PunchRotation(punch, 0.5f, vibrato: 6, elasticity: 0.5f);
                break;
        }

        // Read before the first tick, so this is the resting value that the swings are measured
        // from.
        var start = read();
        // A unit vector makes the dot product below a signed distance along the punch: positive
        // with it, negative against it.
        var direction = Vector3.Normalize(punch);
        float furthest = 0f, furthestBack = 0f;
        // 40 frames of 1/60 s are about 0.67 s, enough to outlast the 0.5 s punch.
        for (var frame = 0; frame < 40; frame++)
        {
            host.Tick();
            var along = Vector3.Dot(read() - start, direction);
            furthest = MathF.Max(furthest, along);
            furthestBack = MathF.Min(furthestBack, along);
        }

        // Exact on purpose: the punch has to restore the start value itself, not merely come close
        // to it.
        Assert.Equal(start, read());
        // The peak is measured against the punch length. For the rotation of 30 degrees it must
        // lie between 15 and 30.
        Assert.InRange(furthest, 0.5f * punch.Length(), punch.Length());
        Assert.True(furthestBack < 0f, "the punch should swing past the start");
        Assert.True(-furthestBack < furthest, "elasticity 0.5 keeps the back swings smaller");
    }

    /// <summary>
    /// Two runs with one seed must match on every frame without tolerance, while another seed must
    /// give a different path. The last frame comes after the shake has ended, so it must equal the
    /// start exactly.
    /// </summary>
    [Fact]
    public void A_shake_replays_the_same_way_for_a_seed_and_ends_on_the_start()
    {
        var first = ShakePath(seed: 7);
        var again = ShakePath(seed: 7);
        var other = ShakePath(seed: 8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.Equal(new Vector3(3f, 4f, 5f), first[^1]);
        // Strength 0.5 limits the offset on X and Y separately, so X stays within 2.5 to 3.5 and Y
        // within 3.5 to 4.5. Z must not move at all.
        Assert.All(first, p => Assert.True(
            MathF.Abs(p.X - 3f) <= 0.5f + Tolerance && MathF.Abs(p.Y - 4f) <= 0.5f + Tolerance && p.Z == 5f));
    }

    /// <summary>
    /// Records the camera position after each of 32 frames, about 0.53 s, so the path includes the
    /// end of the 0.5 s shake. The seed goes in through the host options, and the host is disposed
    /// on return, before the next call creates another.
    /// </summary>
    private static List<Vector3> ShakePath(int seed)
    {
        using var host = new EngineHost(new HeadlessBackend(), new EngineHostOptions { Seed = seed });
        var camera = new GameObject("camera").Transform;
        camera.LocalPosition = new Vector3(3f, 4f, 5f);
        camera.ShakePosition(0.5f, strength: 0.5f, vibrato: 20);
        var path = new List<Vector3>();
        for (var frame = 0; frame < 32; frame++)
        {
            host.Tick();
            path.Add(camera.LocalPosition);
        }

        return path;
    }

    /// <summary>
    /// Starts the tween named by the key and returns how to read its property and what it should
    /// hold at the end. The keys are labels of this test: some, such as TweenScaleUniform, pick the
    /// single-number overload of a method. The reader is a delegate because the value is needed
    /// only after the host has stepped.
    /// </summary>
    private static (Func<Vector3> Read, Vector3 Expected) Start(Transform t, string method, Vector3 world)
    {
        // A copy from before the tween, used to expect the untouched local axes to keep their
        // values.
        var local = t.LocalPosition;
        switch (method)
        {
            case "TweenPosition":
                t.TweenPosition(new Vector3(5f, 6f, 7f), 1f);
                return (() => t.Position, new Vector3(5f, 6f, 7f));
            case "TweenPositionX":
                t.TweenPositionX(5f, 1f);
                // Built from the world snapshot: under a turned parent, moving along world X
                // changes more than one local axis, so local values could not serve here.
                return (() => t.Position, world with { X = 5f });
            case "TweenPositionY":
                t.TweenPositionY(5f, 1f);
                return (() => t.Position, world with { Y = 5f });
            case "TweenPositionZ":
                t.TweenPositionZ(5f, 1f);
                return (() => t.Position, world with { Z = 5f });
            case "TweenLocalPosition":
                t.TweenLocalPosition(new Vector3(7f, 8f, 9f), 1f);
                return (() => t.LocalPosition, new Vector3(7f, 8f, 9f));
            case "TweenLocalX":
                t.TweenLocalX(5f, 1f);
                return (() => t.LocalPosition, local with { X = 5f });
            case "TweenLocalY":
                t.TweenLocalY(5f, 1f);
                return (() => t.LocalPosition, local with { Y = 5f });
            case "TweenLocalZ":
                t.TweenLocalZ(5f, 1f);
                return (() => t.LocalPosition, local with { Z = 5f });
            case "TweenScale":
                t.TweenScale(new Vector3(2f, 3f, 4f), 1f);
                return (() => t.LocalScale, new Vector3(2f, 3f, 4f));
            case "TweenScaleUniform":
                t.TweenScale(2f, 1f);
                return (() => t.LocalScale, new Vector3(2f));
            case "TweenScaleX":
                t.TweenScaleX(3f, 1f);
                // A new transform has scale 1 on each axis, so only the tweened axis differs from
                // 1.
                return (() => t.LocalScale, new Vector3(3f, 1f, 1f));
            case "TweenScaleY":
                t.TweenScaleY(3f, 1f);
                return (() => t.LocalScale, new Vector3(1f, 3f, 1f));
            case "TweenRotation":
                t.TweenRotation(new Vector3(0f, 0f, 120f), 1f);
                // The target of 120 degrees is a world angle. With the parent turned by 30, the
                // child's local angle must end at 120 - 30 = 90.
                return (() => t.LocalEulerAngles, new Vector3(0f, 0f, 90f));
            case "TweenRotationZ":
                t.TweenRotation(120f, 1f);
                return (() => t.LocalEulerAngles, new Vector3(0f, 0f, 90f));
            case "TweenLocalRotation":
                t.TweenLocalRotation(new Vector3(0f, 0f, 120f), 1f);
                // Here the target is already local, so the parent's 30 degrees play no part and
                // 120 is expected as given.
                return (() => t.LocalEulerAngles, new Vector3(0f, 0f, 120f));
            case "TweenLocalRotationZ":
                t.TweenLocalRotation(120f, 1f);
                return (() => t.LocalEulerAngles, new Vector3(0f, 0f, 120f));
            default:
                // A mistyped key in the test data fails here instead of passing without having
                // started a tween.
                throw new ArgumentOutOfRangeException(nameof(method), method, null);
        }
    }

    /// <summary>
    /// Uses the distance between the two points, so the error of all three axes together must stay
    /// below the tolerance.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
}
