/*
 * Checks what code outside a tween can do to it: kill, complete, jump, restart, or wait for it
 * from a coroutine. Each test creates a headless host, starts tweens, steps to a known moment,
 * acts, and usually steps on to see what still moves or fires. Callback counters tell apart a
 * tween that completed from one that was only killed. TweenWaiter supplies the component that the
 * coroutine test needs.
 */
using System.Collections;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Tweening;

namespace SnackLoop.Engine.Tests.Tweening;

public sealed class TweenControlTests
{
    private const float Tolerance = 1e-3f;

    [Fact]
    public void Kill_by_id_kills_only_the_tweens_with_that_id_and_counts_them()
    {
        using var host = new EngineHost(new HeadlessBackend());
        float a = 0f, b = 0f, c = 0f;
        Tween.Float(0f, 1f, 1f, v => a = v).SetId("panel");
        Tween.Float(0f, 1f, 1f, v => b = v).SetId("panel");
        Tween.Float(0f, 1f, 1f, v => c = v).SetId("coin");
        host.Step(0.25);

        Assert.Equal(2, Tween.Kill("panel"));
        // Values at the moment of the kill. If they are unchanged after another step, the tweens
        // really stopped.
        var (frozenA, frozenB) = (a, b);
        host.Step(0.25);

        Assert.Equal((frozenA, frozenB), (a, b));
        // The coin tween has the same range, length and ease, so passing the frozen value shows
        // that it kept running.
        Assert.True(c > frozenA);
        Assert.Equal(0, Tween.Kill("panel"));
        Assert.True(Tween.IsTweening("coin"));
    }

    /// <summary>
    /// At 0.5 s the value is 5. A plain kill leaves it there, while a completing kill writes the
    /// end value 10 and fires OnComplete. OnKill fires once either way.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 5f)]
    [InlineData(true, 1, 10f)]
    public void Kill_completes_only_when_asked(bool complete, int expectedCompletions, float expectedValue)
    {
        using var host = new EngineHost(new HeadlessBackend());
        var value = 0f;
        var completions = 0;
        var kills = 0;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f)
            .SetEase(Ease.Linear)
            .OnComplete(() => completions++)
            .OnKill(() => kills++);
        host.Step(0.5);

        tween.Kill(complete);
        // Stepping past the tween's normal end would reveal a late completion or a second kill
        // callback.
        host.Step(1.0);

