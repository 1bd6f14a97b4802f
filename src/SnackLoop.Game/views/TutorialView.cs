/*
 * Assembles the hint as a full-screen root holding a press-swallowing backdrop and, above it, a
 * card with the ribbon, hand icon, two texts and the exit button. The root starts both inactive
 * and fully transparent, so showing it takes activation as well as raising the CanvasGroup's
 * alpha. Build passes that group and the button to TutorialUI, which it returns.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Content.Art.Ui;
using Tumble.Content.Art.Icons;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The first dive's hint over the paused tank: how to steer, what to catch and what to avoid, with a green
/// "GOT IT!" that lets the claw rise on.
/// </summary>
internal static class TutorialView
{
    public static TutorialUI Build(Transform canvas)
    {
        var root = UIObject.Create("First dive hint", canvas).Stretch();
        var group = root.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        SwallowPresses(Dim("Backdrop", root, 0.6f));
        var card = Frame("Card", root, ScreenArt.Panel, Centre, new Vector2(0f, -150f), new Vector2(900f, 860f))
            .RectTransform;
        // Centred 10 units below the card's top edge, so with a height of 150 it sticks out 65
        // units above the card.
        var ribbon = Frame("Ribbon", card, ScreenArt.Ribbon, Top, new Vector2(0f, -10f), new Vector2(800f, 150f));
        RibbonLabel(ribbon.Transform, "HOW TO PLAY", 66f, 680f);
        Picture("Hand", card, ScreenArt.Icon(IconKind.Hand), Centre, new Vector2(0f, 170f),
            new Vector2(170f, 170f));
        var steer = Label("Steer", card, "Drag left and right\nto steer the claw.", 52f, Ink, Centre,
            new Vector2(0f, 10f), new Vector2(820f, 140f));
        steer.Wrap = true;
        var avoid = Label("Avoid", card, "Grab the snacks, dodge the spoiled ones!", 38f, Ink.WithAlpha(0.75f),
            Centre, new Vector2(0f, -110f), new Vector2(820f, 110f));
        avoid.Wrap = true;
        // The calls chain because PressedBy returns the button, which lets either the default or
        // the back key dismiss the hint.
        var exit = GlossyButton("Got it", card, ButtonStyle.Green, Centre, new Vector2(0f, -280f),
            new Vector2(480f, 150f)).PressedBy(KeyRole.Default).PressedBy(KeyRole.Back);
        Label("Label", exit.Transform, "GOT IT!", 68f, Color.White, Centre, new Vector2(0f, 6f),
            new Vector2(440f, 110f));
        root.GameObject.SetActive(false);

        var tutorial = root.GameObject.AddComponent<TutorialUI>();
        tutorial.Configure(group, exit);
        return tutorial;
    }
}
