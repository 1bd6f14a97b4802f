/*
 * Checks where UIMoveOutTransition sends an element on hide and how it comes back on show. Slider
 * builds a canvas of fixed size with one panel, a transition and a TestGroup; each test then
 * initialises the group, hides or shows it, and steps the host past the 0.2 second durations.
 */
using System.Numerics;
using Marlin.UI;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Tests.Frame;

namespace Tumble.Tests.UICore;

public sealed class MoveOutTransitionTests : EngineTest
{
    /// <summary>
    /// Taken before Slider changes the global screen size, so that DisposeServices can put it back
    /// for other tests.
    /// </summary>
    private readonly int _screenWidth = Screen.Width;
    private readonly int _screenHeight = Screen.Height;

    // The canvas is the 1080×1920 screen; a 600×400 box sits at (100, 50).
    [Theory]
    [InlineData(MoveOutDirection.left, false, -1140f, 50f)]
    [InlineData(MoveOutDirection.right, false, 1140f, 50f)]
    [InlineData(MoveOutDirection.top, false, 100f, 1360f)]
    [InlineData(MoveOutDirection.bottom, false, 100f, -1360f)]
    [InlineData(MoveOutDirection.left, true, -1080f, 0f)]
    [InlineData(MoveOutDirection.top, true, 0f, 1920f)]
    public void A_hide_moves_half_the_canvas_from_its_centre_or_a_whole_canvas_when_stretched(
        MoveOutDirection direction, bool stretched, float x, float y)
    {
        // For the box, left gives -(540 + 600) = -1140: half the canvas plus the whole box width.
        // The start x of 100 plays no part, and y keeps its 50. Stretched, the distance is the
        // full 1080 or 1920.
        var (group, moveOut) = Slider(direction, stretched);
        group.Initialize(true);

        group.Hide();
        Host.Step(0.5);

        Assert.Equal(new Vector3(x, y, 0f), moveOut.HiddenPosition);
        // By default the element is back at its start once the hide has ended, so the target is
        // read from HiddenPosition instead.
        Assert.Equal(Start(stretched), moveOut.Element.AnchoredPosition);
    }

    [Fact]
    public void Kept_off_screen_after_a_hide_the_element_slides_back_to_where_it_started()
    {
        var (group, moveOut) = Slider(MoveOutDirection.right, stretched: false);
        moveOut.ReturnToStartPositionAfterHide = false;
        group.Initialize(true);

        group.Hide();
        Host.Step(0.5);
        Assert.Equal(new Vector2(1140f, 50f), moveOut.Element.AnchoredPosition);

        group.Show(null);
        Host.Step(0.05);
        // After 0.05 of 0.2 seconds it must lie strictly between 100 and 1140, which rules out a
        // jump to either end.
        Assert.InRange(moveOut.Element.AnchoredPosition.X, 101f, 1139f);
        Host.Step(0.5);
        Assert.Equal(new Vector2(100f, 50f), moveOut.Element.AnchoredPosition);
    }

    /// <inheritdoc />
    protected override void DisposeServices() => Screen.SetSize(_screenWidth, _screenHeight);

    private static Vector2 Start(bool stretched) => stretched ? Vector2.Zero : new Vector2(100f, 50f);

    private (TestGroup Group, UIMoveOutTransition MoveOut) Slider(MoveOutDirection direction, bool stretched)
    {
        Screen.SetSize(1080, 1920);
        var canvas = TestUI.Canvas();
        // The canvas needs its size from the new screen before the panel is placed and measured.
        Canvas.ForceUpdateCanvases();
        var element = TestUI.Element("Panel", canvas.Transform, stretched ? Vector2.Zero : new Vector2(600f, 400f));
        if (stretched)
        {
            element.Stretch();
        }
        else
        {
            element.AnchoredPosition = new Vector2(100f, 50f);
        }

        var moveOut = element.GameObject.AddComponent<UIMoveOutTransition>();
        moveOut.MoveOutDirection = direction;
        var group = element.GameObject.AddComponent<TestGroup>();
        group.ShowDuration = 0.2f;
        group.HideDuration = 0.2f;
        return (group, moveOut);
    }
}
