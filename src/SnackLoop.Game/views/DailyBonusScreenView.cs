/*
 * Assembles the daily-bonus screen and hands its pieces to a DailyBonusUI on the screen object,
 * which the caller gets back. Build lays down the backdrop and card, makes one button per entry of
 * DailyRewards.Week through DayButton, then adds the collect button and the claim panel. Creation
 * order matters, because later siblings draw over earlier ones.
 */
using System.Globalization;
using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Ui;
using Tumble.Screens;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The daily-bonus screen: a card under a "DAILY BONUS" ribbon with the week's days in three rows (days 1-3, 4-6
/// and a wide day 7), each a blue tile with its day, icon and value that turns orange and grows when it is today's,
/// and the green collect button; collecting opens the claim panel over it.
/// </summary>
internal static class DailyBonusScreenView
{
    // Tiles are drawn at twice their shown size: the day buttons rest at half scale and today's grows a little.
    private static readonly Vector2 TileSize = new(520f, 600f);
    /// <summary>
    /// At half scale this is 820 by 300, close to the 840 spanned by three 260-wide tiles in
    /// columns 290 apart.
    /// </summary>
    private static readonly Vector2 WideTileSize = new(1640f, 600f);
    private static readonly float[] RowY = [370f, 50f, -270f];
    private static readonly float[] ColumnX = [-290f, 0f, 290f];

    public static DailyBonusUI Build(RectTransform screen)
    {
        // Zero alpha keeps the built screen invisible until the group's alpha is raised.
        var group = screen.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        Dim("Backdrop", screen, 0.55f);
        var card = Frame("Card", screen, ScreenArt.Panel, Centre, new Vector2(0f, 20f), new Vector2(960f, 1560f))
            .RectTransform;
        RibbonTitle(card, 860f, "DAILY BONUS");
        Label("Caption", card, "Play every day for bigger gifts!", 42f, Ink.WithAlpha(0.7f), Centre,
            new Vector2(0f, 565f), new Vector2(820f, 60f)).BestFit = true;

        // ToList runs the lazy Select here, once; without it the tiles would be created only on
        // enumeration, and again on each further one.
        var days = DailyRewards.Week.Select((reward, i) => DayButton(card, reward, i)).ToList();
        var collect = GlossyButton("Collect", card, ButtonStyle.Green, Centre, new Vector2(0f, -590f),
            new Vector2(500f, 150f)).PressedBy(KeyRole.Default);
        Label("Label", collect.Transform, "COLLECT", 66f, Color.White, Centre, new Vector2(0f, 6f),
            new Vector2(440f, 110f));

        // Built after the card so that the panel, a later child of the same screen, covers the
        // days and the collect button.
        var claim = DailyClaimPanelView.Build(screen);
        var daily = screen.GameObject.AddComponent<DailyBonusUI>();
        daily.Configure(new DailyBonusUIParts
        {
            DailyBonusGroup = group,
            DailyBonusButtons = days,
            ClaimScreen = claim.Panel,
            ClaimIcon = claim.Icon,
            ClaimValue = claim.Value,
            ContinueButton = claim.Continue,
            CollectButton = collect,
            WinText = claim.Title,
        });
        return daily;
    }

    private static DailyBonusButton DayButton(RectTransform card, DailyReward reward, int index)
    {
        var wide = index >= 6;
        // Index 4 gives column 4 % 3 = 1 and row 4 / 3 = 1, so (0, 50); index 6 has the bottom row
        // to itself.
        var place = wide ? new Vector2(0f, RowY[2]) : new Vector2(ColumnX[index % 3], RowY[index / 3]);
        var face = Frame("Day " + reward.Day.ToString(CultureInfo.InvariantCulture), card,
            ScreenArt.Button(ButtonStyle.Blue), Centre, place, wide ? WideTileSize : TileSize);
        Label("Day", face.Transform, "DAY " + reward.Day.ToString(CultureInfo.InvariantCulture), 92f, Color.White,
            Centre, new Vector2(0f, 215f), new Vector2(480f, 120f));
        // Offsets and sizes are in the tile's double-size units: a 270 icon shows at 135 while the
        // tile rests at half scale.
        var icon = Picture("Icon", face.Transform, ScreenArt.Icon(reward.Icon), Centre,
            wide ? new Vector2(-430f, -35f) : new Vector2(0f, 5f), wide ? new Vector2(380f, 380f) : new(270f, 270f));
        var value = Label("Value", face.Transform, reward.Value, wide ? 170f : 100f, Color.White, Centre,
            wide ? new Vector2(230f, -35f) : new Vector2(0f, -200f), wide ? new Vector2(960f, 220f) : new(480f, 130f));
        value.BestFit = true;

        var button = face.GameObject.AddComponent<DailyBonusButton>();
        // The one Amount goes to a field chosen by type: 50 becomes MoneyBonus 50 and UpgradeBonus
        // 0 for money, and the reverse for any other type.
        button.Configure(new DailyBonusButtonParts
        {
            Day = reward.Day,
            BonusType = reward.Type,
            MoneyBonus = reward.Type == DailyBonusType.money ? reward.Amount : 0,
            UpgradeBonus = reward.Type == DailyBonusType.money ? 0 : reward.Amount,
            ImageIcon = icon,
            Text = value,
            Image = face,
            CommonSprite = ScreenArt.Button(ButtonStyle.Blue),
            SelectedSprite = ScreenArt.Button(ButtonStyle.Orange),
        });
        return button;
    }
}
