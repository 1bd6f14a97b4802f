/*
 * Samples the scale of a pulsing button at chosen times, then pauses and resumes it. One cycle is
 * Interval at rest, UpD growing and DownD shrinking, here 0.5 + 0.25 + 0.5 = 1.25 s.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Tests.Frame;

namespace Tumble.Tests.RVModule;

public sealed class ButtonNextAnimationTests : EngineTest
{
    [Fact]
    public void The_next_pulse_rests_grows_to_one_point_two_and_shrinks_back_over_and_over_and_can_be_frozen()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var button = UIObject.Create("Next", canvas.Transform);
        var pulse = button.GameObject.AddComponent<ButtonNextAnimation>();
        pulse.Interval = 0.5f;
        pulse.UpD = 0.25f;
        pulse.DownD = 0.5f;
        // Growth is linear: at 0.6 s, 0.1 of the 0.25 s has passed, giving 1 + 0.2 × 0.4 = 1.08.
        // The last two entries belong to the second cycle.
        var checkpoints = new (double At, float Scale)[]
        {
            (0.5, 1f), (0.6, 1.08f), (0.75, 1.2f), (1.25, 1f), (1.75, 1f), (2.0, 1.2f),
        };

        var now = 0d;
        foreach (var (at, scale) in checkpoints)
        {
            Host.Step(at - now);
            now = at;
            Assert.Equal(scale, button.LocalScale.X, 0.005f);
        }

        // The pause falls on the peak at 2 s, so the scale must hold 1.2. After Play, 0.25 s is
        // half of the shrink, which leaves it strictly between the two ends.
        pulse.Pause();
        Host.Step(1);
        Assert.Equal(1.2f, button.LocalScale.X, 0.01f);
        pulse.Play();
        Host.Step(0.25);
        Assert.InRange(button.LocalScale.X, 1.01f, 1.19f);
    }
}
