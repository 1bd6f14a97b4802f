/*
 * Fills one canvas with the interface frames, each stretched to a size set here, so that their
 * corners and edges can be compared by eye. From the first row to the last come two panels, five
 * button styles with the normal face on the left and the pressed one on the right, a wide button,
 * a progress bar and a ribbon. Positions are fixed numbers in canvas units, so a new or larger
 * item needs its neighbours moved by hand.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;

namespace ArtSheet;

/// <summary>The frames on a canvas at several sizes, to check the nine-slices stretch cleanly.</summary>
internal static class UiSheet
{
    public static void Build(Transform root)
    {
        Grid.Title(root, "UI frames, nine-sliced at several sizes");
        var canvas = UiKit.Canvas(root);
        UiKit.Image(canvas, UiArt.Panel, new Vector2(-270, 640), new Vector2(460, 360), sliced: true);
        UiKit.Image(canvas, UiArt.DarkPanel, new Vector2(270, 640), new Vector2(460, 360), sliced: true);
        UiKit.Label(canvas, "PANEL", new Vector2(-270, 640), new Vector2(400, 100), 56, Color.Hex("#24306b"));
        UiKit.Label(canvas, "DARK PANEL", new Vector2(270, 640), new Vector2(400, 100), 56);
        (ButtonStyle Style, string Text, IconKind? Icon)[] buttons = [(ButtonStyle.Green, "CLAIM", null),
            (ButtonStyle.Orange, "UPGRADE", IconKind.Coin), (ButtonStyle.Purple, "x3", IconKind.Video),
            (ButtonStyle.Blue, "NEXT", null), (ButtonStyle.Grey, "LOCKED", IconKind.Lock)];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (style, text, icon) = buttons[i];
            // Rows are 170 apart for buttons 150 high, leaving gaps of 20. The fifth is centred at
            // -360 and ends at -435, just short of the wide button's edge at -465, so a sixth
            // would overlap it.
            var y = 320 - (i * 170);
            // A style without an icon passes null on, which also keeps its text centred.
            var iconSprite = icon is { } kind ? IconArt.Sprite(kind) : null;
            UiKit.Button(canvas, UiArt.Button(style), text, new Vector2(-270, y), new Vector2(440, 150), iconSprite);
            UiKit.Button(canvas, UiArt.Button(style, pressed: true), text, new Vector2(270, y), new Vector2(440, 150),
                iconSprite);
        }

        UiKit.Button(canvas, UiArt.Button(ButtonStyle.Green), "PLAY", new Vector2(0, -560), new Vector2(900, 190));
        UiKit.Image(canvas, UiArt.BarFrame, new Vector2(0, -720), new Vector2(860, 80), sliced: true);
        // Same place and size as the frame, but created plain and then switched to a filled image.
        // Keeping the aspect must be turned off, or the sprite would not stretch to the full 860;
        // at 0.65 the fill covers 559 of it.
        var fill = UiKit.Image(canvas, UiArt.BarFill, new Vector2(0, -720), new Vector2(860, 80));
        fill.PreserveAspect = false;
        fill.Type = SnackLoop.Engine.UI.ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.65f;
        UiKit.Image(canvas, UiArt.Ribbon, new Vector2(0, -860), new Vector2(900, 180), sliced: true);
        UiKit.Label(canvas, "GREAT CATCH!", new Vector2(0, -850), new Vector2(700, 120), 64);
    }
}
