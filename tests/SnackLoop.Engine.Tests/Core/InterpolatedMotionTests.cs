/*
 * Compares what is drawn with the poses the physics steps produce. StepMover raises its object in
 * FixedUpdate, and DrawnHeights ticks the host and samples the height during the Draw stage, while
 * InterpolatedMotion may show a blended pose. Reads made between ticks see the true pose instead,
 * and several tests rest on that difference. The last test uses StepSampler to follow a tween that
 * runs on the physics steps.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Tweening;

namespace SnackLoop.Engine.Tests.Core;

/// <summary>Objects moved on the 50 Hz physics steps, drawn on 60 Hz frames.</summary>
public sealed class InterpolatedMotionTests : EngineFixture
{
    /// <summary>
    /// Units per second, which makes 0.05 for a 60 Hz frame but 0.06 for a 0.02 s step.
    /// </summary>
    private const float Speed = 3f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steady_motion_of_the_steps_is_drawn_moving_evenly_on_every_frame_only_when_interpolated(
        bool interpolated)
    {
        var mover = new GameObject("mover").AddComponent<StepMover>();
        if (interpolated)
        {
            mover.GameObject.AddComponent<InterpolatedMotion>();
        }

        // Lets several steps pass first, so the sampled frames already have earlier poses to blend
        // between.
        Host.Step(0.1);
        var drawn = DrawnHeights(mover.Transform, frames: 60);

        var moves = drawn.Zip(drawn.Skip(1), (a, b) => b - a).ToList();
        var perFrame = Speed / 60f;
        // Even means within 5% of 0.05, so 0.0475 to 0.0525. A bare step of 0.06 falls outside,
        // and so do 0 and 0.12.
        var even = moves.Count(m => Math.Abs(m - perFrame) < perFrame * 0.05f);
        if (interpolated)
        {
            Assert.Equal(moves.Count, even);
        }
        else
        {
            // Without it a frame in six shows no move and the next one a double one.
            Assert.Contains(0f, moves);
            Assert.True(even < moves.Count / 2, "even moves " + even);
        }
    }

    [Fact]
    public void Game_code_sees_the_poses_of_the_steps_and_a_move_between_steps_is_drawn_as_it_is()
    {
        var mover = new GameObject("mover").AddComponent<StepMover>();
        var child = new GameObject("child");
        child.Transform.SetParent(mover.Transform);
        child.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        child.AddComponent<InterpolatedMotion>();
        mover.GameObject.AddComponent<InterpolatedMotion>();
        Host.Step(0.5);
        var truePose = mover.Transform.Position;

        // Half a second is 25 whole steps, and this tick adds 1/60 s, less than a step. The mover
        // therefore stays put and truePose remains valid for the checks below.
        var seenWhileDrawing = DrawnHeights(mover.Transform, frames: 1)[0];

        Assert.Equal(truePose, mover.Transform.Position);
        // The child has the component as well, so its local pose must come back exactly after
        // drawing.
        Assert.Equal(new Vector3(0f, 1f, 0f), child.Transform.LocalPosition);
        Assert.True(seenWhileDrawing < truePose.Y, "drawn a step behind");

        // Stops the stepwise motion so that the height set next is the one expected. It must be
        // drawn at once, with no blend from the old place, and the child follows at 100 + 1.
        mover.Enabled = false;
        mover.Transform.Position = new Vector3(0f, 100f, 0f);
        Assert.Equal(100f, DrawnHeights(mover.Transform, frames: 1)[0]);
        Assert.Equal(101f, DrawnHeights(child.Transform, frames: 1)[0], 0.0001f);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.05f, false)]
    public void A_step_longer_than_the_snap_distance_is_drawn_where_it_landed(float snapDistance, bool blended)
    {
        // Three units a second is 0.06 a step.
        var mover = new GameObject("mover").AddComponent<StepMover>();
        mover.GameObject.AddComponent<InterpolatedMotion>().SnapDistance = snapDistance;
        Host.Step(0.5);

        var drawn = DrawnHeights(mover.Transform, frames: 1)[0];

        // A blended pose trails the true one and is drawn lower. A step of 0.06 exceeds the 0.05
        // limit, so there the two heights are equal and the comparison is false.
        Assert.Equal(blended, drawn < mover.Transform.Position.Y);
    }

    [Fact]
    public void A_tween_on_the_physics_steps_advances_once_per_step_by_the_steps_time()
    {
        var values = new List<float>();
        var value = 0f;
        Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetUpdateOnPhysicsSteps();
        var sampler = new GameObject("sampler").AddComponent<StepSampler>();
        sampler.Read = () => values.Add(value);

        Host.Step(0.5);

        // Read in FixedUpdate, after the step tweens: 0.2 units a step, 25 steps in half a second.
        Assert.Equal(25, values.Count);
        // The first sample is taken after the first advance, hence i + 1: index 0 expects 0.2 and
        // index 24 expects 5.
        Assert.All(values.Select((v, i) => v - ((i + 1) * 0.2f)), d => Assert.InRange(d, -1e-4f, 1e-4f));
    }

    /// <summary>
    /// Samples inside the Draw stage because the transform holds its true pose again once the tick
    /// is over. The step is removed at the end; otherwise it would keep running in the later ticks
    /// of the same test.
    /// </summary>
    private List<float> DrawnHeights(Transform transform, int frames)
    {
        var heights = new List<float>();
        void Sample() => heights.Add(transform.Position.Y);
        Host.AddStep(FrameStage.Draw, Sample);
        for (var i = 0; i < frames; i++)
        {
            Host.Tick();
        }

        Host.RemoveStep(FrameStage.Draw, Sample);
        return heights;
    }

    private sealed class StepMover : Behaviour
    {
        protected internal override void FixedUpdate() =>
            Transform.Position += new Vector3(0f, Speed * Time.FixedDeltaTime, 0f);
    }

    private sealed class StepSampler : Behaviour
    {
        public Action? Read { get; set; }

        protected internal override void FixedUpdate() => Read?.Invoke();
    }
}
