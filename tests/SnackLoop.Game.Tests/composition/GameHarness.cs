using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;
using SnackLoop.Platform.Ads;
using SnackLoop.Platform.Connectivity;
using SnackLoop.Platform.Analytics;
using SnackLoop.Platform.Links;
using SnackLoop.Platform.Notifications;
using Tumble.Composition;
using Tumble.Promotion.Video;
using Tumble.Composition.Platform;
using Tumble.Settings;

namespace Tumble.Tests.Composition;

/// <summary>
/// The real game on a headless host with a fake clock, a scripted echo probe and a data folder of its own, which
/// <see cref="Relaunch"/> keeps for a second launch. Logs are captured from the start.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public static readonly DateTime DefaultStart = new(2024, 5, 6, 10, 0, 0, DateTimeKind.Utc);

    private readonly bool _ownsFolder;
    private readonly bool _closeAdsWhenPlayedOut;
    private readonly VideoTools? _promoVideos;

    public GameHarness(GameSettings? settings = null, DateTime? utcStart = null, TimeZoneInfo? zone = null,
        string? dataPath = null, bool closeAdsWhenPlayedOut = true, string region = "US",
        IInternetMonitor? internet = null, VideoTools? promoVideos = null)
    {
        Internet = internet ?? new NoInternetMonitor();
        _closeAdsWhenPlayedOut = closeAdsWhenPlayedOut;
        Region = region;
        _ownsFolder = dataPath is null;
        _promoVideos = promoVideos;
        DataPath = dataPath ?? Path.Combine(Path.GetTempPath(), "snackloop-game-" + Guid.NewGuid().ToString("N"));
        Settings = settings ?? new GameSettings { AdsLoadLatencySeconds = 0.5 };
        Clock = new FakeClock(utcStart ?? DefaultStart, zone);
        Log = new CaptureLogSink();
        Launch();
    }

    public string DataPath { get; }

    /// <summary>The player's region (ISO 3166): outside the consent rules unless a test says otherwise.</summary>
    public string Region { get; }

    public GameSettings Settings { get; }

    public FakeClock Clock { get; }

    public CaptureLogSink Log { get; }

    public ScriptedEchoProbe Probe { get; } = new();

    public ManualNetworkStatus Network { get; } = new(available: true);

    /// <summary>The desktop's view of the internet the checker takes (none unless the harness is given one).</summary>
    public IInternetMonitor Internet { get; }

    /// <summary>The outside links the game opened, in order, across launches (none is really opened).</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>The reminders the game posted, over every launch.</summary>
    public RecordingNotifications Notifications { get; } = new();

    /// <summary>What the game asked of the desktop's screen saver, over every launch.</summary>
    public RecordingScreenSaver ScreenSaver { get; } = new();

    public EngineHost Host { get; private set; } = null!;

    public GameContext Context { get; private set; } = null!;

    public bool MainSceneActive => SceneManager.ActiveScene.Name == MainScene.Name;

    /// <summary>Starts the loading scene and runs until the main scene is active.</summary>
    public GameHarness Start(double timeoutSeconds = 10)
    {
        GameScenes.Start(Context);
        Assert.True(Host.RunUntil(() => MainSceneActive, timeoutSeconds), "the main scene did not activate");
        return this;
    }

    /// <summary>Quits this launch and starts a fresh host on the same data folder, the clock moved on.</summary>
    public void Relaunch(TimeSpan later)
    {
        Host.Dispose();
        Context.Dispose();
        Clock.Advance(later);
        Launch();
    }

    public bool RunUntil(Func<bool> condition, double seconds = 10) => Host.RunUntil(condition, seconds);

    public void Step(double seconds) => Host.Step(seconds);

    /// <summary>
    /// Runs frames, pausing a millisecond of real time between them, until <paramref name="condition"/> holds: for
    /// work that finishes on other threads in real time (loopback requests), which a headless host would outrun.
    /// </summary>
    public bool RunUntilReal(Func<bool> condition, double wallSeconds = 30)
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (wall.Elapsed.TotalSeconds > wallSeconds || Host.HasQuit)
            {
                return false;
            }

            Host.Tick();
            Thread.Sleep(1);
        }

        return true;
    }

    /// <summary>
    /// Runs frames no faster than a window would, a frame's game time for each frame's real time, until
    /// <paramref name="condition"/> holds: for work on other threads that the game waits for with a time limit
    /// of its own (a video's first picture), which frames outrunning the clock would cut short on a loaded machine.
    /// </summary>
    public bool RunAtWallPace(Func<bool> condition, double wallSeconds = 10)
    {
        var frameSeconds = ((HeadlessBackend)Host.Backend).FrameSeconds;
        var wall = System.Diagnostics.Stopwatch.StartNew();
        for (var frames = 0; !condition(); frames++)
        {
            if (wall.Elapsed.TotalSeconds > wallSeconds || Host.HasQuit)
            {
                return false;
            }

            var ahead = frames * frameSeconds - wall.Elapsed.TotalSeconds;
            if (ahead > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
            }

            Host.Tick();
        }

        return true;
    }

    /// <summary>The local ad exchange of this launch, whose showing ads a test closes or clicks.</summary>
    public LocalAdNetwork Exchange => (LocalAdNetwork)Context.AdNetwork;

    /// <summary>Hosted-analytics rows of every launch so far, in delivery order.</summary>
    public List<StoredEvent> Delivered(string? name = null) =>
        Context.Store.ReadEvents(AnalyticsSources.Hosted).Where(e => name is null || e.Name == name).ToList();

    public void Dispose()
    {
        Host.Dispose();
        Context.Dispose();
        Log.Dispose();
        if (_ownsFolder)
        {
            Directory.Delete(DataPath, recursive: true);
        }
    }

    private void Launch()
    {
        Host = new EngineHost(new HeadlessBackend(), new EngineHostOptions { Seed = 1, DataPath = DataPath,
            Clock = Clock });
        var platform = PlatformTable.Tests with
        {
            Network = _ => Network,
            Probe = _ => Probe,
            Internet = _ => Internet,
            Links = _ => new LinkOpener(info =>
            {
                OpenedLinks.Add(info.ArgumentList.Count > 0 ? info.ArgumentList[0] : info.FileName);
                return true;
            }),
            Notifications = _ => Notifications,
            Region = _ => Region,
            ScreenSaver = _ => ScreenSaver,
            PromoVideos = _promoVideos is null ? PlatformTable.Tests.PromoVideos : _ => _promoVideos,
        };
        Context = GameContext.Create(Settings, Host, platform, new GameContextOptions
        {
            Seed = 1,
            CloseAdsWhenPlayedOut = _closeAdsWhenPlayedOut,
        });
    }
}
