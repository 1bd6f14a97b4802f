using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;
using Tidepool.Audio;
using Tumble.Screens;
using Tumble.Content.Art.Ui;

namespace Tumble.Views;

/// <summary>
/// The building blocks of the screens, in canvas units of the 1080×1920 reference: pictures, nine-sliced frames,
/// labels, glossy buttons, dimmed backdrops and the cards' ribbon titles and turning sunbursts.
/// </summary>
internal static class ScreenWidgets
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    public static readonly Color Ink = Color.Hex("#24306B");
    public static readonly Color Cream = Color.Hex("#FFF8EC");
    public static readonly Color Gold = Color.Hex("#FFC83A");

    // How far a glossy face sinks onto its lip when pressed, in canvas units.
    private static readonly Vector2 PressDrop = new(0f, -8f);
    private const float VideoPulse = 0.06f;
    private const float VideoPulseSeconds = 0.35f;

    /// <summary>A picture of its sprite's own proportions inside the box.</summary>
    public static Image Picture(string name, Transform parent, Sprite sprite, Vector2 anchor, Vector2 position,
        Vector2 size)
    {
        var image = UiBuild.Rect(name, parent, anchor, position, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A nine-sliced frame stretched over the box.</summary>
    public static Image Frame(string name, Transform parent, Sprite sprite, Vector2 anchor, Vector2 position,
        Vector2 size)
    {
        var image = UiBuild.Rect(name, parent, anchor, position, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A bold centred label filling its own box.</summary>
    public static Text Label(string name, Transform parent, string content, float size, Color color, Vector2 anchor,
        Vector2 position, Vector2 box)
    {
        var text = UiBuild.Rect(name, parent, anchor, position, box).GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }

    // The red band of the ribbon lies a little above the middle of its picture; capitals, which sit above the
    // middle of their line, need only a small lift to sit in the band's middle.
    private const float RibbonTextLift = 2f;

    /// <summary>A card's title on a ribbon across its top edge, <paramref name="width"/> canvas units wide.</summary>
    public static Text RibbonTitle(RectTransform card, float width, string title)
    {
        var ribbon = Frame("Ribbon", card, ScreenArt.Ribbon, Top, new Vector2(0f, -10f), new Vector2(width, 160f));
        return RibbonLabel(ribbon.Transform, title, 72f, 680f);
    }

    /// <summary>
    /// A title on a ribbon, shrinking to fit <paramref name="width"/>: capitals sit in the middle of the red band,
    /// under its highlight.
    /// </summary>
    public static Text RibbonLabel(Transform ribbon, string title, float fontSize, float width)
    {
        var text = Label("Title", ribbon, title, fontSize, Color.White, Centre, new Vector2(0f, RibbonTextLift),
            new Vector2(width, 100f));
        text.BestFit = true;
        return text;
    }

    /// <summary>
    /// A gold sunburst at <paramref name="alpha"/> (0-1) behind a card's picture, turning once every
    /// <paramref name="turnSeconds"/> seconds, forever.
    /// </summary>
    public static Image TurningBurst(Transform parent, Vector2 position, Vector2 size, float alpha, float turnSeconds)
    {
        var burst = Picture("Sunburst", parent, ScreenArt.Burst, Centre, position, size);
        burst.Color = Gold.WithAlpha(alpha);
        Tween.Float(0f, -360f, turnSeconds, a => burst.Transform.LocalEulerAngles = new Vector3(0f, 0f, a))
            .SetEase(Ease.Linear).SetLoops(-1);
        return burst;
    }

    /// <summary>
    /// A glossy button face with a click that sinks onto its lip while pressed and greys out while disabled;
    /// <see cref="SinkPartsOnPress"/> makes its labels and icons sink with it. It clicks unless
    /// <paramref name="clickSound"/> is false (a switch ticks instead).
    /// </summary>
    public static ButtonMarlin GlossyButton(string name, Transform parent, ButtonStyle look, Vector2 anchor,
        Vector2 position, Vector2 size, bool clickSound = true)
    {
        var face = UiBuild.Rect(name, parent, anchor, position, size).GameObject.AddComponent<Image>();
        face.Sprite = ScreenArt.Button(look);
        face.Type = ImageType.Sliced;
        var button = face.GameObject.AddComponent<ButtonMarlin>();
        button.TargetGraphic = face;
        button.Transition = SelectableTransition.SpriteSwap;
        button.SpriteState = new SpriteState(null, ScreenArt.Button(look, pressed: true),
            ScreenArt.Button(ButtonStyle.Grey));
        return clickSound ? Clicking(button) : button;
    }

    /// <summary>Makes <paramref name="face"/> a plain game button: it takes presses and clicks with a sound.</summary>
    public static ButtonMarlin GameButton(Graphic face)
    {
        face.RaycastTarget = true;
        var button = face.GameObject.AddComponent<ButtonMarlin>();
        button.TargetGraphic = face;
        return Clicking(button);
    }

    /// <summary>
    /// Gives <paramref name="button"/> the game's click sound on every click, heard even while the sound is
    /// paused for an ad or a popup.
    /// </summary>
    public static T Clicking<T>(T button)
        where T : Component
    {
        button.GameObject.AddComponent<ButtonClickSound>();
        return button;
    }

    /// <summary>
    /// Lets <paramref name="role"/>'s key (Esc for back, Space or Enter for the main action) press
    /// <paramref name="button"/> whenever a finger could.
    /// </summary>
    public static T PressedBy<T>(this T button, KeyRole role)
        where T : Component
    {
        button.GameObject.AddComponent<KeyShortcut>().Role = role;
        return button;
    }

    /// <summary>A video button: it takes clicks while a video is available and then pulses gently.</summary>
    public static ButtonMarlin Rewarded(ButtonMarlin button)
    {
        button.IsRewarded = true;
        button.ScaleOffset = VideoPulse;
        button.ScaleDuration = VideoPulseSeconds;
        return button;
    }

    /// <summary>
    /// Gives every game button under <paramref name="root"/> its pressed look: its direct children (labels,
    /// icons) move down with the face as it sinks onto its lip.
    /// </summary>
    public static void SinkPartsOnPress(Transform root)
    {
        foreach (var button in root.GetComponentsInChildren<ButtonMarlin>(includeInactive: true))
        {
            if (button.OffsetObjects.Count > 0)
            {
                continue;
            }

            button.OffsetObjects =
            [
                .. Enumerable.Range(0, button.Transform.ChildCount)
                    .Select(i => button.Transform.GetChild(i))
                    .OfType<RectTransform>()
                    .Select(part => new RectOffsetObject(part, PressDrop)),
            ];
        }
    }

    /// <summary>A full-screen backdrop of black at <paramref name="alpha"/> (0-1).</summary>
    public static Image Dim(string name, Transform parent, float alpha)
    {
        var image = UiBuild.Image(name, parent, new Color(0.05f, 0.04f, 0.12f, alpha), stretch: true);
        image.RaycastTarget = true;
        return image;
    }

    /// <summary>Makes <paramref name="graphic"/> take presses, so a tap on it never reaches the tank.</summary>
    public static Button SwallowPresses(Graphic graphic)
    {
        graphic.RaycastTarget = true;
        var button = graphic.GameObject.AddComponent<Button>();
        button.Transition = SelectableTransition.None;
        return button;
    }
}
