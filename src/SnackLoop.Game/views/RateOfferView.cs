/*
 * Builds the rate offer in its resting state and returns the RateMe that runs it. The blocker is
 * created before the card, so the card draws above it and gets its own taps. The blocker starts
 * inactive, while the card stays active and is merely parked at RateHiddenY. RateMeStars and
 * RateMe both sit on the card's object, the first holding the stars and the second the two
 * buttons.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;
using Tumble.Screens;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The rate offer: a dark blocker (which also keeps taps from starting a dive) and a cream card waiting below the
/// screen, with a title ribbon, a row of five stars, and the rate and later buttons.
/// </summary>
internal static class RateOfferView
{
    private const int StarCount = 5;

    public static RateMe Build(RectTransform screen, Action openStorePage)
    {
        var blocker = Dim("Rate blocker", screen, 0.8f);
        // Keeps the dim's colour but starts it fully transparent, so switching the blocker on does
        // not darken the screen at once.
        blocker.Color = blocker.Color.WithAlpha(0f);
        SwallowPresses(blocker);
        blocker.GameObject.SetActive(false);

        var card = Frame("Rate offer", screen, ScreenArt.Panel, Centre, new Vector2(0f, ScreenTuning.RateHiddenY),
            new Vector2(900f, 860f));
        var panel = card.RectTransform;
        // Taps that miss the card's buttons stop here instead of passing through to what lies
        // behind.
        SwallowPresses(card);
        var ribbon = Frame("Ribbon", panel, ScreenArt.Ribbon, Top, new Vector2(0f, -20f), new Vector2(820f, 150f));
        RibbonLabel(ribbon.Transform, "ENJOYING THE GAME?", 58f, 700f);
        Label("Ask", panel, "Give us five stars!\nIt keeps the snacks coming.", 48f, Ink, Centre,
            new Vector2(0f, 170f), new Vector2(800f, 140f)).Wrap = true;

        var stars = new ButtonClass[StarCount];
        for (var i = 0; i < StarCount; i++)
        {
            // The 2 is the middle index of five stars and must change with StarCount. The centres
            // fall at -300, -150, 0, 150 and 300, with 10 units between the 140-wide pictures.
            var x = (i - 2) * 150f;
            var empty = Picture("Star " + (i + 1), panel, ScreenArt.Icon(IconKind.StarEmpty), Centre,
                new Vector2(x, 10f), new Vector2(140f, 140f));
            empty.RaycastTarget = true;
            // Same size as the empty star and drawn over it, so toggling this one object switches
            // the star's look.
            var lit = Picture("Lit", empty.Transform, ScreenArt.Icon(IconKind.Star), Centre, Vector2.Zero,
                new Vector2(140f, 140f));
            lit.GameObject.SetActive(false);
            var button = Clicking(empty.GameObject.AddComponent<Button>());
            button.Transition = SelectableTransition.None;
            stars[i] = new ButtonClass(button, lit.GameObject);
        }

        // Configured after the loop, when every slot of the array is filled.
        var row = panel.GameObject.AddComponent<RateMeStars>();
        row.Configure(stars);

        var rate = panel.GameObject.AddComponent<RateMe>();
        var rateButton = GlossyButton("Rate", panel, ButtonStyle.Green, Centre, new Vector2(0f, -170f),
            new Vector2(560f, 150f));
        Label("Label", rateButton.Transform, "RATE NOW", 64f, Color.White, Centre, new Vector2(0f, 6f),
            new Vector2(500f, 100f));
        // The Back key role lets the back key turn the offer down, just like a tap on this button.
        var later = GlossyButton("Later", panel, ButtonStyle.Blue, Centre, new Vector2(0f, -330f),
            new Vector2(400f, 110f)).PressedBy(KeyRole.Back);
        Label("Label", later.Transform, "LATER", 52f, Color.White, Centre, new Vector2(0f, 4f),
            new Vector2(360f, 90f));
        rate.Configure(blocker.GameObject, ScreenTuning.RateShowDelay, openStorePage, rateButton, later);
        return rate;
    }
}
