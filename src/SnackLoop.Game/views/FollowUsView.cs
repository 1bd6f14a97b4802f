using System.Numerics;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Composition;
using Tumble.Content.Art.Icons;
using Tumble.Screens;
using Tumble.Tuning;
using Utils.Animation;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The follow-us drawer: a beating heart under the settings button, and behind it a dark glass tray that slides
/// out to the left with the maker's two social pages. A page the build has no address for is shown faded and
/// takes no taps.
/// </summary>
internal static class FollowUsView
{
    // Closed, the tray lies wholly inside the heart's tile, clear of its rounded corners, so none of it shows.
    private const float Inset = 20f;
    private const float ClosedWidth = CornerButton.Size - (2f * Inset);
    private const float TrayHeight = 130f;
    private const float SocialSize = 112f;
    private const float FadedAlpha = 0.4f;

    private static readonly Vector2 RightMiddle = new(1f, 0.5f);
    private static readonly Vector2 Place = new(-120f, -360f);

    public static FollowUs Build(RectTransform corner, ScreenInputs inputs)
    {
        // The tray's right edge stays inside the heart's, so closed it hides behind the heart's tile.
        var tray = Frame("Follow us tray", corner, ScreenArt.DarkPanel, CornerButton.TopRight,
            Place + new Vector2((CornerButton.Size / 2f) - Inset, 0f), new Vector2(ClosedWidth, TrayHeight));
        tray.RectTransform.Pivot = RightMiddle;
        tray.GameObject.AddComponent<RectMask2D>();
        SocialButton[] socials =
        [
            Social(tray.RectTransform, "First page", IconKind.Camera, 0, inputs.FirstSocialPage),
            Social(tray.RectTransform, "Second page", IconKind.ThumbsUp, 1, inputs.SecondSocialPage),
        ];

        var show = CornerButton.Build("Follow us", corner, IconKind.Heart, Place);
        show.Transform.GetChild(0).GameObject.AddComponent<ButtonPulse>();

        var drawer = corner.GameObject.AddComponent<FollowUs>();
        drawer.Configure(new FollowUsParts
        {
            ShowButton = show,
            FollowPanel = tray.RectTransform,
            ShowTime = ScreenTuning.FollowUsShowSeconds,
            ShowOffset = ScreenTuning.FollowUsOpenWidth,
            SocialButtons = socials,
            OpenLink = inputs.OpenLink,
        });
        return drawer;
    }

    // The buttons keep their place against the tray's right edge, so the opening tray uncovers them in turn.
    private static SocialButton Social(RectTransform tray, string name, IconKind icon, int index, string url)
    {
        var x = -CornerButton.Size + Inset - 15f - (SocialSize / 2f) - (index * (SocialSize + 18f));
        var picture = Picture(name, tray, ScreenArt.Icon(icon), RightMiddle, new Vector2(x, 0f),
            new Vector2(SocialSize, SocialSize));
        picture.RaycastTarget = true;
        var button = Clicking(picture.GameObject.AddComponent<ButtonExtension>());
        button.TargetGraphic = picture;
        button.Transition = SelectableTransition.None;
        button.InteractableChanged += on => picture.Color = Color.White.WithAlpha(on ? 1f : FadedAlpha);
        button.IsInteractable = url.Length > 0;
        return new SocialButton(button, url);
    }
}
