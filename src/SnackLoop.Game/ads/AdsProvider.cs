using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Marlin;

/// <summary>
/// The ads facade. Game code asks it whether a rewarded video can be shown, to show one, and to show an
/// interstitial at a natural break. This base is a build without ads: it shows nothing. Callbacks that change
/// game state (the time scale while a full-screen ad is up) pass through a queue run one action per frame.
/// </summary>
public class AdsProvider : Behaviour
{
    private readonly Queue<Func<bool>> _actionQueue = new();
    private bool _rvIsReady;
    private bool _previousRVAvailable;

    /// <summary>Raised (through the queue) when a full-screen ad has opened.</summary>
    public event Action? AdsOpened;

    /// <summary>Raised (through the queue) when a full-screen ad has closed.</summary>
    public event Action? AdsClosed;

    /// <summary>Raised with the new value when <see cref="RVAvailable"/> changes.</summary>
    public event Action<bool>? RVAvailabilityChanged;

    /// <summary>True once the ad SDK's start has been requested.</summary>
    public bool IsInitialized { get; protected set; }

    /// <summary>Whether a rewarded video can be shown now: started, online and one loaded.</summary>
    public bool RVAvailable => IsInitialized && InternetChecker.InternetAvailable && _rvIsReady;

    /// <summary>The advertising settings; set when the scene is built.</summary>
    internal AdsSettings Settings { get; set; } = new();

    /// <summary>Consent for personalised ads, passed on to the mediation with every later request.</summary>
    public virtual void OptInPersonalizedAds()
    {
    }

    /// <summary>Consent withdrawn for personalised ads.</summary>
    public virtual void OptOutPersonalizedAds()
    {
    }

    /// <summary>Starts the ads.</summary>
    public virtual void Init() => InitAds();

    /// <summary>Starts the ad SDK.</summary>
    public virtual void InitAds() => Debug.LogWarning("started Inin OnAdsInitialized start");

    /// <summary>Creates and shows the banner.</summary>
    public virtual void InitBanner()
    {
    }

    /// <summary>Shows the banner.</summary>
    public virtual void ShowBanner()
    {
    }

    /// <summary>Hides the banner.</summary>
    public virtual void HideBanner()
    {
    }

    /// <summary>Starts the interstitial loader.</summary>
    public virtual void InitInter()
    {
    }

    /// <summary>Loads the next interstitial.</summary>
    public virtual void RequestInterstitialAd()
    {
    }

    /// <summary>Takes the three ad unit ids chosen at start-up.</summary>
    public virtual void SetAdUnitsId(string inter, string rv, string banner)
    {
    }

    /// <summary>Counts one showing of the score screen towards the next interstitial.</summary>
    public virtual void IncreaseInterstitalPattern()
    {
    }

    /// <summary>Asks for an interstitial; true when the show was requested from the SDK.</summary>
    public virtual bool ShowInter() => false;

    /// <summary>Starts the rewarded-video loader.</summary>
    public virtual void InitRewardedVideo()
    {
    }

    /// <summary>Shows a rewarded video; <paramref name="onClosed"/> learns whether the reward was earned.</summary>
    public virtual void ShowRV(string placement, Action<bool> onClosed, string? rewardType = null,
        int? rewardAmount = null)
    {
    }

    /// <summary>Queues work that changes game state, to run on a later frame (one action per frame).</summary>
    public void AddToActionQueue(Func<bool> action) => _actionQueue.Enqueue(action);

    /// <summary>A full-screen ad opened: the game pauses.</summary>
    public void OnAdsOpened(string adUnit)
    {
        Debug.Log("AdsProvider OnAdsOpened111");
        AddToActionQueue(() =>
        {
            Time.TimeScale = 0f;
            AdsOpened?.Invoke();
            return true;
        });
    }

    /// <summary>A full-screen ad closed: the game goes on.</summary>
    public void OnAdsClosed(string adUnit)
    {
        Debug.Log("AdsProvider OnAdsClosed111");
        AddToActionQueue(() =>
        {
            Time.TimeScale = 1f;
            AdsClosed?.Invoke();
            return true;
        });
    }

    /// <summary>The connection came back: the interstitial and the banner load again.</summary>
    public void OnInternetAvailabilityChanged(bool available)
    {
        if (available && IsInitialized)
        {
            RequestInterstitialAd();
            InitBanner();
        }
    }

    /// <summary>The SDK's answer to whether a rewarded video is loaded.</summary>
    protected virtual bool IsRewardedVideoReady() => false;

    /// <inheritdoc />
    protected override void Update()
    {
        if (!IsInitialized)
        {
            return;
        }

        _rvIsReady = IsRewardedVideoReady();
        if (RVAvailable != _previousRVAvailable)
        {
            _previousRVAvailable = RVAvailable;
            RVAvailabilityChanged?.Invoke(_previousRVAvailable);
        }

        if (_actionQueue.TryDequeue(out var action))
        {
            action();
        }
    }
}
