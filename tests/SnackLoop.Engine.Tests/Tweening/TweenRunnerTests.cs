/*
 * Checks when tweens are advanced within a frame, which clock they follow, and what survives a
 * failing callback or a change of host. Most tweens here run linearly from 0 to 1 in one second,
 * so their value equals the seconds they have run. Tests about order within a frame use single
 * Ticks, the others Step over a span of time.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Tweening;

namespace SnackLoop.Engine.Tests.Tweening;

public sealed class TweenRunnerTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Tweens advance after Update and before LateUpdate, so a tween made in Update already shows
    /// one frame of progress, 1/60, to LateUpdate of that frame.
    /// </summary>
    [Fact]
    public void A_tween_made_in_Update_moves_in_the_same_frame_before_LateUpdate()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var probe = new GameObject("probe").AddComponent<SameFrameProbe>();

        host.Tick();

        Assert.Equal(Frame, probe.SeenInLateUpdate, 1e-5f);
    }

    /// <summary>
    /// The zero-length tween completes on the first tick and creates the follower in its callback.
    /// The follower must not be advanced in that same pass, so value keeps its -1 until the second
    /// tick, when it shows one frame and not two.
    /// </summary>
    [Fact]
    public void A_tween_made_in_a_tween_callback_first_moves_in_the_next_frame()
    {
        using var host = new EngineHost(new HeadlessBackend());
        Tweener<float>? follower = null;
        var value = -1f;
        Tween.Float(0f, 1f, 0f, _ => { })
            .OnComplete(() => follower = Tween.Float(0f, 1f, 1f, v => value = v).SetEase(Ease.Linear));

        host.Tick();
        Assert.False(follower!.HasStarted());
        Assert.Equal(-1f, value);

        host.Tick();
        Assert.Equal(Frame, value, 1e-5f);
    }

    /// <summary>
    /// Both tweens run for 0.25 s. Step goes on producing frames at time scale 0, so the unscaled
    /// tween gains 0.5 s more and the scaled one stays put.
    /// </summary>
    [Fact]
    public void Unscaled_tweens_go_on_at_time_scale_zero_while_scaled_ones_stop()
    {
        using var host = new EngineHost(new HeadlessBackend());
        float scaled = 0f, unscaled = 0f;
        Tween.Float(0f, 1f, 1f, v => scaled = v).SetEase(Ease.Linear);
        Tween.Float(0f, 1f, 1f, v => unscaled = v).SetEase(Ease.Linear).SetUpdate(unscaled: true);
        host.Step(0.25);

        Time.TimeScale = 0f;
        host.Step(0.5);

        Assert.Equal(0.25f, scaled, 1e-3f);
        Assert.Equal(0.75f, unscaled, 1e-3f);
    }

    /// <summary>
    /// The call is due at 0.5 s: 0.4 s is too early in both cases, and 0.6 s is late enough only on
    /// the unscaled clock.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_delayed_call_at_time_scale_zero_fires_only_when_it_ignores_the_time_scale(
        bool ignoreTimeScale, bool expectFired)
    {
        using var host = new EngineHost(new HeadlessBackend());
        Time.TimeScale = 0f;
        var fired = 0;
        Tween.DelayedCall(0.5f, () => fired++, ignoreTimeScale);

        host.Step(0.4);
        Assert.Equal(0, fired);
        host.Step(0.2);

        Assert.Equal(expectFired ? 1 : 0, fired);
    }

    /// <summary>
    /// The callback throws on its first update. A single logged error after about 30 frames shows
    /// that the broken tween was ended at once, and the healthy one loses no time.
    /// </summary>
    [Fact]
    public void A_failing_callback_is_logged_and_ends_only_its_own_tween()
    {
        using var host = new EngineHost(new HeadlessBackend());
        using var log = new CaptureLogSink();
        var healthy = 0f;
        var broken = Tween.Float(0f, 1f, 1f, _ => { }).OnUpdate(() => throw new InvalidOperationException("boom"));
        Tween.Float(0f, 1f, 1f, v => healthy = v).SetEase(Ease.Linear);

        host.Step(0.5);

        Assert.False(broken.IsActive());
        Assert.Single(log.Errors);
        Assert.Equal(0.5f, healthy, 1e-3f);
    }

    /// <summary>
    /// Tweens are reached through static members, so one left running by a disposed host could leak
    /// into the next. The new host must start with neither the tween nor its id.
    /// </summary>
    [Fact]
    public void A_new_host_starts_with_no_tweens()
    {
        using (new EngineHost(new HeadlessBackend()))
        {
            Tween.Float(0f, 1f, 1f, _ => { }).SetId("left over");
        }

        using var host = new EngineHost(new HeadlessBackend());
        Assert.Equal(0, Tween.ActiveCount);
        Assert.False(Tween.IsTweening("left over"));
    }

    /// <summary>
    /// Creates a tween in Update and records in LateUpdate what it has written by then.
    /// </summary>
    private sealed class SameFrameProbe : Behaviour
    {
        private float _value;
        /// <summary>
        /// Limits creation to the first Update, so a single tween writes _value.
        /// </summary>
        private bool _made;

        /// <summary>
        /// Starts at -1, a value the tween cannot give, so a LateUpdate that never ran is not
        /// mistaken for a tween that did not move.
        /// </summary>
        public float SeenInLateUpdate { get; private set; } = -1f;

        protected internal override void Update()
        {
            if (!_made)
            {
                _made = true;
                Tween.Float(0f, 1f, 1f, v => _value = v).SetEase(Ease.Linear);
            }
        }

        protected internal override void LateUpdate() => SeenInLateUpdate = _value;
    }
}
