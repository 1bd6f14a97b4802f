using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;
using SnackLoop.Platform.Notifications;
using Tumble.Composition;
using Tumble.Promotion.Video;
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

    /// <summary>Starts the game on <paramref name="host"/>.</summary>
    public static GameLaunch Start(EngineHost host, LaunchOptions options, GameSettings settings)
    {
        var headless = BotBackend.Unwrap(host.Backend) is HeadlessBackend;
        var recorded = headless ? new RecordingNotifications() : null;
        var context = GameContext.Create(settings, host, new GameContextOptions
        {
            Seed = options.Seed,
            // Nobody presses an ad's close button in a headless run or while the bot plays.
            CloseAdsWhenPlayedOut = headless || options.Autoplay,
            Network = options.Offline ? new ManualNetworkStatus(available: false) : null,
            Notifications = recorded,
            PromoVideos = headless ? VideoTools.None : VideoTools.Ffmpeg,
        });
        GameScenes.Start(context);
        return new GameLaunch(context, recorded);
    }

    /// <summary>The wall clock a launch asks for: --clock starts it at a chosen moment, else the system's.</summary>
    public static IClock? ClockFor(LaunchOptions options) =>
        options.ClockStart is { } start ? new SteppedClock(start) : null;

    /// <summary>The analytics events delivered in this launch, by name.</summary>
    public Dictionary<string, int> EventCounts() => _context.DeliveredEventCounts();

    /// <summary>How many analytics events named <paramref name="name"/> this launch has delivered.</summary>
    public int EventCount(string name) => _context.DeliveredEventCounts().GetValueOrDefault(name);

    /// <summary>The titles of the reminders a headless launch would have shown, oldest first.</summary>
    public IReadOnlyList<string> NotificationTitles() => _recorded?.Posted.Select(n => n.Title).ToList() ?? [];

    /// <inheritdoc />
    public void Dispose() => _context.Dispose();
}
