using System.Numerics;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Screens;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The offline-earnings screen: a card under a "WELCOME BACK!" ribbon with the moon-and-clock on a turning
/// sunburst, the money earned while away beside a coin, and the purple ×2 or ×3 video button above the green claim
/// button.
/// </summary>
internal static class OfflineScreenView
{
    public static OfflineUI Build(RectTransform screen)
    {
        var group = screen.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        Dim("Backdrop", screen, 0.45f);
        var card = MoneyClaimCard.Build(screen, "WELCOME BACK!");
        Picture("Away", card, ScreenArt.Icon(IconKind.Offline), Centre, new Vector2(0f, 250f),
            new Vector2(250f, 250f));
        Label("Caption", card, "EARNED WHILE YOU WERE AWAY", 40f, Ink.WithAlpha(0.6f), Centre,
            new Vector2(0f, 80f), new Vector2(780f, 60f)).BestFit = true;
        Picture("Coin", card, ScreenArt.Icon(IconKind.Coin), Centre, new Vector2(-205f, -20f),
            new Vector2(130f, 130f));
        var money = Label("Money", card, "$0", 120f, Ink, Centre, new Vector2(65f, -20f), new Vector2(440f, 150f));
        money.BestFit = true;
        var (doubleCoins, tripleCoins, claim) = MoneyClaimCard.Buttons(card);

        var offline = screen.GameObject.AddComponent<OfflineUI>();
        offline.Configure(new OfflineUIParts
        {
            OfflineGroup = group,
            ClaimCoins = claim,
            DoubleCoins = doubleCoins,
            TripleCoins = tripleCoins,
            TripleShowChance = ScreenTuning.OfflineTripleShowChance,
            MoneyText = money,
        });
        return offline;
    }
}
