using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Hosting;
using SnackLoop.Platform.Notifications;
using Tumble.Composition;
using Tumble.Composition.Platform;
using Tumble.Settings;

namespace SnackLoop.Launch;

/// <summary>
/// The game's composition root for one launch: reads the settings, makes the stand-ins of the outside services,
/// registers the scenes and starts the loading scene. Disposing it closes the analytics store; do that after the
/// host has quit.
/// </summary>
public sealed class GameLaunch : IDisposable
{
    private readonly GameContext _context;
    private readonly RecordingNotifications? _recorded;

    private GameLaunch(GameContext context, RecordingNotifications? recorded)
    {
        _context = context;
        _recorded = recorded;
    }

    /// <summary>
    /// Starts the game on <paramref name="host"/>; the in-game console shows <paramref name="history"/>, the lines
    /// recorded since launch (from the context's creation on when null).
    /// </summary>
    public static GameLaunch Start(EngineHost host, LaunchOptions options, GameSettings settings,
        LogHistory? history = null)
    {
        var headless = BotBackend.Unwrap(host.Backend) is HeadlessBackend;
        var platform = headless ? PlatformTable.Headless : PlatformTable.Desktop;
        var context = GameContext.Create(settings, host, platform, new GameContextOptions
        {
            Seed = options.Seed,
            // Nobody presses an ad's close button in a headless run or while the bot plays.
            CloseAdsWhenPlayedOut = headless || options.Autoplay,
            Offline = options.Offline,
            Developer = options.Developer,
            LogHistory = history,
        });
        GameScenes.Start(context);
        return new GameLaunch(context, context.Notifications as RecordingNotifications);
    }

    /// <summary>
    /// The wall clock a launch asks for: --clock starts it at a chosen moment; a headless launch starts it at the
    /// launch's own moment and moves it with simulated time, so that every time-paced feature (interstitial
    /// pacing, offline earnings, session timeouts, save stamps) replays exactly whatever the machine does; a
    /// window uses the system's clock.
    /// </summary>
    public static IClock? ClockFor(LaunchOptions options, IBackend backend)
    {
        if (options.ClockStart is { } start)
        {
            return new SteppedClock(start);
        }

        return BotBackend.Unwrap(backend) is HeadlessBackend ? new SteppedClock(new SystemClock().UtcNow) : null;
    }

    /// <summary>The analytics events delivered in this launch, by name.</summary>
    public Dictionary<string, int> EventCounts() => _context.DeliveredEventCounts();

    /// <summary>How many analytics events named <paramref name="name"/> this launch has delivered.</summary>
    public int EventCount(string name) => _context.DeliveredEventCounts().GetValueOrDefault(name);

    /// <summary>The titles of the reminders a headless launch would have shown, oldest first.</summary>
    public IReadOnlyList<string> NotificationTitles() => _recorded?.Posted.Select(n => n.Title).ToList() ?? [];

    /// <inheritdoc />
    public void Dispose() => _context.Dispose();
}
