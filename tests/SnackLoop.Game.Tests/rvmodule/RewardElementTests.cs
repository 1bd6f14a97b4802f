/*
 * Tests how a reward button and a reward image react when video availability changes. Both are
 * added to an inactive element that is then activated, and OnAvailabilityChanged is called
 * directly in place of an ad source. The visible outcome is read from the element's scale, the
 * image's colour and the input flags.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Tests.Frame;

namespace Tumble.Tests.RVModule;

public sealed class RewardElementTests : EngineTest
{
    private readonly RectTransform _element;

    public RewardElementTests()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        _element = UIObject.Create("Element", canvas.Transform);
        _element.SizeDelta = new Vector2(300f, 120f);
        // Keeps the element inactive so a test can add and set up its components before they
        // start.
        _element.GameObject.SetActive(false);
    }

    [Fact]
    public void A_reward_button_whose_availability_changes_while_pulsing_restarts_from_its_start_scale()
    {
        var button = _element.GameObject.AddComponent<Button>();
        var reward = _element.GameObject.AddComponent<RewardButton>();
        _element.GameObject.SetActive(true);
        Assert.False(button.Interactable);

        reward.OnAvailabilityChanged(true);
        Host.Step(0.15);
        // Confirms that the pulse is under way, otherwise the reset checked next would prove
        // nothing.
        Assert.True(_element.LocalScale.X > 1.1f);
        // Repeating the same value is enough to restart the pulse, and the scale returns to one at
        // once, without waiting for a frame.
        reward.OnAvailabilityChanged(true);
        Assert.Equal(Vector3.One, _element.LocalScale);

        var largest = 0f;
        // Samples the scale frame by frame to find the peak. The lower limit of 1.45 allows for
        // frames that straddle the top, and the upper one catches a pulse that grew from an
        // already enlarged scale.
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Tick();
            largest = MathF.Max(largest, _element.LocalScale.X);
        }

        Assert.InRange(largest, 1.45f, 1.5f + 1e-4f);
        Assert.True(button.Interactable);

        reward.OnAvailabilityChanged(false);
        Host.Step(0.5);
        Assert.Equal(Vector3.One, _element.LocalScale);
        Assert.False(button.Interactable);
    }

    /// <summary>
    /// Fading needs both scaling enabled and no video: with scaling off, the image stays opaque
    /// even when unavailable.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.5f)]
    [InlineData(true, true, 1f)]
    [InlineData(false, false, 1f)]
    public void A_reward_image_shows_at_half_opacity_while_no_video_can_be_shown(bool enableScale, bool ready,
        float alpha)
    {
        var image = _element.GameObject.AddComponent<Image>();
        var reward = _element.GameObject.AddComponent<RewardImage>();
        reward.EnableScale = enableScale;
        reward.RaycastControl = true;
        _element.GameObject.SetActive(true);

        reward.OnAvailabilityChanged(ready);
        Host.Step(0.1);

        Assert.Equal(alpha, image.Color.A);
        // RaycastControl is on, so the image accepts touches just while a video is ready, whether
        // or not scaling is enabled.
        Assert.Equal(ready, image.RaycastTarget);
        Assert.Equal(enableScale && ready, _element.LocalScale.X > 1f);
    }
}
