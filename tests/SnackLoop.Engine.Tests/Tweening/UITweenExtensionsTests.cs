/*
 * Checks tweens on UI components, using the Host that comes from EngineFixture instead of creating
 * one in each test. One test covers fading and sliding while game time stands still, the other
 * what happens when the element is destroyed midway.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.Tweening;

public sealed class UITweenExtensionsTests : EngineFixture
{
    [Fact]
    public void A_panel_fades_and_slides_on_unscaled_time_while_the_game_is_paused()
    {
        var panel = new GameObject("panel");
        var rect = panel.AddComponent<RectTransform>();
        var group = panel.AddComponent<CanvasGroup>();
        // Stops scaled time, so progress below can only come from the unscaled setting.
        Time.TimeScale = 0f;

        group.TweenAlpha(0f, 0.15f).SetUpdate(unscaled: true);
        rect.TweenAnchorPosY(-300f, 0.3f).SetUpdate(unscaled: true).SetEase(Ease.Linear);
        Host.Step(0.15);

        Assert.Equal(0f, group.Alpha, 3);
        // Half of the 0.3 s slide has passed, so Y is halfway to -300; the check rounds to whole
        // units.
        Assert.Equal(-150f, rect.AnchoredPosition.Y, 0);
        Host.Step(0.2);
        // The slide is over after 0.35 s in total. X must still be 0, as only Y was tweened.
        Assert.Equal(new Vector2(0, -300f), rect.AnchoredPosition);
    }

    [Fact]
    public void Destroying_the_element_ends_its_tween_without_completing_it()
    {
        var panel = new GameObject("panel");
        var group = panel.AddComponent<CanvasGroup>();
        var completed = false;
        group.TweenAlpha(0f, 1f).OnComplete(() => completed = true);

        Host.Step(0.2);
        EngineObject.Destroy(panel);
        // Runs well past the tween's 1 s length, so a completion that was merely delayed would
        // show up.
        Host.Step(1.5);

        Assert.False(completed);
        Assert.Equal(0, Tween.ActiveCount);
    }
}
