/*
 * Composes a mock main screen to show the interface art over the tank. Build lets TankPreview draw
 * the tank, then puts a UiKit canvas under the same root and arranges images and labels on it,
 * with positions measured from the centre. Balance, titles and prices are fixed text and no piece
 * reacts to input.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;

namespace ArtSheet;

/// <summary>
/// The tank with a main-screen mock-up over it (balance, settings, upgrade buttons, the chewing head), to judge the
/// interface art in place. The real screens are the game's; this only arranges the pieces.
/// </summary>
internal static class ScreenPreview
{
    public static void Build(Transform root)
    {
        TankPreview.Build(root);
        var canvas = UiKit.Canvas(root);
        // No sorting order is passed here, unlike on the Grid sheets; overlapping pieces are
        // listed back to front, the panel before its coin and balance.
        UiKit.Image(canvas, UiArt.DarkPanel, new Vector2(0, 820), new Vector2(520, 130), sliced: true);
        UiKit.Image(canvas, IconArt.Sprite(IconKind.Coin), new Vector2(-190, 822), new Vector2(100, 100));
        UiKit.Label(canvas, "$12.5K", new Vector2(40, 822), new Vector2(380, 110), 76);
        UiKit.Image(canvas, IconArt.Sprite(IconKind.Settings), new Vector2(450, 830), new Vector2(120, 120));
        UiKit.Image(canvas, IconArt.Sprite(IconKind.Trophy), new Vector2(-450, 830), new Vector2(120, 120));
        // Sits 50 right of and 50 above the trophy's centre, so it overlaps the corner of that
        // icon like a badge.
        UiKit.Image(canvas, IconArt.Sprite(IconKind.Alert), new Vector2(-400, 880), new Vector2(56, 56));
        UiKit.Label(canvas, "TAP TO PLAY", new Vector2(0, -260), new Vector2(900, 120), 84);
        UiKit.Image(canvas, IconArt.Sprite(IconKind.Hand), new Vector2(160, -380), new Vector2(130, 130));
        (IconKind Icon, string Title, string Price)[] upgrades = [(IconKind.Depth, "DEPTH", "$100"),
            (IconKind.ToysCount, "FOODS", "$250"), (IconKind.Offline, "OFFLINE", "$1.2K")];
        for (var i = 0; i < upgrades.Length; i++)
        {
            // Gives -340, 0 and 340; with buttons 310 wide, 30 units stay free between them.
            var x = -340 + (i * 340);
            // The last button is grey so that both styles can be compared in one picture.
            var style = i == 2 ? ButtonStyle.Grey : ButtonStyle.Orange;
            // Spans y from -890 to -590; the icon, title and price below are placed by hand
            // against that range, so they have to move with it.
            UiKit.Image(canvas, UiArt.Button(style), new Vector2(x, -740), new Vector2(310, 300), sliced: true);
            UiKit.Image(canvas, IconArt.Sprite(upgrades[i].Icon), new Vector2(x, -690), new Vector2(120, 120));
            UiKit.Label(canvas, upgrades[i].Title, new Vector2(x, -605), new Vector2(300, 60), 40);
            UiKit.Label(canvas, upgrades[i].Price, new Vector2(x, -790), new Vector2(300, 70), 52);
        }

        UiKit.Image(canvas, IconArt.ChewingHead(mouthOpen: false), new Vector2(-380, -440), new Vector2(220, 220));
    }
}
