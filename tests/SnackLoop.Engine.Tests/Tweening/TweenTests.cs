/*
 * Checks the timing and values of a single tween: loops, delay, pause, speed-based length and
 * default ease. Each test creates a headless host, steps it to a chosen moment and compares the
 * value with one worked out by hand. Most tweens go linearly to 10 in one second, so a tenth of a
 * second is worth 1.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Tweening;

namespace SnackLoop.Engine.Tests.Tweening;

public sealed class TweenTests
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Whole seconds choose the cycle and the rest gives the place in it. Yoyo at 1.25 s is a
    /// quarter into the way back, so 7.5; Incremental at 2.5 s has two full gains of 10 plus 5, so
    /// 25. Past the last cycle the value stays at its end: 0 after two yoyo cycles, 10 after three.
    /// A count of -1 loops without end.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5, 5f)]
    [InlineData(LoopType.Restart, 3, 2.25, 2.5f)]
    [InlineData(LoopType.Restart, 3, 3.5, 10f)]
    [InlineData(LoopType.Yoyo, 2, 1.25, 7.5f)]
    [InlineData(LoopType.Yoyo, 2, 2.5, 0f)]
    [InlineData(LoopType.Yoyo, 3, 3.5, 10f)]
    [InlineData(LoopType.Incremental, 3, 2.5, 25f)]
    [InlineData(LoopType.Restart, -1, 10.5, 5f)]
    [InlineData(LoopType.Yoyo, -1, 11.25, 7.5f)]
    public void Loops_give_the_value_of_their_cycle_at_known_times(LoopType type, int loops, double at, float expected)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var value = 0f;
        Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type);

        host.Step(at);

        Assert.Equal(expected, value, Tolerance);
    }

    /// <summary>
    /// 30.25 s hold 60 full cycles of 0.5 s plus half a cycle, so the count does not depend on a
    /// boundary falling on the last frame.
    /// </summary>
    [Fact]
    public void Infinite_loops_count_cycles_but_never_complete()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var steps = 0;
        var completions = 0;
        var tween = Tween.Float(0f, 1f, 0.5f, _ => { })
            .SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completions++);

        host.Step(30.25);

        Assert.Equal(60, steps);
        Assert.Equal(0, completions);
        Assert.True(tween.IsPlaying());
        Assert.Equal(float.PositiveInfinity, tween.Duration());
    }

    /// <summary>
    /// A cycle lasts one and a half frames. If the time left over at its end were dropped, each
    /// cycle would take two frames and only 30 would fit into the second.
    /// </summary>
    [Fact]
    public void Loops_carry_the_overshoot_of_each_cycle_so_time_does_not_drift()
    {
        // 40 cycles of 25 ms in 60 frames of 1/60 s: every boundary falls inside a frame.
        using var host = new EngineHost(new HeadlessBackend());
        var tween = Tween.Float(0f, 1f, 0.025f, _ => { }).SetLoops(-1);

        host.Step(1.0);

        Assert.Equal(40, tween.CompletedLoops());
        Assert.Equal(1f, tween.Elapsed(), 1e-5f);
    }

    /// <summary>
    /// The value changes to 4 during the delay, and the tween must start from there. At 0.85 s it
    /// has run for 0.25 s, so it has covered a quarter of the way from 4 to 10, which is 5.5.
    /// </summary>
    [Fact]
    public void The_start_value_is_read_when_the_delay_is_over()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.6f);

        host.Step(0.25);
        value = 4f;
        host.Step(0.25);
        Assert.Equal(4f, value);
        Assert.False(tween.HasStarted());

        host.Step(0.35);
        Assert.Equal(4f, tween.StartValue);
        Assert.Equal(5.5f, value, Tolerance);
    }

    /// <summary>
    /// The 2 s spent paused must not count: after resuming, 0.25 s more brings the value from 5 to
    /// 7.5.
    /// </summary>
    [Fact]
    public void A_paused_tween_keeps_its_place_and_resumes_from_it()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear);
        host.Step(0.5);

        tween.Pause();
        host.Step(2.0);
        Assert.Equal(5f, value, Tolerance);
        Assert.False(tween.IsPlaying());

        tween.Play();
        host.Step(0.25);
        Assert.Equal(7.5f, value, Tolerance);
    }

    /// <summary>
    /// With SetSpeedBased the last argument of To is a speed. From (1, 1) to (7, 9) the distance is
    /// the root of 36 + 64, so 10, and at 5 units per second that takes 2 s.
    /// </summary>
    [Fact]
    public void A_speed_based_tween_takes_distance_over_speed_from_where_it_starts()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var position = new System.Numerics.Vector3(1f, 1f, 0f);
        var completedAt = -1d;
        var tween = Tween.To(() => position, p => position = p, new System.Numerics.Vector3(7f, 9f, 0f), 5f)
            .SetSpeedBased()
            .SetEase(Ease.Linear)
            .OnComplete(() => completedAt = SnackLoop.Engine.Core.Time.UnscaledTime);

        host.Step(1.0);
        // Checked after the tween has started, since the length depends on the start value read at
        // that point.
        Assert.Equal(2f, tween.Duration(), Tolerance);
        Assert.Equal(4f, position.X, Tolerance);

        host.Step(1.5);
        Assert.Equal(2.0, completedAt, 1d / 60d);
    }

    /// <summary>
    /// OutQuad gives 1 - (1 - t)², which is 0.75 at half time; a linear tween would show 0.5.
    /// </summary>
    [Fact]
    public void Tweens_without_an_ease_use_the_project_default_out_quad()
    {
        using var host = new EngineHost(new HeadlessBackend());
        Assert.Equal(Ease.OutQuad, TweenSettings.DefaultEase);
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f);

        host.Step(0.5);

        Assert.Equal(Ease.OutQuad, tween.Ease);
        Assert.Equal(0.75f, value, Tolerance);
    }

    /// <summary>
    /// The default ease is static and would otherwise carry over to later tests. The first block
    /// also shows that a changed default applies to tweens created after it.
    /// </summary>
    [Fact]
    public void A_new_host_puts_the_default_ease_back()
    {
        using (new EngineHost(new HeadlessBackend()))
        {
            TweenSettings.DefaultEase = Ease.InCubic;
            Assert.Equal(Ease.InCubic, Tween.Float(0f, 1f, 1f, _ => { }).Ease);
        }

        using var host = new EngineHost(new HeadlessBackend());
        Assert.Equal(Ease.OutQuad, Tween.Float(0f, 1f, 1f, _ => { }).Ease);
    }
}
