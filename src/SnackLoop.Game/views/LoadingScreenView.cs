/*
 * Builds the loading canvas in one pass and hands back the Preloader on its root. Siblings draw in
 * the order they are created, so the backdrop comes first, then the burst, the foods, the mascot,
 * the texts and the bar. The bar is a Slider that players cannot move, with a PreloaderSlider
 * beside it on the same object. The Preloader is added last, when the whole tree below it exists.
 */
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Art.Foods;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;

namespace Tumble.Views;

/// <summary>The loading screen: a full-screen canvas with the title and the loading bar the preloader fills.</summary>
internal static class LoadingScreenView
{
    /// <summary>Above the game's canvases, below the no-connection popup and the ads.</summary>
    public const int SortingOrder = 1000;

    private static readonly Color Backdrop = Color.Hex("#2B1B3D");

    // Foods that float around the title, as on the shop page: (id, anchor, size, tilt in degrees).
    private static readonly (string Id, Vector2 Anchor, float Size, float Tilt)[] Garnish =
    [
        ("burger", new(0.18f, 0.84f), 230f, -12f), ("donut", new(0.82f, 0.86f), 210f, 14f),
        ("fries", new(0.14f, 0.34f), 200f, 10f), ("ice_cream", new(0.86f, 0.34f), 220f, -8f),
        ("pizza", new(0.5f, 0.88f), 170f, 4f),
    ];

    /// <summary>Builds the screen under <paramref name="parent"/>; the returned preloader is its root.</summary>
    public static Preloader Build(Transform parent)
    {
        var root = UIObject.Create("LoadingScreen", parent);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        root.GameObject.AddComponent<GraphicRaycaster>();
        // The drawing is a small 8 by 64 gradient stretched over the screen; it varies only
        // vertically, so the stretch does not distort it.
        UiBuild.Image("Backdrop", root, Color.White, stretch: true).Sprite = Sprite.FromDrawing("loading/backdrop",
            new VectorDrawing(8, 64).Rect(new RectPixels(0, 0, 8, 64), Paint.Vertical(Color.Hex("#3A6FD8"), Backdrop)));
        UiBuild.Picture("Burst", root, UiArt.ShineBurst, new Vector2(0.5f, 0.6f), Vector2.Zero, new Vector2(1100f))
            .Color = Color.White.WithAlpha(0.35f);
        foreach (var (id, anchor, size, tilt) in Garnish)
        {
            var food = UiBuild.Picture(id, root, FoodArt.Sprite(id, FoodVariant.Common), anchor, Vector2.Zero,
                new Vector2(size));
            food.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, tilt);
        }

        // Shares the burst's anchor and is created after it, so the head sits in front of the
        // rays, 40 units above their centre.
        UiBuild.Picture("Mascot", root, IconArt.ChewingHead(mouthOpen: true), new Vector2(0.5f, 0.6f),
            new Vector2(0f, 40f), new Vector2(420f));
        var title = UiBuild.Rect("Title", root, new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(1000f, 380f));
        UiBuild.Label(title, "<color=#FFD23F>SNACK</color> <color=#FF6FA8>LOOP</color>", 150f, Color.White);
        // Hint and bar share an anchor, their centres 100 units apart; half their heights add up
        // to 85 (40 + 45), so 15 units stay clear between them.
        var hint = UiBuild.Rect("Hint", root, new Vector2(0.5f, 0.2f), new Vector2(0f, 100f), new Vector2(900f, 80f));
        UiBuild.Label(hint, "Loading…", 56f, Color.White.WithAlpha(0.85f));

        var bar = UiBuild.Rect("Bar", root, new Vector2(0.5f, 0.2f), Vector2.Zero, new Vector2(820f, 90f));
        UiBuild.Sliced("Track", bar, UiArt.BarFrame, stretch: true).RaycastTarget = false;
        var fillArea = UiBuild.Rect("Fill Area", bar, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        fillArea.Stretch();
        // Insets the fill by 14 units on each side so the track's frame stays visible: 820 by 90
        // leaves 792 by 62 for a full bar.
        fillArea.OffsetMin = new Vector2(14f, 14f);
        fillArea.OffsetMax = new Vector2(-14f, -14f);
        var fill = UiBuild.Sliced("Fill", fillArea, UiArt.BarFill, stretch: true);
        fill.RaycastTarget = false;
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        // Set once FillRect is assigned, so the bar starts out empty.
        slider.Value = 0f;
        bar.GameObject.AddComponent<PreloaderSlider>();

        return root.GameObject.AddComponent<Preloader>();
    }
}
