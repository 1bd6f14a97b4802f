/*
 * Checks two helpers: one places the screen's aspect between two limits, the other looks up an
 * animation clip's length by name.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;

namespace Tidepool.Audio.Tests;

public sealed class UtilsTests : AudioTest
{
    /// <summary>
    /// 540 / 960 = 0.5625, and (0.5625 - 0.5) / (0.75 - 0.5) = 0.25. The 1080 row passes the limits
    /// in reverse and gets the same 0.25; 400 / 960 and 960 / 960 lie outside and are held at 0 and
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(400, 960, 0.5f, 0.75f, 0f)]
    [InlineData(540, 960, 0.5f, 0.75f, 0.25f)]
    [InlineData(1080, 1920, 0.75f, 0.5f, 0.25f)]
    [InlineData(600, 960, 0.5f, 0.75f, 0.5f)]
    [InlineData(960, 960, 0.5f, 0.75f, 1f)]
    public void The_aspect_delta_runs_from_0_at_the_narrower_aspect_to_1_at_the_wider(
        int width, int height, float min, float max, float expected)
    {
        new GameObject("camera").AddComponent<Camera>();
        Screen.SetSize(width, height);

        Assert.Equal(expected, Utils.GetAspectDelta(min, max), 3);
    }

    [Fact]
    public void Without_a_camera_the_aspect_delta_is_0() => Assert.Equal(0f, Utils.GetAspectDelta(0.5f, 0.75f));

    [Fact]
    public void A_clip_length_comes_from_the_animator_and_a_missing_clip_is_logged()
    {
        var animator = new GameObject("claw").AddComponent<Animator>();
        animator.AddState(new AnimatorState("open", 0.4f));

        Assert.Equal(0.4f, Utils.GetClipLength(animator, "open"));
        // A missing clip gives length 0 and an error, not an exception.
        Assert.Equal(0f, Utils.GetClipLength(animator, "close"));
        Assert.Contains("Animator[claw have no clip with name: close", Log.Messages(LogLevel.Error));
    }
}