        Assert.Equal(expectedCompletions, completions);
        Assert.Equal(1, kills);
        Assert.Equal(expectedValue, value, 0.1f);
        Assert.False(tween.IsActive());
    }

    /// <summary>
    /// Destroying the target counts as a kill, not a completion: OnKill runs once, OnComplete does
    /// not, and nothing is logged although the tween had most of its time left.
    /// </summary>
    [Fact]
    public void A_tween_whose_object_was_destroyed_ends_quietly_without_completing()
    {
        using var host = new EngineHost(new HeadlessBackend());
        using var log = new CaptureLogSink();
        var box = new GameObject("box");
        var completions = 0;
        var kills = 0;
        var tween = box.Transform.TweenLocalX(10f, 1f).OnComplete(() => completions++).OnKill(() => kills++);
        host.Step(0.25);

        EngineObject.Destroy(box);
        host.Step(1.5);

        Assert.False(tween.IsActive());
        Assert.Equal(0, completions);
        Assert.Equal(1, kills);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// The tweens are made on the Transform but killed through its GameObject. No step is needed in
    /// between, so tweens that have not moved yet are found and counted as well.
    /// </summary>
    [Fact]
    public void KillTweens_on_an_object_kills_the_tweens_of_its_components()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var box = new GameObject("box");
        var other = new GameObject("other");
        box.Transform.TweenScale(2f, 1f);
        box.Transform.TweenLocalY(3f, 1f);
        var untouched = other.Transform.TweenScale(2f, 1f);

        Assert.Equal(2, box.KillTweens());
        Assert.False(box.IsTweening());
        Assert.True(untouched.IsActive());
    }

    /// <summary>
    /// The list of tweens changes while it is being run: the callback kills its own tween and its
    /// neighbour, then adds a new one. Exactly one active tween afterwards means that the
    /// replacement outlived KillAll and the callback ran once.
    /// </summary>
    [Fact]
    public void Callbacks_can_kill_every_tween_and_start_new_ones()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var survivors = 0f;
        Tween.Float(0f, 1f, 1f, _ => { }).OnUpdate(() =>
        {
            Tween.KillAll();
            Tween.Float(0f, 1f, 0.5f, v => survivors = v).SetEase(Ease.Linear);
        });
        var killed = Tween.Float(0f, 1f, 1f, _ => { });

        host.Tick();
        Assert.False(killed.IsActive());
        Assert.Equal(1, Tween.ActiveCount);

        // The replacement lasts 0.5 s, so it finishes within this step only if it starts moving on
        // the very next frame.
        host.Step(0.5);
        Assert.Equal(1f, survivors);
        Assert.Equal(0, Tween.ActiveCount);
    }

    /// <summary>
    /// Goto writes the value for the given time but fires no OnUpdate. The tween then stays paused,
    /// so the 0.5 s step leaves it at 2.5. With andPlay it runs on from 0.5 s and reaches 7.5 after
    /// another 0.25 s.
    /// </summary>
    [Fact]
    public void Goto_jumps_quietly_and_pauses_unless_asked_to_play()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var value = 0f;
        var updates = 0;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).OnUpdate(() => updates++);

        tween.Goto(0.25f);
        host.Step(0.5);
        Assert.Equal(2.5f, value, Tolerance);
        Assert.Equal(0, updates);

        tween.Goto(0.5f, andPlay: true);
        host.Step(0.25);
        Assert.Equal(7.5f, value, Tolerance);
    }

    /// <summary>
    /// Without SetAutoKill(false) there would be no live tween left to restart after completion.
    /// </summary>
    [Fact]
    public void A_tween_kept_alive_after_completing_can_be_restarted_from_its_first_start_value()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var value = 2f;
        var completions = 0;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f)
            .SetEase(Ease.Linear)
            .SetAutoKill(false)
            .OnComplete(() => completions++);
        host.Step(1.5);
        Assert.True(tween.IsActive());
        Assert.True(tween.IsComplete());

        // A misleading current value: Restart must return to the remembered start of 2 and not
        // read 100 as a new start. It writes that value at once, before any step.
        value = 100f;
        tween.Restart();
        Assert.Equal(2f, value);
        host.Step(0.5);
        // Halfway from 2 to 10 is 6.
        Assert.Equal(6f, value, Tolerance);
        host.Step(0.5);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void A_routine_waits_for_a_tween_to_complete()
    {
        using var host = new EngineHost(new HeadlessBackend());
        var waiter = new GameObject("waiter").AddComponent<TweenWaiter>();
        var tween = Tween.Float(0f, 1f, 1f, _ => { });
        waiter.StartCoroutine(waiter.Wait(tween));

        host.Step(0.9);
        Assert.Null(waiter.ResumedAt);

        // The total is now 1.1 s. The accepted range runs from 1.0 to about 1.033 s, which allows
        // the routine to resume on the frame of completion or up to two frames later.
        host.Step(0.2);
        Assert.Equal(1.0 + (1d / 60d), waiter.ResumedAt!.Value, 1d / 60d);
    }

    /// <summary>
    /// A component is needed because StartCoroutine is called on a Behaviour.
    /// </summary>
    private sealed class TweenWaiter : Behaviour
    {
        /// <summary>
        /// Stays null until the routine gets past its yield, which is how the test sees that it is
        /// still waiting.
        /// </summary>
        public double? ResumedAt { get; private set; }

        public IEnumerator Wait(Tween tween)
        {
            yield return tween.WaitForCompletion();
            ResumedAt = Time.UnscaledTime;
        }
    }
}
