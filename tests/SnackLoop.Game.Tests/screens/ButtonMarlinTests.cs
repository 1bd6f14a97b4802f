using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Tests.Frame;

namespace Tumble.Tests.Screens;

public sealed class ButtonMarlinTests : EngineTest
{
    private static readonly Vector2 Middle = new(540f, 960f);
    private readonly List<string> _sounds = [];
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
        var face = UIObject.Create("Button", canvas.Transform);
        face.SizeDelta = new Vector2(400f, 150f);
        face.GameObject.AddComponent<Image>();
        _label = UIObject.Create("Label", face);
        _label.AnchoredPosition = new Vector2(0f, 10f);
        face.GameObject.SetActive(false);
        _button = face.GameObject.AddComponent<ButtonMarlin>();
        _button.Transition = SelectableTransition.SpriteSwap;
        _button.UseTargetImgAsDisabled = true;
        _button.OffsetObjects = [new RectOffsetObject(_label, new Vector2(0f, -8f))];
        _button.ClickSound = "press";
        _button.ClickOutsideSound = "outside";
        _button.ClickInsideSound = "inside";
        face.GameObject.SetActive(true);
        _button.OnClick.AddListener(() => _clicks++);
        GameSounds.Requested += _sounds.Add;
    }

    private ScriptedPointer Finger => ((HeadlessBackend)Host.Backend).ScriptedPointer;

    [Fact]
    public void A_press_dragged_off_and_released_elsewhere_sounds_twice_puts_its_parts_back_and_does_not_click()
    {
        Finger.Press(Middle);
        Host.Tick();
        Assert.Equal(new Vector2(0f, 2f), _label.AnchoredPosition);
        Finger.MoveTo(new Vector2(100f, 200f));
        Host.Tick();
        Assert.Equal(new Vector2(0f, 2f), _label.AnchoredPosition);
        Finger.Release();
        Host.Tick();

        Assert.Equal(["press", "outside"], _sounds);
        Assert.Equal(new Vector2(0f, 10f), _label.AnchoredPosition);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_tap_clicks_once_with_its_press_and_inside_sounds()
    {
        Finger.Press(Middle);
        Host.Tick();
        Finger.Release();
        Host.Tick();

        Assert.Equal(1, _clicks);
        Assert.Equal(["press", "inside"], _sounds);
        Assert.Equal(new Vector2(0f, 10f), _label.AnchoredPosition);
    }

    [Fact]
    public void A_rewarded_button_pulses_once_after_each_pause_while_a_video_is_available_and_rests_otherwise()
    {
        var start = _button.Transform.LocalScale.X;
        _button.OnAvailabilityChanged(true);
        _button.OnAvailabilityChanged(true);
        Host.Step(0.9);
        Assert.Equal(start, _button.Transform.LocalScale.X, 0.001f);
        Host.Step(0.6);
        Assert.Equal(start + 0.5f, _button.Transform.LocalScale.X, 0.05f);
        Host.Step(0.5);
        Assert.Equal(start, _button.Transform.LocalScale.X, 0.05f);
        Assert.True(_button.Interactable);

        _button.OnAvailabilityChanged(false);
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

    protected override void DisposeServices() => GameSounds.Requested -= _sounds.Add;
}
