/*
 * Runs the real ServiceProvider start-up with doubles in place of the gate, remote config, game
 * services and ads. Launch registers a loading scene whose builder, Build, wires the services
 * under one root object, and loading it sets start-up going. The tests then step the host, open or
 * fail the gate by hand, and compare the recorded steps and bar values with the expected ones. The
 * gate field is filled only once the scene has been built, so the host must be stepped before it
 * is used.
 */
using Marlin;
using SnackLoop.Engine.Core;
using Tumble.Composition;
using Tumble.Composition.Platform;
using Tumble.Settings;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Frame;

public sealed class ServiceProviderStartupTests : EngineTest
{
    private readonly StartupDoubles _doubles = new();
    private readonly List<float> _progress = [];
    private readonly GameContext _context;
    private StartupDoubles.Gate? _gate;

    public ServiceProviderStartupTests() => _context = GameContext.Create(new GameSettings(), Host, PlatformTable.Tests);

    private bool MainSceneActive => SceneManager.ActiveScene.Name == MainScene.Name;

    [Fact]
    public void Services_start_in_order_the_gate_holds_the_rest_and_the_main_scene_loads_last()
    {
        Launch(remoteCompletesAtOnce: true);
        // Three seconds is ample for start-up to get as far as it can. The gate has not answered,
        // so remote config and ads must still be missing from the steps.
        Host.Step(3);

        Assert.Equal(["gate.Init store open=False", "games.Init store open=True"], _doubles.Steps);
        // Half of the services' share is done at this point, and 0.45 x 0.5 = 0.225.
        Assert.Equal(0.225f, ServiceProvider.Preloader!.Progress, 4);
        Assert.False(MainSceneActive);

        _gate!.Open();
        Assert.True(Host.RunUntil(() => MainSceneActive, 1));

        Assert.Equal(["gate.Init store open=False", "games.Init store open=True", "remote.Init",
            "ads.SetAdUnitsId 0000000000000a01 0000000000000a02 0000000000000a03", "ads.Init"], _doubles.Steps);
        Assert.True(StorageModule.HasKey(GlobalConstants.CustomFirstOpenTime));
        // Seven service steps of 0.1 and the gate's 0.2 make 0.9 of the services' share: the bar ends at 0.955.
        Assert.Equal(0.955f, _progress[^1], 4);
        // Pairs each value with its successor, which shows that the bar never moves backwards or
        // past 1.
        Assert.All(_progress.Zip(_progress.Skip(1)), p => Assert.True(p.Second >= p.First && p.Second <= 1f));
    }

    [Theory]
    [InlineData(true, 0.0, 0.1)]
    [InlineData(false, 5.0, 5.1)]
    public void Activation_is_unblocked_by_the_fetch_or_five_real_seconds_after_the_gate_opened(
        bool remoteCompletesAtOnce, double earliest, double latest)
    {
        Launch(remoteCompletesAtOnce);
        Host.Step(0.5);
        _gate!.Open();
        // Taken right after the gate opens, because the five-second limit counts from there and
        // not from the launch.
        var opened = Time.RealtimeSinceStartup;

        Assert.True(Host.RunUntil(() => MainSceneActive, 10));

        var waited = Time.RealtimeSinceStartup - opened;
        Assert.InRange(waited, earliest, latest);
        // Tells the two ways through apart: in the slow case the scene was activated although the
        // fetch never completed.
        Assert.Equal(remoteCompletesAtOnce, ServiceProvider.RemoteConfig!.FetchCompleted);
    }

    [Fact]
    public void A_gate_that_fails_is_reported_and_the_game_starts_without_its_share_of_the_bar()
    {
        Launch(remoteCompletesAtOnce: true);
        Host.Step(0.5);

        _gate!.Fail();
        Assert.True(Host.RunUntil(() => MainSceneActive, 10));

        Assert.Equal(["Firebase Failed to initialize!"], Log.Errors.Select(e => e.Message));
        // Remote config and ads are still started after the failure, in the same order as after a
        // success.
        Assert.Equal(["gate.Init store open=False", "games.Init store open=True", "remote.Init",
            "ads.SetAdUnitsId 0000000000000a01 0000000000000a02 0000000000000a03", "ads.Init"], _doubles.Steps);
        // The gate's 0.2 of the services' share never comes: 0.955 less 0.45 x 0.2.
        Assert.Equal(0.865f, _progress[^1], 4);
    }

    protected override void DisposeServices() => _context.Dispose();

    /// <summary>
    /// The game's own scenes are registered first, then the loading scene's index is registered
    /// again so that the builder with doubles is the one that runs.
    /// </summary>
    private void Launch(bool remoteCompletesAtOnce)
    {
        GameScenes.Register(_context);
        SceneManager.Register(LoadingScene.BuildIndex, "Loading with doubles", _ => Build(remoteCompletesAtOnce));
        SceneManager.LoadSceneAsync(LoadingScene.BuildIndex);
    }

    /// <summary>
    /// Builds the services and hands them to the provider. Every double gets its Doubles reference
    /// here, because its Init writes to the shared step list and would fail on null.
    /// </summary>
    private void Build(bool remoteCompletesAtOnce)
    {
        var root = new GameObject("ServiceProvider");
        var checker = root.AddComponent<InternetChecker>();
        checker.Probe = new ScriptedEchoProbe();
        _gate = Child<StartupDoubles.Gate>(root);
        _gate.Doubles = _doubles;
        var analytics = Child<AnalyticsProvider>(root);
        analytics.Configure(new AnalyticsSettings(), _context.Hosted, _context.Engine, _context.FirstAttribution);
        var remote = Child<StartupDoubles.RemoteConfig>(root);
        remote.Doubles = _doubles;
        remote.CompletesAtOnce = remoteCompletesAtOnce;
        var games = Child<StartupDoubles.GameServices>(root);
        games.Doubles = _doubles;
        var ads = Child<StartupDoubles.Ads>(root);
        ads.Doubles = _doubles;
        // These ids come back in the "ads.SetAdUnitsId" step, which shows that the test units were
        // passed on in the order interstitial, rewarded, banner.
        ads.Settings = new AdsSettings
        {
            TestInterstitialUnitId = "0000000000000a01",
            TestRewardedUnitId = "0000000000000a02",
            TestBannerUnitId = "0000000000000a03",
        };
        var preloader = Child<Preloader>(root);
        // Subscribed before the provider exists, so the list holds the bar's values from the
        // start.
        preloader.ProgressChanged += _progress.Add;
        var provider = root.AddComponent<ServiceProvider>();
        // The root has to outlive the loading scene, since the tests still read the services after
        // the main scene is active.
        provider.PersistAcrossScenes = true;
        provider.Configure(new ServiceProviderWiring
        {
            Preloader = preloader,
            FirebaseInitializer = _gate,
            Analytics = analytics,
            RemoteConfig = remote,
            GameServices = games,
            DateTimeModule = Child<DateTimeModule>(root),
            Ads = ads,
        });
    }

    /// <summary>
    /// The parent is set before the component is added, so the component is already below the root
    /// when it comes to life.
    /// </summary>
    private static T Child<T>(GameObject root)
        where T : Behaviour, new()
    {
        var child = new GameObject(typeof(T).Name);
        child.Transform.SetParent(root.Transform);
        return child.AddComponent<T>();
    }
}
