/*
 * Drives the sliding and the rotating arrow through simulated time and checks where they are at
 * chosen moments. The constructor builds a canvas, a bar and an inactive arrow; Sliding or
 * Rotating then adds and configures a driver, and activating the arrow starts it. Both helpers
 * return the middle and the two end readings in the same order, so one timetable serves both kinds
 * of movement. Pausing is tested both with an explicit resume and with a timed one.
 */
using System.Numerics;
using Scripts.RVModule;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Tests.Frame;

namespace Tumble.Tests.RVModule;

public sealed class ArrowDriverTests : EngineTest
{
    private const float Rest = 0.5f;
    private const float Half = 1f;
    private const float EndAngle = 40f;

    private readonly RectTransform _bar;
    private readonly RectTransform _arrow;

    public ArrowDriverTests()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        _bar = UIObject.Create("Bar", canvas.Transform);
        _arrow = UIObject.Create("Arrow", _bar);
        // The arrow stays inactive until its driver is configured, so the movement starts with its
        // end points and timings set.
        _arrow.GameObject.SetActive(false);
    }

    // One cycle: the rest, a half swing to one end, two halves across to the other, a half back to the middle.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrow_rests_then_swings_to_one_end_across_to_the_other_and_back_forever(bool rotate)
    {
        var (middle, up, down) = rotate ? Rotating() : Sliding();
        _arrow.GameObject.SetActive(true);
        // With a rest of 0.5 s and half swings of 1 s, a cycle lasts 4.5 s: one end at 1.5, the
        // other at 3.5, the middle at 4.5. The 4.95 s entry proves that the second cycle rests
        // again before reaching the first end at 6 s.
        var checkpoints = new (double At, float Where)[]
        {
            (Rest - 0.05, middle), (Rest + Half, up), (Rest + (3 * Half), down), (Rest + (4 * Half), middle),
            ((2 * Rest) + (4 * Half) - 0.05, middle), ((2 * Rest) + (5 * Half), up),
        };

        var now = 0d;
        foreach (var (at, where) in checkpoints)
        {
            // Checkpoints are absolute times but Step takes a duration, so only the difference
            // from the previous one is advanced.
            Host.Step(at - now);
            now = at;
            Assert.Equal(where, rotate ? SignedAngle() : _arrow.Position.X, 0.5f);
        }

        Assert.True(Log.Contains(rotate ? "ArrowRotateController started" : "ArrowTranslateController started"));
    }

    [Fact]
    public void A_paused_arrow_stays_where_it_is_and_resumes_from_there()
    {
        var driver = _arrow.GameObject.AddComponent<ArrowTranslateController>();
        driver.Configure(_arrow, Mark(-300f), Mark(300f), Mark(0f), Rest, Half);
        _arrow.GameObject.SetActive(true);
        // This lands 0.1 s into the first swing, so the arrow is moving and away from the middle
        // when it is paused.
        Host.Step(Rest + 0.1);
        driver.Pause();
        var frozen = _arrow.Position;
        Host.Step(2);
        Assert.Equal(frozen, _arrow.Position);

        driver.Play();
        Host.Step(0.05);
        Assert.NotEqual(frozen, _arrow.Position);
        Assert.True(driver.IsMoving);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_test_pause_freezes_the_arrow_for_its_seconds_and_then_it_swings_on(bool rotate)
    {
        _ = rotate ? Rotating() : Sliding();
        var driver = _arrow.GameObject.GetComponent<ArrowMovement>()!;
        _arrow.GameObject.SetActive(true);
        Host.Step(Rest + 0.1);
        driver.TestPause();
        var frozen = Where(rotate);
        // Stops 0.1 s before the pause runs out; the 0.2 s step further on then ends 0.1 s after
        // it, without any call to Play.
        Host.Step(ArrowMovement.TestPauseSeconds - 0.1);
        Assert.Equal(frozen, Where(rotate));
        Assert.False(driver.IsMoving);

        Host.Step(0.2);
        Assert.True(driver.IsMoving);
        Assert.NotEqual(frozen, Where(rotate));
    }

    private (float Middle, float Up, float Down) Sliding()
    {
        var (left, right, centre) = (Mark(-300f), Mark(300f), Mark(0f));
        _arrow.GameObject.AddComponent<ArrowTranslateController>().Configure(_arrow, left, right, centre, Rest, Half);
        // Expected positions are read from the marks in world space, because the anchored offsets
        // of -300 and 300 are relative to the bar.
        return (centre.Position.X, left.Position.X, right.Position.X);
    }

    private (float Middle, float Up, float Down) Rotating()
    {
        _arrow.GameObject.AddComponent<ArrowRotateController>().Configure(_arrow, EndAngle, -EndAngle, Rest, Half);
        return (0f, EndAngle, -EndAngle);
    }

    private float Where(bool rotate) => rotate ? SignedAngle() : _arrow.Position.X;

    private float SignedAngle()
    {
        // Brings the angle into the range -180 to 180, so that a reading of 320 becomes -40 and
        // can be compared with the negative end angle.
        var z = _arrow.LocalEulerAngles.Z % 360f;
        return z > 180f ? z - 360f : z < -180f ? z + 360f : z;
    }

    private RectTransform Mark(float x)
    {
        var mark = UIObject.Create("Mark " + x, _bar);
        mark.AnchoredPosition = new Vector2(x, 0f);
        return mark;
    }
}
