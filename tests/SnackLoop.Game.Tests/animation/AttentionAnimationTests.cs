/*
 * Steps the host by exact times and compares an object's scale with the point the animation should
 * have reached.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Tests.Frame;
using Utils.Animation;

namespace Tumble.Tests.Animation;

public sealed class AttentionAnimationTests : EngineTest
{
    [Fact]
    public void The_bump_rests_its_interval_grows_linearly_to_1_1_settles_and_freezes_while_paused()
    {
        var rect = UIObject.Create("Button");
        var bump = rect.GameObject.AddComponent<ButtonScaleIntervalAnimation>();
        bump.Interval = 1f;
        bump.UpTime = 0.4f;
        bump.DownTime = 0.4f;
        Host.Tick();

        Host.Step(0.95);
        Assert.Equal(1f, rect.LocalScale.X, 0.001f);
        // 1.2 seconds in all is 0.2 into the 0.4-second rise, so half of the 0.1 growth is there:
        // 1.05.
        Host.Step(0.25);
        Assert.Equal(1.05f, rect.LocalScale.X, 0.01f);
        bump.Pause();
        Host.Step(1);
        Assert.Equal(1.05f, rect.LocalScale.X, 0.01f);
        bump.Play();
        // The remaining 0.2 seconds up and 0.4 down end the bump at 1, so the paused second did
        // not count.
        Host.Step(0.6);

        Assert.Equal(1f, rect.LocalScale.X, 0.001f);
        Assert.True(bump.IsPlaying);
    }

    [Fact]
    public void The_pulse_beats_to_its_end_value_and_back_with_the_defaults()
    {
        var thing = new GameObject("Heart");
        thing.AddComponent<ButtonPulse>();
        Host.Tick();

        Host.Step(0.4);
        Assert.Equal(0.9f, thing.Transform.LocalScale.X, 0.01f);
        Host.Step(0.4);

        Assert.Equal(1f, thing.Transform.LocalScale.X, 0.01f);
    }
}
