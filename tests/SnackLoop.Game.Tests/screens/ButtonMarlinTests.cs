/*
 * Drives a ButtonMarlin on a headless host, with a scripted pointer as the finger and Host.Tick
 * handing each pointer step to the input system. The constructor builds the canvas, face and
 * label, and routes the static sound and haptic events into one list, so tests can check their
 * order against each other. DisposeServices takes those static hooks away again. The fading test
 * builds a second button of its own on the same canvas.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using SnackLoop.Platform.Haptics;
using Tumble.Screens;
using Tumble.Tests.Frame;

namespace Tumble.Tests.Screens;

public sealed class ButtonMarlinTests : EngineTest
{
    /// <summary>
    /// The centre of the 1080 by 1920 screen, 1080 / 2 and 1920 / 2, where the button lies because
    /// its face is given a size but no position.
    /// </summary>
    private static readonly Vector2 Middle = new(540f, 960f);
    // The press sounds and the haptics played, in the order they came.
    private readonly List<string> _feedback = [];
    private readonly RectTransform _canvas;
    private readonly ButtonMarlin _button;
    private readonly RectTransform _label;
    private int _clicks;

    public ButtonMarlinTests()
    {
        InputSystem.Attach(Host);
        Screen.SetSize(1080, 1920);
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        _canvas = UIObject.RectOf(canvas);
        var face = UIObject.Create("Button", canvas.Transform);
        face.SizeDelta = new Vector2(400f, 150f);
        face.GameObject.AddComponent<Image>();
        _label = UIObject.Create("Label", face);
        _label.AnchoredPosition = new Vector2(0f, 10f);
        // The face stays inactive until every field is set, so whatever the button does on
        // activation finds its offsets, transition and sounds in place.
        face.GameObject.SetActive(false);
        _button = face.GameObject.AddComponent<ButtonMarlin>();
        _button.Transition = SelectableTransition.SpriteSwap;
        _button.UseTargetImgAsDisabled = true;
        // The label rests at y 10, so while pressed it stands at 10 - 8 = 2, the value the press
        // test expects.
        _button.OffsetObjects = [new RectOffsetObject(_label, new Vector2(0f, -8f))];
        _button.ClickSound = "press";
        _button.ClickOutsideSound = "outside";
        _button.ClickInsideSound = "inside";
        face.GameObject.SetActive(true);
        _button.OnClick.AddListener(() => _clicks++);
        GameSounds.Requested += _feedback.Add;
        GameHaptics.Device = new DesktopHaptics(() => true, _ => { });
        GameHaptics.Played += _feedback.Add;
    }

    /// <summary>
    /// The cast holds only while the test host runs on a HeadlessBackend.
    /// </summary>
    private ScriptedPointer Finger => ((HeadlessBackend)Host.Backend).ScriptedPointer;

    [Fact]
    public void A_press_dragged_off_and_released_elsewhere_feedback_twice_puts_its_parts_back_and_does_not_click()
    {
        Finger.Press(Middle);
        Host.Tick();
        Assert.Equal(new Vector2(0f, 2f), _label.AnchoredPosition);
        Finger.MoveTo(new Vector2(100f, 200f));
        Host.Tick();
        // Leaving the button does not move the label back; it keeps the pressed offset until the
        // finger is released.
        Assert.Equal(new Vector2(0f, 2f), _label.AnchoredPosition);
        Finger.Release();
        Host.Tick();

        // The second light haptic belongs to a press that ends off the button; a plain tap gives
        // just one, with the inside sound in place of the outside one.
        Assert.Equal(["press", GameHaptics.LightKind, GameHaptics.LightKind, "outside"], _feedback);
        Assert.Equal(new Vector2(0f, 10f), _label.AnchoredPosition);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_tap_clicks_once_with_its_press_and_inside_feedback()
    {
        Finger.Press(Middle);
        Host.Tick();
        Finger.Release();
        Host.Tick();

        Assert.Equal(1, _clicks);
        Assert.Equal(["press", GameHaptics.LightKind, "inside"], _feedback);
        Assert.Equal(new Vector2(0f, 10f), _label.AnchoredPosition);
    }

    [Fact]
    public void A_rewarded_button_pulses_once_after_each_pause_while_a_video_is_available_and_rests_otherwise()
    {
        var start = _button.Transform.LocalScale.X;
        // Reporting the same availability twice must not stack pulses: the scale still peaks near
        // start + 0.5 below.
        _button.OnAvailabilityChanged(true);
        _button.OnAvailabilityChanged(true);
        // The steps add up to points on one pulse: at 0.9 the button still rests, at 1.5 it is
        // near its peak, and at 2.0 it is back at its starting scale.
        Host.Step(0.9);
        Assert.Equal(start, _button.Transform.LocalScale.X, 0.001f);
        Host.Step(0.6);
        Assert.Equal(start + 0.5f, _button.Transform.LocalScale.X, 0.05f);
        Host.Step(0.5);
        Assert.Equal(start, _button.Transform.LocalScale.X, 0.05f);
        Assert.True(_button.Interactable);

        _button.OnAvailabilityChanged(false);
        // An available button was near its peak after 1.5, so a pulse left running would show up
        // here. The scale is compared exactly this time, as nothing may be moving.
        Host.Step(1.5);

        Assert.Equal(start, _button.Transform.LocalScale.X);
        Assert.False(_button.Interactable);
    }

    [Fact]
    public void A_disabled_button_shows_its_face_at_half_opacity_and_full_again_when_enabled()
    {
        var changes = new List<bool>();
        _button.InteractableChanged += changes.Add;

        _button.Interactable = false;
        Assert.Equal(0.5f, _button.TargetGraphic!.Color.A);
        _button.Interactable = true;

        Assert.Equal(1f, _button.TargetGraphic!.Color.A);
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void Disabled_children_fade_to_half_opacity_and_each_gets_its_own_colour_back()
    {
        var face = UIObject.Create("Tile", _canvas);
        face.GameObject.AddComponent<Image>();
        // The first colour starts at opacity 0.8, which tells setting the opacity to 0.5 apart
        // from halving it to 0.4, and restoring each colour apart from simply making it opaque.
        var children = new[] { Color.Hex("#FF2E7E").WithAlpha(0.8f), Color.Hex("#24306B"), Color.Hex("#17A34A") };
        var texts = children[..2].Select((c, i) => Child<Text>(face, "Label " + i, c)).ToArray();
        var image = Child<Image>(face, "Icon", children[2]);
        // Inactive during set-up, as in the constructor, so that the button is activated with its
        // list of children complete and their own colours already applied.
        face.GameObject.SetActive(false);
        var button = face.GameObject.AddComponent<ButtonMarlin>();
        button.UseChildrenForTransition = true;
        button.TransitionAffectedObjects = [.. texts.Select(t => t.GameObject), image.GameObject];
        face.GameObject.SetActive(true);
        Graphic[] graphics = [.. texts, image];

        button.Interactable = false;
        Assert.Equal(children.Select(c => c.WithAlpha(0.5f)), graphics.Select(g => g.Color));
        button.Interactable = true;

        Assert.Equal(children, graphics.Select(g => g.Color));
    }

    [Fact]
    public void A_shining_button_sweeps_only_while_a_video_is_available()
    {
        var shine = _button.GameObject.AddComponent<Shine>();
        _button.EnableShine = true;
        // Stopped first, so that a sweep seen afterwards can only have been started by the
        // availability report.
        shine.Stop();

        _button.OnAvailabilityChanged(true);
        Assert.True(shine.IsPlaying);
        _button.OnAvailabilityChanged(false);

        Assert.False(shine.IsPlaying);
    }

    protected override void DisposeServices()
    {
        // These events are static and would keep the list receiving after the test. A new delegate
        // for the same list and method equals the subscribed one, so the removal finds it.
        GameSounds.Requested -= _feedback.Add;
        GameHaptics.Played -= _feedback.Add;
        GameHaptics.Device = null;
    }

    private static T Child<T>(RectTransform parent, string name, Color color)
        where T : Graphic, new()
    {
        var graphic = UIObject.Create(name, parent).GameObject.AddComponent<T>();
        graphic.Color = color;
        return graphic;
    }
}
