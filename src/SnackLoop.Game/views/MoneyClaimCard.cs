using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The card the finish and offline screens pay from: a ribbon title over a turning sunburst, and at its foot the
/// purple ×2 and ×3 video buttons (both hidden until the screen picks one) above the green claim button.
/// </summary>
internal static class MoneyClaimCard
{
    private const float BurstTurnSeconds = 12f;

    /// <summary>The size of a video button, in canvas units.</summary>
    public static readonly Vector2 VideoSize = new(640f, 170f);

    /// <summary>Where the video buttons sit on the card.</summary>
    public static readonly Vector2 VideoPlace = new(0f, -200f);

    /// <summary>Where the claim button sits on the card.</summary>
    public static readonly Vector2 ClaimPlace = new(0f, -400f);

    /// <summary>The card on <paramref name="screen"/>, titled, with its sunburst turning.</summary>
    public static RectTransform Build(RectTransform screen, string title)
    {
        var card = Frame("Card", screen, ScreenArt.Panel, Centre, new Vector2(0f, 60f), new Vector2(900f, 1120f))
            .RectTransform;
        RibbonTitle(card, 820f, title);
        TurningBurst(card, new Vector2(0f, 250f), new Vector2(460f, 460f), 0.55f, BurstTurnSeconds);
        return card;
    }

    /// <summary>The ×2 and ×3 video buttons and the claim button, built onto <paramref name="card"/>.</summary>
    public static (Button DoubleCoins, Button TripleCoins, Button Claim) Buttons(RectTransform card)
    {
        var doubleCoins = VideoButton(card, "Double", "×2");
        var tripleCoins = VideoButton(card, "Triple", "×3");
        var claim = GlossyButton("Claim", card, ButtonStyle.Green, Centre, ClaimPlace, new Vector2(440f, 140f))
            .PressedBy(KeyRole.Default);
        Label("Label", claim.Transform, "CLAIM", 64f, Color.White, Centre, new Vector2(0f, 6f),
            new Vector2(400f, 100f));
        return (doubleCoins, tripleCoins, claim);
    }

    private static Button VideoButton(RectTransform card, string name, string label)
    {
        var button = Rewarded(GlossyButton(name, card, ButtonStyle.Purple, Centre, VideoPlace, VideoSize));
        Picture("Video", button.Transform, ScreenArt.Icon(IconKind.Video), Centre, new Vector2(-210f, 8f),
            new Vector2(120f, 120f));
        Label("Label", button.Transform, label, 90f, Color.White, Centre, new Vector2(50f, 8f),
            new Vector2(380f, 130f));
        button.GameObject.SetActive(false);
        return button;
    }
}
