using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The game's button: pressing it plays a click, gives a light haptic and slides its parts down onto the
/// pressed face; leaving it with the finger down gives another haptic and sound; disabled it shows its parts
/// at half opacity; and a rewarded button pulses for attention exactly while a video is available.
/// </summary>
public sealed partial class ButtonMarlin : Button
{
    private const float DisabledAlpha = 0.5f;

    private readonly List<Text> _textChildrenComponents = [];
    private readonly List<Image> _imageChildrenComponents = [];
    private readonly List<Color> _startChildrenComponentColors = [];
    private Color _startColor = Color.White;
    private Vector3 _startScale = Vector3.One;

    /// <summary>Raised after every visual state change with whether the button is interactable.</summary>
    public event Action<bool>? InteractableChanged;

    /// <summary>The button follows rewarded-video availability (set before the button first wakes).</summary>
    public bool IsRewarded { get; set; }

    /// <summary>With sprite swaps, the disabled state halves the face's alpha.</summary>
    public bool UseTargetImgAsDisabled { get; set; }

    /// <summary>The texts and images of <see cref="TransitionAffectedObjects"/> fade with the disabled state.</summary>
    public bool UseChildrenForTransition { get; set; }

    /// <summary>The children whose texts and images take part in the disabled look.</summary>
    public IReadOnlyList<GameObject> TransitionAffectedObjects { get; set; } = [];

    /// <summary>The parts that slide by their offset while the button is pressed.</summary>
    public IReadOnlyList<RectOffsetObject> OffsetObjects { get; set; } = [];

    /// <summary>The sound of a press (a packaged clip's name), or null.</summary>
    public string? ClickSound { get; set; }

    /// <summary>The sound of a press leaving the button, or null.</summary>
    public string? ClickOutsideSound { get; set; }

    /// <summary>The sound of a completed click, or null.</summary>
    public string? ClickInsideSound { get; set; }

    /// <summary>A light haptic on press and on leaving.</summary>
    public bool EnableVibration { get; set; } = true;

    /// <inheritdoc />
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        Play(ClickSound);
        Buzz();
        foreach (var part in OffsetObjects)
        {
            part.Object.AnchoredPosition += part.Offset;
        }
    }

    /// <inheritdoc />
    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        foreach (var part in OffsetObjects)
        {
            part.Object.AnchoredPosition = part.StartPos;
        }
    }

    /// <inheritdoc />
    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        if (IsPointerDown && IsActiveAndEnabled && IsInteractable())
        {
            Buzz();
            Play(ClickOutsideSound);
        }
    }

    /// <inheritdoc />
    public override void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        base.OnPointerClick(eventData);
        Play(ClickInsideSound);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        foreach (var part in OffsetObjects)
        {
            part.StartPos = part.Object.AnchoredPosition;
        }

        if (UseChildrenForTransition)
        {
            CollectChildren();
        }

        _startScale = Transform.LocalScale;
        _startColor = TargetGraphic?.Color ?? Color.White;
        SubscribeToVideos();
    }

    /// <inheritdoc />
    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        var interactable = IsInteractable();
        if (UseTargetImgAsDisabled && Transition == SelectableTransition.SpriteSwap && TargetGraphic is { } face)
        {
            face.Color = Faded(_startColor, interactable);
        }

        if (UseChildrenForTransition)
        {
            var colors = 0;
            foreach (var text in _textChildrenComponents)
            {
                text.Color = Faded(_startChildrenComponentColors[colors++], interactable);
            }

            foreach (var image in _imageChildrenComponents)
            {
                image.Color = Faded(_startChildrenComponentColors[colors++], interactable);
            }
        }

        InteractableChanged?.Invoke(interactable);
    }

    private static Color Faded(Color start, bool interactable) => interactable ? start : start.WithAlpha(DisabledAlpha);

    private static void Play(string? sound)
    {
        if (sound is not null)
        {
            GameSounds.PlaySound(sound);
        }
    }

    private void Buzz()
    {
        if (EnableVibration)
        {
            GameHaptics.Light();
        }
    }

    private void CollectChildren()
    {
        foreach (var child in TransitionAffectedObjects)
        {
            if (child.GetComponent<Text>() is { } text)
            {
                _textChildrenComponents.Add(text);
            }

            if (child.GetComponent<Image>() is { } image)
            {
                _imageChildrenComponents.Add(image);
            }
        }

        _startChildrenComponentColors.AddRange(_textChildrenComponents.Select(t => t.Color));
        _startChildrenComponentColors.AddRange(_imageChildrenComponents.Select(i => i.Color));
    }
}
