using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble;
using Tumble.Promotion;
using Tumble.Promotion.Video;

/// <summary>
/// The main screen's banner of the maker's other games: one game's video with its name under it, a tap opens its
/// store page. Each time the main screen shows, the banner moves on to the next game when
/// <see cref="PromoChangeTimer"/> seconds of wall-clock time have passed since the last change. It catches its own
/// failures and logs them; it never throws into the main screen.
/// </summary>
public sealed partial class CrossPromo : Behaviour
{
    // The game shown, shared by every banner of one engine; −1 before the first is shown.
    private static readonly WorldLocal<Rotation> Shown = new(() => new Rotation());

    private Image _rawImage = null!;
    private IPromoVideoPlayer _videoPlayer = null!;
    private Text _gameName = null!;
    private Text _nameCard = null!;
    private GameObject _canvas = null!;
    private Color _nameCardColor;
    private Dictionary<string, WebAppAdInfo> _allPromoApps = [];
    private WebAppAdInfo? _promotedApp;
    private int _promoChangeTimer = 30;
    private long _currentTime;
    private long _previousTime;
    private Action<string> _openUrl = _ => { };

    /// <summary>The record of the game shown, or null.</summary>
    public WebAppAdInfo? PromotedApp => _promotedApp;

    /// <summary>Whether the banner is up.</summary>
    public bool IsShown => _canvas.ActiveSelf;

    /// <summary>Seconds between two promoted games.</summary>
    public int PromoChangeTimer => _promoChangeTimer;

    /// <summary>Scene wiring.</summary>
    internal void Configure(CrossPromoParts parts)
    {
        _canvas = parts.Canvas;
        _rawImage = parts.RawImage;
        _gameName = parts.GameName;
        _nameCard = parts.NameCard;
        _videoPlayer = parts.VideoPlayer;
        _promoChangeTimer = parts.PromoChangeTimer;
        _openUrl = parts.OpenUrl;
        _nameCardColor = parts.NameCardColor;
        _canvas.SetActive(false);
    }

    /// <summary>Shows a promoted game when the videos are in; otherwise the banner stays hidden.</summary>
    public void Show()
    {
        if (CrossPromoDownloader.HasInstance && CrossPromoDownloader.Instance!.DownloadCompleted)
        {
            InitCrossPromo();
        }
        else
        {
            _canvas.SetActive(false);
        }
    }

    /// <summary>Hides the banner and stops its video.</summary>
    public void Hide()
    {
        StopPlayback();
        _canvas.SetActive(false);
    }

    /// <summary>The banner's tap: the event, the tracking hit, and the game's store page.</summary>
    public void OnImageClick()
    {
        if (_promotedApp is not { } app)
        {
            return;
        }

        ServiceProvider.Analytics?.SendEvent("Cross_Promotion_tap", "Game_name", app.Name);
        TrackingHit.Send(app.AndroidTenjinURL);
        _openUrl(app.AndroidURL);
    }

    /// <inheritdoc />
    protected override void OnDisable() => StopPlayback();

    /// <inheritdoc />
    protected override void OnDestroy() => _videoPlayer.Dispose();

    private void InitCrossPromo()
    {
        _allPromoApps = CrossPromoDownloader.Instance!.LocalConfig;
        if (_allPromoApps.Count == 0)
        {
            // Every download failed and nothing was cached before: there is nothing to promote.
            _canvas.SetActive(false);
            return;
        }

        _canvas.SetActive(true);
        _currentTime = Times.Current.Ticks;
        if (TimeSpan.FromTicks(_currentTime - _previousTime).TotalSeconds > _promoChangeTimer)
        {
            Advance();
            SetCurrentApp();
            _previousTime = Times.Current.Ticks;
        }
        else
        {
            SetCurrentApp();
        }
    }

    private void Advance()
    {
        Shown.Value.Index++;
        if (Shown.Value.Index >= _allPromoApps.Count)
        {
            Shown.Value.Index = 0;
        }
    }

    private sealed class Rotation
    {
        public int Index { get; set; } = -1;
    }
}
