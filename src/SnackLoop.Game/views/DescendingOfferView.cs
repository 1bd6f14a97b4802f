/*
 * Builds the offer's button, badge and decline text, then hands them to a DescendingRV placed on
 * the button itself. Both the button and the decline text are left inactive, so the offer stays
 * unseen until they are switched on.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Content.Art.Ui;
using Tumble.Content.Art.Icons;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The descending offer on the finish card: the offer is its purple video button, with a round badge that counts
/// ×5 down to ×2 (cooling from gold to purple as it falls); its "No thanks" sits on the card below it.
/// </summary>
internal static class DescendingOfferView
{
    public static DescendingRV Build(RectTransform card, Vector2 place, Vector2 size, Vector2 noThanksPlace)
    {
        var take = GlossyButton("Descending offer", card, ButtonStyle.Purple, Centre, place, size);
        Picture("Video", take.Transform, ScreenArt.Icon(IconKind.Video), Centre, new Vector2(-210f, 8f),
            new Vector2(120f, 120f));
        Label("Label", take.Transform, "GET", 80f, Color.White, Centre, new Vector2(-30f, 8f),
            new Vector2(240f, 120f));
        var badge = Picture("Multiplier", take.Transform, ScreenArt.MultiplierBadge(5), Centre,
            new Vector2(220f, 8f), new Vector2(190f, 190f));
        // The sign is a label of its own, so the digits can change without touching it.
        Label("Times", badge.Transform, "×", 60f, Color.White, Centre, new Vector2(-38f, 0f), new Vector2(60f, 90f));
        var digits = Label("Digits", badge.Transform, "5", 96f, Color.White, Centre, new Vector2(18f, 2f),
            new Vector2(90f, 120f));

        // A child of the card, not of the offer button, so the button's active state does not
        // affect it and it needs its own SetActive.
        var noThanks = UiBuild.Rect("No thanks", card, Centre, noThanksPlace, new Vector2(420f, 110f))
            .GameObject.AddComponent<Text>();
        noThanks.Content = "No thanks";
        noThanks.FontSize = 54f;
        noThanks.Color = Ink.WithAlpha(0.7f);
        noThanks.Alignment = TextAnchor.MiddleCenter;
        var skip = Clicking(noThanks.GameObject.AddComponent<Button>()).PressedBy(KeyRole.Back);
        skip.TargetGraphic = noThanks;

        noThanks.GameObject.SetActive(false);
        var offer = take.GameObject.AddComponent<DescendingRV>();
        // Sprites run from ×5 at index 0 to ×2 at index 3; the first must match the badge and
        // digits built above.
        offer.Configure(take, skip, digits, badge,
            [ScreenArt.MultiplierBadge(5), ScreenArt.MultiplierBadge(4), ScreenArt.MultiplierBadge(3),
                ScreenArt.MultiplierBadge(2)]);
        // Switched off last, once the component on this same object has its parts.
        take.GameObject.SetActive(false);
        return offer;
    }
}
