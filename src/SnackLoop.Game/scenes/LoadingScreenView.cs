using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace Tumble.Scenes;

/// <summary>The loading screen: a full-screen canvas with the title and the loading bar the preloader fills.</summary>
internal static class LoadingScreenView
{
    /// <summary>Above the game's canvases, below the no-connection popup and the ads.</summary>
    public const int SortingOrder = 1000;

    private static readonly Color Backdrop = Color.Hex("#2B1B3D");
    private static readonly Color Accent = Color.Hex("#FFB347");
    private static readonly Color Track = Color.Hex("#4A3463");

    /// <summary>Builds the screen under <paramref name="parent"/>; the returned preloader is its root.</summary>
    public static Preloader Build(Transform parent)
    {
        var root = UIObject.Create("LoadingScreen", parent);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        root.GameObject.AddComponent<GraphicRaycaster>();
        UiBuild.Image("Backdrop", root, Backdrop, stretch: true);

        var title = UiBuild.Rect("Title", root, new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(900f, 200f));
        UiBuild.Label(title, "Snack Loop", 140f, Accent);
        var hint = UiBuild.Rect("Hint", root, new Vector2(0.5f, 0.2f), new Vector2(0f, 90f), new Vector2(900f, 80f));
        UiBuild.Label(hint, "Loading…", 56f, Color.White.WithAlpha(0.8f));

        var bar = UiBuild.Rect("Bar", root, new Vector2(0.5f, 0.2f), Vector2.Zero, new Vector2(800f, 56f));
        UiBuild.Image("Track", bar, Track, stretch: true).RaycastTarget = false;
        var fill = UiBuild.Image("Fill", bar, Accent, stretch: true);
        fill.RaycastTarget = false;
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        slider.Value = 0f;
        bar.GameObject.AddComponent<PreloaderSlider>();

        return root.GameObject.AddComponent<Preloader>();
    }
}
