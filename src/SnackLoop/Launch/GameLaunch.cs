using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;
using Tumble.Scenes;

namespace SnackLoop.Launch;

/// <summary>
/// The game's composition root for one launch: reads the settings, makes the stand-ins of the outside services,
/// registers the scenes and starts the loading scene. Disposing it closes the analytics store; do that after the
/// host has quit.
/// </summary>
public sealed class GameLaunch : IDisposable
{
    private readonly GameContext _context;

    private GameLaunch(GameContext context) => _context = context;

    /// <summary>Starts the game on <paramref name="host"/>.</summary>
    public static GameLaunch Start(EngineHost host, LaunchOptions options, GameSettings settings)
    {
        var context = GameContext.Create(settings, host, new GameContextOptions
        {
            Seed = options.Seed,
            CloseAdsWhenPlayedOut = BotBackend.Unwrap(host.Backend) is HeadlessBackend,
            Network = options.Offline ? new ManualNetworkStatus(available: false) : null,
        });
        GameScenes.Start(context);
        return new GameLaunch(context);
    }

    /// <summary>The wall clock a launch asks for: --clock starts it at a chosen moment, else the system's.</summary>
    public static IClock? ClockFor(LaunchOptions options) =>
        options.ClockStart is { } start ? new SteppedClock(start) : null;

    /// <summary>The analytics events delivered in this launch, by name.</summary>
    public Dictionary<string, int> EventCounts() => _context.DeliveredEventCounts();

    /// <inheritdoc />
    public void Dispose() => _context.Dispose();
}
