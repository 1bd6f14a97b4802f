using Marlin;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Launch;
using SnackLoop.Engine.Storage;
using Tumble.Composition;
using Tumble.Composition.Platform;
using Tumble.Settings;

namespace SnackLoop.Benchmarks.Game;

/// <summary>
/// The real game on a headless host, in a data folder of its own whose stored depth level is chosen before the
/// launch; started through the loading scene up to the first idle.
/// </summary>
internal sealed class GameRig : IDisposable
{
    private readonly string _folder =
        Path.Combine(Path.GetTempPath(), "snackloop-bench-" + Guid.NewGuid().ToString("N"));

    private GameRig(int depthLevel, bool composeFrames, IPointerSource? finger)
    {
        IBackend backend = new HeadlessBackend(composeFrames: composeFrames);
        if (finger is not null)
        {
            backend = new BotBackend(backend, finger);
        }

        Host = new EngineHost(backend, new EngineHostOptions
        {
            Seed = 1,
            DataPath = _folder,
            Clock = new FakeClock(new DateTime(2024, 5, 6, 10, 0, 0, DateTimeKind.Utc)),
        });
        PlayerPrefs.SetInt(GlobalConstants.DepthUpgrade, depthLevel);
        Context = GameContext.Create(new GameSettings { AdsLoadLatencySeconds = 0.5 }, Host, PlatformTable.Tests,
            new GameContextOptions { Seed = 1, CloseAdsWhenPlayedOut = true });
    }

    public EngineHost Host { get; }

    public GameContext Context { get; }

    /// <summary>
    /// Launches the game with <paramref name="depthLevel"/> stored and runs it to its first idle, composing each
    /// frame's draw list unless <paramref name="composeFrames"/> is false; <paramref name="finger"/> (a bot) plays
    /// in place of the scripted pointer when given.
    /// </summary>
    public static GameRig Launch(int depthLevel, bool composeFrames = true, IPointerSource? finger = null)
    {
        var rig = new GameRig(depthLevel, composeFrames, finger);
        GameScenes.Start(rig.Context);
        if (!rig.Host.RunUntil(() => Tumble.Core.HasInstance && Tumble.Core.Instance!.IsStarted, 30))
        {
            throw new InvalidOperationException("the game did not reach its first idle");
        }

        return rig;
    }

    /// <summary>
    /// Starts a dive with the claw at the bottom of its stack, rising slowly with room for a thousand foods, so
    /// it keeps catching for as long as a benchmark runs.
    /// </summary>
    public void RiseFromTheBottom()
    {
        Host.Tick();
        Tumble.SessionController.Instance!.StartSession();
        var claw = Tumble.Core.Calw!;
        claw.State = Tumble.Claw.ClawState.catching;
        var bottom = Tumble.Core.Blocks!.Blocks[Tumble.Core.Upgrades!.DepthUpgrade.Value];
        claw.CalculateClawPos(bottom.Transform.Position.Y);
        Tumble.Core.Toys!.NeedToCaught.Value = 1000;
        claw.GoUp(fast: false);
    }

    public void Dispose()
    {
        Host.Dispose();
        Context.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
