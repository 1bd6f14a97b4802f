/*
 * Measures a main-screen frame in a real window, once with the promotion banner playing video and
 * once with promotions off. SetUp writes a small remote config into a temporary folder, launches
 * the game against it, then ticks the host until the banner's image holds pixels. The host and
 * context it leaves in the fields are what the benchmark ticks and CleanUp disposes.
 */
using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using Tumble.Composition;
using Tumble.Composition.Platform;
using Tumble.Promotion.Video;
using Tumble.Settings;

namespace SnackLoop.Benchmarks.Game;

/// <summary>
/// One frame of the main screen in a real window, with the promotion banner playing its video (decoded by ffmpeg
/// off the main thread, the newest due frame uploaded) and with the promotion switched off. The shipped videos
/// come from the content folder. Needs a display and ffmpeg: run under
/// <c>xvfb-run -s "-screen 0 1080x1920x24"</c>.
/// </summary>
[MedianColumn]
public class MainScreenPromoBenchmarks
{
    private readonly string _folder =
        Path.Combine(Path.GetTempPath(), "snackloop-bench-promo-" + Guid.NewGuid().ToString("N"));

    private EngineHost? _host;
    private GameContext? _context;

    [Params(false, true)]
    public bool BannerPlaying { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        Directory.CreateDirectory(_folder);
        var remote = Path.Combine(_folder, "remote.json");
        // BannerPlaying is applied twice: as this remote value and, below, as the video tools
        // handed to the platform table.
        File.WriteAllText(remote, "{\"PromoEnabled\": \"" + (BannerPlaying ? "1" : "0") + "\"}");
        _host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }),
            new EngineHostOptions { Seed = 1, DataPath = Path.Combine(_folder, "data") });
        _context = GameContext.Create(new GameSettings
        {
            RemoteConfigAddress = remote,
            RemoteDefaults = new Dictionary<string, string> { ["ConfigPromoURL"] = "file:CrossPromo/cross_promo.txt" },
        }, _host, PlatformTable.Tests with
        {
            PromoVideos = _ => BannerPlaying ? VideoTools.Ffmpeg : VideoTools.None,
        }, new GameContextOptions { Seed = 1, CloseAdsWhenPlayedOut = true });
        GameScenes.Start(_context);
        if (!_host.RunUntil(() => Tumble.Core.HasInstance && Tumble.Core.Instance!.IsStarted, 60))
        {
            throw new InvalidOperationException("the game did not reach its first idle");
        }

        // With the banner off the condition holds at once, so this wait and the next one run no
        // frames.
        RunReal(() => !BannerPlaying || (CrossPromoDownloader.HasInstance
            && CrossPromoDownloader.Instance!.DownloadCompleted));
        Tumble.Core.UI!.MainScreen.Show();
        RunReal(() => !BannerPlaying || BannerShowsVideo());
        // RunReal gives up silently when its time is over, so the condition is tested again;
        // otherwise a still banner would be measured as a playing one.
        if (BannerPlaying && !BannerShowsVideo())
        {
            throw new InvalidOperationException("the banner shows no video");
        }

        Time.TargetFrameRate = -1;
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        _host?.Dispose();
        _context?.Dispose();
        // The folder goes last because the host's data path lies inside it.
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void MainScreenFrame() => _host!.Tick();

    private static bool BannerShowsVideo() =>
        EngineObject.FindObjectsOfType<CrossPromo>().SelectMany(b => b.GetComponentsInChildren<SnackLoop.Engine.UI.Image>())
            .Any(i => i.Sprite is { Pixels: not null });

    /// <summary>
    /// Ticks until the condition holds or 20 seconds of wall time pass. Downloading and decoding
    /// proceed in real time, so a frame count would not bound the wait.
    /// </summary>
    private void RunReal(Func<bool> done)
    {
        var wall = Stopwatch.StartNew();
        while (!done() && wall.Elapsed.TotalSeconds < 20)
        {
            _host!.Tick();
        }
    }
}
