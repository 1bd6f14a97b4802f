/*
 * Builds the trophy room's whole UI tree in one pass and returns the TrophyUI component that is
 * handed its parts. Build lays down the backdrop, glow, back button, ribbon and found counter,
 * then calls Collection for the scrolling card and Tutorial for the dimming layer. Tutorial comes
 * last because later siblings are drawn over earlier ones. Nothing here reads the player's
 * progress: texts start as placeholders and the tutorial starts hidden, so TrophyUI gets its
 * references through Configure before the room is returned.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using Tumble.Screens;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The trophy room over a deep violet backdrop: a "TROPHY ROOM" ribbon with the count of foods found, a round
/// back button at the top left, and on a cream card a scrolling grid of boxes, three to a row, one per food in
/// collection order. The tutorial's dimming, with its caption and the arrow to the back button, lies on top.
/// </summary>
internal static class TrophyScreenView
{
    /// <summary>
    /// Three boxes and two gaps take 3 × 324 - 24 = 948 units, which fits the 976 left of a
    /// 1080-wide screen after CardSide and Inset. A fourth column would need 1272, and sideways
    /// scrolling is off.
    /// </summary>
    private const int Columns = 3;
    private const float Gap = 24f;
    /// <summary>
    /// Measured down from the screen's top. The found pill ends at 262 + 33 = 295, so the card
    /// starts 15 units below it.
    /// </summary>
    private const float CardTop = 310f;
    // Clear of the banner ad along the bottom edge.
    private const float CardBottom = 190f;
    private const float CardSide = 24f;
    private const float Inset = 28f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Color BackdropTop = Color.Hex("#5B3FC4");
    private static readonly Color BackdropBottom = Color.Hex("#25175E");
    /// <summary>
    /// Drawn on first use and then shared by later builds. The gradient only changes vertically, so
    /// 16 pixels of width are enough to stretch over the screen.
    /// </summary>
    private static readonly Lazy<Sprite> Backdrop = new(() => Sprite.FromDrawing("screen/trophy_backdrop",
        new VectorDrawing(16, 512).Rect(new RectPixels(0f, 0f, 16f, 512f),
            Paint.Vertical(BackdropTop, BackdropBottom))));

    public static TrophyUI Build(RectTransform screen, IReadOnlyList<ToyKind> kinds)
    {
        var backdrop = UiBuild.Image("Backdrop", screen, Color.White, stretch: true);
        backdrop.Sprite = Backdrop.Value;
        SwallowPresses(backdrop);
        var glow = Picture("Glow", screen, ScreenArt.Burst, Top, new Vector2(0f, -170f), new Vector2(900f, 900f));
        glow.Color = Gold.WithAlpha(0.18f);

        var back = GlossyButton("Back", screen, ButtonStyle.Blue, TopLeft, new Vector2(110f, -150f),
            new Vector2(150f, 150f)).PressedBy(KeyRole.Back);
        Picture("Arrow", back.Transform, ScreenArt.Icon(IconKind.Arrow), Centre, new Vector2(0f, 6f),
            new Vector2(96f, 96f)).Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        var ribbon = Frame("Ribbon", screen, ScreenArt.Ribbon, Top, new Vector2(0f, -150f), new Vector2(660f, 150f));
        RibbonLabel(ribbon.Transform, "TROPHY ROOM", 68f, 500f);
        Frame("Found pill", screen, ScreenArt.DarkPanel, Top, new Vector2(0f, -262f), new Vector2(380f, 66f));
        // A sibling of the pill, not its child, so both positions must be changed together.
        var progress = Label("Found", screen, "0 / 0 FOUND", 40f, Cream, Top, new Vector2(0f, -262f),
            new Vector2(340f, 56f));

        var (scroll, content, boxes) = Collection(screen, kinds);
        var (tutorial, arrow, caption) = Tutorial(screen);
        var room = screen.GameObject.AddComponent<TrophyUI>();
        room.Configure(new TrophyUIParts
        {
            BackButton = back,
            TutorialBackground = tutorial,
            TutorialArrow = arrow,
            TutorialText = caption,
            ScrollRect = scroll,
            Content = content,
            Boxes = boxes,
            Progress = progress,
        });
        return room;
    }

    private static (ScrollRect Scroll, RectTransform Content, ToyBox[] Boxes) Collection(RectTransform screen,
        IReadOnlyList<ToyKind> kinds)
    {
        var card = UiBuild.Sliced("Card", screen, ScreenArt.Panel, stretch: true).RectTransform;
        // On a stretched rectangle the minimum offsets push the left and bottom edges inward when
        // positive, and the maximum offsets push the right and top edges inward when negative.
        card.OffsetMin = new Vector2(CardSide, CardBottom);
        card.OffsetMax = new Vector2(-CardSide, -CardTop);
        var viewport = UiBuild.Image("Viewport", card, Color.White.WithAlpha(0f), stretch: true).RectTransform;
        viewport.OffsetMin = new Vector2(Inset, Inset);
        viewport.OffsetMax = new Vector2(-Inset, -Inset);

        // Rounds up so a part-filled last row counts: 7 kinds give 9 / 3 = 3 rows, and none give
        // 0.
        var rows = (kinds.Count + Columns - 1) / Columns;
        var pitch = TrophyBoxView.Size + new Vector2(Gap);
        var content = UiBuild.Rect("Content", viewport, Top, Vector2.Zero,
            new Vector2((Columns * pitch.X) - Gap, (rows * pitch.Y) + Gap));
        // Pinned by its top edge, the content starts at the viewport's top and extends downward,
        // which the negative heights below rely on.
        content.Pivot = Top;
        var boxes = new ToyBox[kinds.Count];
        for (var i = 0; i < kinds.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Columns are centred on zero and rows run down from the top, to each box's centre.
            // Index 4 is row 1, column 1, so it lands at x = 0 and y = -(24 + 424 + 200) = -648.
            var place = new Vector2((column - ((Columns - 1) / 2f)) * pitch.X,
                -(Gap + (row * pitch.Y) + (TrophyBoxView.Size.Y / 2f)));
            boxes[i] = TrophyBoxView.Build(content, kinds[i], place);
        }

        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = viewport;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.MovementType = ScrollMovementType.Elastic;
        return (scroll, content, boxes);
    }

    private static (GameObject Background, RectTransform Arrow, Text Caption) Tutorial(RectTransform screen)
    {
        var dim = Dim("Trophy tutorial", screen, 0.75f);
        SwallowPresses(dim);
        var pill = Frame("Caption pill", dim.Transform, ScreenArt.DarkPanel, Top, new Vector2(70f, -262f),
            new Vector2(820f, 96f));
        var caption = Label("Caption", pill.Transform, string.Empty, 44f, Color.White, Centre, new Vector2(0f, 2f),
            new Vector2(780f, 80f));
        caption.BestFit = true;
        var arrow = Picture("Arrow", dim.Transform, ScreenArt.Icon(IconKind.Arrow), TopLeft,
            new Vector2(110f, -340f), new Vector2(120f, 120f)).RectTransform;
        // The same icon as on the back button, turned half round to point up at that button, whose
        // x of 110 it shares.
        arrow.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        // Hidden separately from the dimming, so showing the background alone does not bring up
        // the arrow.
        arrow.GameObject.SetActive(false);
        dim.GameObject.SetActive(false);
        return (dim.GameObject, arrow, caption);
    }
}
