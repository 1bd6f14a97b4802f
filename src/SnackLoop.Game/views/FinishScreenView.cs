using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Screens;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The finish screen: a card under a "GREAT CATCH!" ribbon with the cash stack on a turning sunburst and the
/// run's money, then either the purple ×2 or ×3 video button above the green claim button, or the descending
/// offer (a video button whose badge counts ×5 down to ×2) with its late "No thanks".
/// </summary>
internal static class FinishScreenView
{
    public static FinishUI Build(RectTransform screen, Transform camera)
    {
        var group = screen.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        Dim("Backdrop", screen, 0.3f).RaycastTarget = false;
        var card = MoneyClaimCard.Build(screen, "GREAT CATCH!");
        Picture("Cash", card, ScreenArt.Icon(IconKind.CashStack), Centre, new Vector2(0f, 250f),
            new Vector2(260f, 260f));
        Label("Caption", card, "EARNED THIS DIVE", 40f, Ink.WithAlpha(0.6f), Centre, new Vector2(0f, 80f),
            new Vector2(700f, 60f));
        var money = Label("Money", card, "$0", 130f, Ink, Centre, new Vector2(0f, -20f), new Vector2(820f, 150f));
        money.BestFit = true;
        var (doubleCoins, tripleCoins, claim) = MoneyClaimCard.Buttons(card);

        var offer = DescendingOfferView.Build(card, MoneyClaimCard.VideoPlace, MoneyClaimCard.VideoSize,
            MoneyClaimCard.ClaimPlace);
        var finish = screen.GameObject.AddComponent<FinishUI>();
        finish.Configure(new FinishUIParts
        {
            DescRv = offer,
            FinishGroup = group,
            ClaimCoins = claim,
            DoubleCoins = doubleCoins,
            TripleCoins = tripleCoins,
            RvExtension = offer.TakeRewardButton,
            NoThanks = offer.NoThanks,
            ParticleLeft = ScreenEffects.Burst(camera, -1f),
            ParticleRight = ScreenEffects.Burst(camera, 1f),
            TripleShowChance = ScreenTuning.TripleShowChance,
            MoneyText = money,
        });
        return finish;
    }
}
