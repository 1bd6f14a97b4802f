/*
 * Checks how a Slider turns finger positions into values, and values into the anchors of its fill
 * and handle. CreateSlider builds the hierarchy; the tests then press and move through UIFixture,
 * one frame per call, and read the value or what OnValueChanged reported. One pixel is one canvas
 * unit here, so the share of the track is (x - 340) / 400 before direction, range and rounding
 * come in.
 */
using System.Numerics;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

// A 400-wide slider centred on a 1080×1920 screen: its track runs from x 340 to 740.
public sealed class SliderTests
{
    private static readonly float TrackY = 960f;

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 440f, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, 440f, 0.75f)]
    [InlineData(SliderDirection.LeftToRight, 900f, 1f)]
    [InlineData(SliderDirection.LeftToRight, 300f, 0f)]
    public void Pressing_the_track_sets_the_value_from_where_the_finger_is(
        SliderDirection direction, float x, float expected)
    {
        using var fixture = new UIFixture();
        var slider = CreateSlider();
        slider.Direction = direction;

        // The press is kept inside the track so that it lands on the slider, and the move then
        // goes to the real x. This way 900 and 300 show that a finger that has left the track
        // gives 1 and 0.
        fixture.Press(new Vector2(Math.Clamp(x, 345f, 735f), TrackY));
        fixture.MoveTo(new Vector2(x, TrackY));

        Assert.Equal(expected, slider.NormalizedValue, 3);
    }

    [Fact]
    public void Dragging_moves_the_value_fill_and_handle_and_reports_each_change()
    {
        using var fixture = new UIFixture();
        var slider = CreateSlider();
        slider.MinValue = 0f;
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        var reported = new List<float>();
        slider.OnValueChanged.AddListener(reported.Add);

        // 132 / 400 × 10 = 3.3 rounds to 3, and 620 gives 7. The move to 622 gives 7.05, which
        // rounds to 7 again and must not be reported.
        fixture.Press(new Vector2(472f, TrackY));
        fixture.MoveTo(new Vector2(620f, TrackY));
        fixture.MoveTo(new Vector2(622f, TrackY));
        fixture.Release();

        Assert.Equal([3f, 7f], reported);
        Assert.Equal(new Vector2(0.7f, 1f), slider.FillRect!.AnchorMax);
        Assert.Equal(0.7f, slider.HandleRect!.AnchorMin.X, 5);
    }

    [Fact]
    public void Grabbing_the_handle_keeps_the_finger_offset_so_it_does_not_jump()
    {
        using var fixture = new UIFixture();
        var slider = CreateSlider();
        slider.Value = 0.5f;

        // The handle is 20 wide around 540, so this grabs it 8 pixels off its centre. At 588 the 8
        // are taken off again: (580 - 340) / 400 = 0.6.
        fixture.Press(new Vector2(548f, TrackY));
        var afterPress = slider.Value;
        fixture.MoveTo(new Vector2(588f, TrackY));

        Assert.Equal(0.5f, afterPress, 4);
        Assert.Equal(0.6f, slider.Value, 4);
    }

    [Fact]
    public void A_non_interactable_slider_ignores_the_finger_and_quiet_sets_raise_nothing()
    {
        using var fixture = new UIFixture();
        var slider = CreateSlider();
        var reported = 0;
        slider.OnValueChanged.AddListener(_ => reported++);

        slider.Interactable = false;
        fixture.Press(new Vector2(700f, TrackY));
        fixture.MoveTo(new Vector2(720f, TrackY));
        fixture.Release();
        slider.SetValueWithoutNotify(0.4f);

        Assert.Equal(0.4f, slider.Value);
        Assert.Equal(0, reported);
    }

    private static Slider CreateSlider()
    {
        var canvas = UIFixture.CreateCanvas();
        var background = UIFixture.CreateImage("Slider", canvas.Transform, Vector2.Zero, new Vector2(400f, 40f));
        var slider = background.GameObject.AddComponent<Slider>();
        var fillArea = UIObject.Create("Fill Area", background.Transform).Stretch();
        // A zero size adds nothing to the anchors, so the fill covers just the part of its area
        // that the slider's anchors span.
        var fill = UIFixture.CreateImage("Fill", fillArea, Vector2.Zero, Vector2.Zero);
        var handleArea = UIObject.Create("Handle Area", background.Transform).Stretch();
        var handle = UIFixture.CreateImage("Handle", handleArea, Vector2.Zero, new Vector2(20f, 0f));
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        return slider;
    }
}
