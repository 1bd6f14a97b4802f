/*
 * Checks how a sequence lays tweens, intervals and callbacks on one timeline and plays them as a
 * unit. Each test first creates its own headless EngineHost, then builds the sequence and moves
 * time by hand with Step, which takes seconds. Nothing waits on a real clock, so the expected
 * values can be worked out from the timeline. Tweens checked midway are linear, which makes their
 * value a plain fraction of the way from start to end.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Tweening;

namespace SnackLoop.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    /// <summary>
    /// Length of one host frame in seconds. A callback can only fire on a frame, so its recorded
    /// time may lie up to this much after its place on the timeline.
    /// </summary>
    private const double Frame = 1d / 60d;
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// The prepended 0.5 s shifts all that was appended before it: the tween runs from 0.5 to 1.5,
    /// the callbacks sit at 1.5 and 2.0, and the whole lasts 2 s.
    /// </summary>
    [Fact]
    public void Prepended_intervals_delay_everything_and_appended_callbacks_fire_on_their_second()
    {
        using var host = new EngineHost(new HeadlessBackend());
        // Starts at -1, outside the tween's 0 to 10 range, so a write during the leading interval
        // would show.
        var value = -1f;
        double firstAt = -1, secondAt = -1, completedAt = -1;
        var sequence = Tween.Sequence()
            .Append(Tween.Float(0f, 10f, 1f, v => value = v).SetEase(Ease.Linear))
            .AppendCallback(() => firstAt = Time.UnscaledTime)
            .AppendInterval(0.5f)
            .AppendCallback(() => secondAt = Time.UnscaledTime)
            .PrependInterval(0.5f)
            .OnComplete(() => completedAt = Time.UnscaledTime);

        host.Step(0.45);
        Assert.Equal(-1f, value);

        // Total time is now 1.0 s, which is 0.5 s into the tween and so half of 10.
        host.Step(0.55);
        Assert.Equal(5f, value, Tolerance);

        host.Step(1.5);
        Assert.Equal(2f, sequence.Duration());
        Assert.InRange(firstAt, 1.5, 1.5 + Frame);
        Assert.InRange(secondAt, 2.0, 2.0 + Frame);
        Assert.Equal(secondAt, completedAt);
    }

    /// <summary>
    /// Join starts y together with the x tween at 0, while Insert places the second x tween at 1 s.
    /// That tween must read its start when reached: from 10 towards 4 it gives 7 at 1.5 s, but a
    /// start of 0 read at build time would give 2.
    /// </summary>
    [Fact]
    public void Joined_and_inserted_tweens_play_alongside_and_read_their_start_when_reached()
    {
        using var host = new EngineHost(new HeadlessBackend());
        float x = 0f, y = 0f;
        Tween.Sequence()
            .Append(Tween.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear))
            .Join(Tween.To(() => y, v => y = v, 4f, 2f).SetEase(Ease.Linear))
            .Insert(1f, Tween.To(() => x, v => x = v, 4f, 1f).SetEase(Ease.Linear));

        host.Step(0.5);
        Assert.Equal((5f, 1f), (x, y), new ToleranceComparer());

        host.Step(1.0);
        Assert.Equal((7f, 3f), (x, y), new ToleranceComparer());
    }

    /// <summary>
    /// One pass takes 2 s, with x going 0 to 10 to 4. At 2.5 s the second pass is 0.5 s in, back at
    /// timeline position 1.5, so x is 7 again; at 3.5 s the position is 0.5 and x is 5.
    /// </summary>
    [Fact]
    public void A_yoyo_sequence_plays_its_timeline_backwards_and_ends_on_the_start()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var x = 0f;
        Tween.Sequence()
            .Append(Tween.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear))
            .Append(Tween.To(() => x, v => x = v, 4f, 1f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);

        host.Step(1.5);
        Assert.Equal(7f, x, Tolerance);
        host.Step(1.0);
        Assert.Equal(7f, x, Tolerance);
        host.Step(1.0);
        Assert.Equal(5f, x, Tolerance);
        host.Step(1.0);
        Assert.Equal(0f, x);
    }

    /// <summary>
    /// Both tweens write x, so the order of writes matters when going back. The second tween has to
    /// return to its start of 10 before the first writes 5, or x would end up at 10.
    /// </summary>
    [Fact]
    public void Jumping_back_across_tweens_of_one_value_leaves_the_earliest_in_charge()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var x = 0f;
        var sequence = Tween.Sequence()
            .Append(Tween.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear))
            .Append(Tween.To(() => x, v => x = v, 4f, 1f).SetEase(Ease.Linear));
        host.Step(1.5);

        sequence.Goto(0.5f);
        Assert.Equal(5f, x, Tolerance);

        // Going forward again uses the second tween's start of 10: three quarters of the way to 4
        // is 5.5.
        sequence.Goto(1.75f);
        Assert.Equal(5.5f, x, Tolerance);
    }

    /// <summary>
    /// Each cycle lasts 0.5 s, with one callback at either end. By 1.2 s cycles have begun at 0,
    /// 0.5 and 1.0 but only two have ended; the third ends at 1.5.
    /// </summary>
    [Fact]
    public void Restart_loops_replay_the_callbacks_of_every_cycle()
    {
        using var host = new EngineHost(new HeadlessBackend());
        int starts = 0, ends = 0;
        Tween.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() => ends++)
            .PrependCallback(() => starts++)
            .SetLoops(3);

        host.Step(1.2);
        Assert.Equal((3, 2), (starts, ends));

        host.Step(1.0);
        Assert.Equal((3, 3), (starts, ends));
    }

    /// <summary>
    /// Once appended, a tween belongs to its sequence: it is left out of ActiveCount and of kills
    /// by id, and Play on it has no effect beyond a warning. The paused sequence therefore holds it
    /// at 0 until the sequence itself plays.
    /// </summary>
    [Fact]
    public void Nested_tweens_do_not_run_on_their_own_and_ignore_direct_control()
    {
        using var host = new EngineHost(new HeadlessBackend());
        using var log = new CaptureLogSink();
        var value = 0f;
        var nested = Tween.Float(0f, 1f, 1f, v => value = v).SetId("nested");
        var sequence = Tween.Sequence().Append(nested).Pause();
        nested.Play();

        host.Step(0.5);
        Assert.Equal(0f, value);
        Assert.Equal(1, Tween.ActiveCount);
        Assert.Equal(0, Tween.Kill("nested"));
        Assert.Single(log.Messages(LogLevel.Warning));

        sequence.Play();
        host.Step(1.0);
        Assert.Equal(1f, value);
        Assert.False(nested.IsActive());
    }

    /// <summary>
    /// The destroyed object's tween drops out without stopping the sequence or logging anything.
    /// The survivor keeps its timing: 0.75 s of a 1 s move to 5 gives 3.75.
    /// </summary>
    [Fact]
    public void A_sequence_goes_on_when_the_object_of_one_of_its_tweens_is_destroyed()
    {
        using var host = new EngineHost(new HeadlessBackend());
        using var log = new CaptureLogSink();
        var doomed = new GameObject("doomed");
        var survivor = new GameObject("survivor");
        var completions = 0;
        var sequence = Tween.Sequence()
            .Append(doomed.Transform.TweenLocalX(5f, 1f))
            .Join(survivor.Transform.TweenLocalX(5f, 1f).SetEase(Ease.Linear))
            .OnComplete(() => completions++);
        host.Step(0.25);

        EngineObject.Destroy(doomed);
        host.Step(0.5);
        Assert.True(sequence.IsPlaying());
        Assert.Equal(3.75f, survivor.Transform.LocalPosition.X, Tolerance);

        host.Step(0.5);
        Assert.Equal(1, completions);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// At 0.5 s the callback and the y tween have not been reached, so completing must run through
    /// the rest of the timeline and not just finish the tween in progress.
    /// </summary>
    [Fact]
    public void Kill_with_complete_finishes_every_nested_tween_and_fires_the_remaining_callbacks()
    {
        using var host = new EngineHost(new HeadlessBackend());
        float x = 0f, y = 0f;
        var fired = 0;
        var sequence = Tween.Sequence()
            .Append(Tween.To(() => x, v => x = v, 1f, 1f))
            .AppendCallback(() => fired++)
            .Append(Tween.To(() => y, v => y = v, 2f, 1f));
        host.Step(0.5);

        sequence.Kill(complete: true);

        Assert.Equal((1f, 2f, 1), (x, y, fired));
    }

    /// <summary>
    /// Compares pairs item by item, because a tuple's own equality is exact and would fail on float
    /// rounding.
    /// </summary>
    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < Tolerance && MathF.Abs(a.Item2 - b.Item2) < Tolerance;

        /// <summary>
        /// Pairs within tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
