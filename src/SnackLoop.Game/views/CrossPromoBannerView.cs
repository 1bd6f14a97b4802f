using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Promotion;
using Tumble.Promotion.Video;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// The banner on the main screen's left side, under the gift button and clear of the claw (the right side holds
/// the developer panel in developer builds): a dark card with the video on top and the game's name under it. The
/// whole video is the tap area.
/// </summary>
internal static class CrossPromoBannerView
{
    /// <summary>The banner's size in canvas units.</summary>
    public static readonly Vector2 Size = new(280f, 356f);

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Place = new(160f, -735f);
    private static readonly Vector2 VideoSize = new(252f, 252f);

    /// <summary>The promotion's downloader, started as the scene is built.</summary>
    public static CrossPromoDownloader BuildDownloader(string contentRoot)
    {
        var holder = new GameObject(nameof(CrossPromoDownloader));
        holder.SetActive(false);
        holder.AddComponent<CrossPromoDownloader>().ContentRoot = contentRoot;
        holder.SetActive(true);
        return holder.GetComponent<CrossPromoDownloader>()!;
    }

    /// <summary>Builds the banner on <paramref name="screen"/>; returns it and the rectangle that slides.</summary>
    public static (CrossPromo Banner, RectTransform Rect) Build(RectTransform screen, VideoTools videos,
        Action<string> openUrl)
    {
        var rect = UiBuild.Rect("Cross promo", screen, TopLeft, Place, Size);
        var card = Frame("Banner", rect, ScreenArt.DarkPanel, Centre, Vector2.Zero, Size);
        var video = UiBuild.Rect("Video", card.Transform, Top, new Vector2(0f, -(VideoSize.Y / 2f) - 13f), VideoSize)
            .GameObject.AddComponent<Image>();
        video.Color = Color.White;
        video.PreserveAspect = true;
        video.RaycastTarget = true;
        var nameCard = Label("Name card", video.Transform, string.Empty, 44f, Gold, Centre, Vector2.Zero,
            VideoSize - new Vector2(24f, 24f));
        nameCard.Wrap = true;
        nameCard.BestFit = true;
        var name = Label("Game name", card.Transform, string.Empty, 36f, Cream, Bottom, new Vector2(0f, 46f),
            new Vector2(Size.X - 24f, 60f));
        name.BestFit = true;

        var banner = rect.GameObject.AddComponent<CrossPromo>();
        banner.Configure(new CrossPromoParts
        {
            Canvas = card.GameObject,
            RawImage = video,
            GameName = name,
            NameCard = nameCard,
            VideoPlayer = videos.Decode ? new FfmpegVideoPlayer(videos) : new UndecodedVideoPlayer(),
            OpenUrl = openUrl,
            NameCardColor = Ink,
        });
        var button = video.GameObject.AddComponent<Button>();
        button.TargetGraphic = video;
        button.OnClick.AddListener(banner.OnImageClick);
        return (banner, rect);
    }
}
