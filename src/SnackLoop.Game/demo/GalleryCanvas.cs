/*
 * Builds the gallery's whole interface in one pass when the scene is built, and keeps no reference
 * to it afterwards. Build creates the canvas, draws a single panel sprite and hands both to the
 * three helpers, which reuse that sprite for the button, the scroll view's frame and the slider.
 * From then on two listeners do the work: one rewrites the button's label on a tap, the other
 * copies the slider's value into the dial's fill.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Views;

namespace Tumble.Demo;

/// <summary>The gallery's UI: a rich-text title, a counting button, a scroll view of rows and a slider-driven fill.</summary>
internal static class GalleryCanvas
{
    private static readonly Color Ink = Color.Hex("#2B1A55");
    private static readonly Color Cream = Color.Hex("#FFF4E0");

    public static void Build()
    {
        var canvasObject = new GameObject("Gallery Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<GraphicRaycaster>();
        canvas.SortingOrder = 10;
        var root = UIObject.RectOf(canvasObject);
        // The border of 36 covers the panel's inset of 3 plus its corner of 30, so sliced images
        // of different sizes keep their corners in shape and only the middle 24 of 96 stretches.
        var panel = Sprite.FromDrawing("panel", GalleryDrawings.RoundedPanel(Cream, Color.Hex("#FFD9A8"), Ink))
            .WithBorder(new Vector4(36f));

        // The anchor is a fraction of the parent: (0.5, 1) is the top centre, so offsets from it
        // go down with negative y, while the (0.5, 0) used further on counts up from the bottom.
        var title = UiBuild.Label(UiBuild.Rect("Title", root, new Vector2(0.5f, 1f), new Vector2(0, -110), new(1000, 140)),
            "<color=#FFD23F>SNACK</color> <color=#FF6FA8>LOOP</color> gallery", 84f, Color.White);
        title.Alignment = TextAnchor.MiddleCenter;

        BuildButton(root, panel);
        BuildScrollView(root, panel);
        BuildSliderAndFill(root, panel);
    }

    private static void BuildButton(RectTransform root, Sprite panel)
    {
        var rect = UiBuild.Rect("Button", root, new Vector2(0.5f, 1f), new Vector2(0, -290), new Vector2(520, 150));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = panel;
        image.Type = ImageType.Sliced;
        image.Color = GalleryScene.ButtonColor;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var label = UiBuild.Label(rect, "TAP ME", 64f, Ink);
        label.Alignment = TextAnchor.MiddleCenter;
        // The listener captures this local, so the count lives as long as the listener does;
        // adding before reading makes the first tap show 1.
        var taps = 0;
        button.OnClick.AddListener(() => label.Content = "TAPPED <color=#FFFFFF>" + ++taps + "</color>");
    }

    private static void BuildScrollView(RectTransform root, Sprite panel)
    {
        var viewport = UiBuild.Rect("Scroll View", root, new Vector2(0.5f, 0f), new Vector2(-250, 430),
            new Vector2(480, 560));
        var frame = viewport.GameObject.AddComponent<Image>();
        frame.Sprite = panel;
        frame.Type = ImageType.Sliced;
        // The height is row count times row pitch, 20 * 90 = 1800, against a viewport of 560.
        // Change it together with the loop below, or rows get cut off or leave an empty tail.
        var content = UiBuild.Rect("Content", viewport, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(440, 20 * 90));
        // With anchor and pivot both at the top centre, position zero puts the content's top edge
        // on the viewport's, so the list opens at its first row.
        content.Pivot = new Vector2(0.5f, 1f);
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        for (var i = 0; i < 20; i++)
        {
            // Rows are 80 high at a pitch of 90, which leaves gaps of 10. The last one, i = 19,
            // sits at -50 - 1710 = -1760, half a row above the content's end.
            var row = UiBuild.Rect("Row " + i, content, new Vector2(0.5f, 1f), new Vector2(0, -50 - (i * 90)),
                new Vector2(420, 80));
            row.GameObject.AddComponent<Image>().Color = i % 2 == 0 ? Color.Hex("#FFE7C2") : Color.Hex("#FFD39A");
            var text = UiBuild.Label(row, "Snack no. <color=#E2407E>" + (i + 1) + "</color>", 44f, Ink);
            text.Alignment = TextAnchor.MiddleCenter;
        }
    }

    private static void BuildSliderAndFill(RectTransform root, Sprite panel)
    {
        // Plain white, so that the image's own colour decides the shade; the fill's disc has its
        // gradient painted in instead.
        var disc = new VectorDrawing(100, 100).Circle(new Vector2(50), 48f, Color.White);
        var dial = UiBuild.Rect("Dial", root, new Vector2(0.5f, 0f), new Vector2(260, 560), new Vector2(300, 300));
        var back = dial.GameObject.AddComponent<Image>();
        back.Sprite = Sprite.FromDrawing("dial", disc);
        back.Color = Color.Hex("#3A2F66");
        var fill = UiBuild.Rect("Radial Fill", dial, new Vector2(0.5f), Vector2.Zero, new Vector2(260, 260))
            .GameObject.AddComponent<Image>();
        fill.Sprite = Sprite.FromDrawing("disc", new VectorDrawing(100, 100)
            .Circle(new Vector2(50), 48f, Paint.Radial(Color.Hex("#FFE680"), Color.Hex("#FF8A1F"))));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillAmount = 0.65f;

        var track = UiBuild.Rect("Slider", root, new Vector2(0.5f, 0f), new Vector2(260, 300), new Vector2(380, 60));
        var trackImage = track.GameObject.AddComponent<Image>();
        trackImage.Sprite = panel;
        trackImage.Type = ImageType.Sliced;
        trackImage.Color = Color.Hex("#5A4A8A");
        var fillArea = UIObject.Create("Fill", track).Stretch();
        var fillImage = fillArea.GameObject.AddComponent<Image>();
        fillImage.Sprite = panel;
        fillImage.Type = ImageType.Sliced;
        fillImage.Color = Color.Hex("#FFD23F");
        // The fill lies over the track, so it lets pointer hits through to the track image, on the
        // object that carries the slider.
        fillImage.RaycastTarget = false;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fillArea;
        slider.TargetGraphic = trackImage;
        // Taken from the dial before the listener is attached, so both start at 0.65; later values
        // pass over unscaled as the fill amount.
        slider.Value = fill.FillAmount;
        slider.OnValueChanged.AddListener(value => fill.FillAmount = value);
    }
}
