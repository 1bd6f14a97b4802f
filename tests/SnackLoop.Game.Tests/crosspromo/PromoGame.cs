using System.Text.Json;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using Tumble.Promotion.Video;
using Tumble.Settings;
using Tumble.Tests.Composition;

namespace Tumble.Tests.CrossPromotion;

/// <summary>
/// The real game on a headless host whose remote configuration and promotion come from a <see cref="PromoServer"/>:
/// the remote values at "/remote.json", the promotion configuration at "/promo.txt", each game's video at
/// "/video/ID.mp4" and its tracking link at "/track/ID". Videos are the game's shipped ones.
/// </summary>
public sealed class PromoGame : IDisposable
{
    public const string RemotePath = "/remote.json";
    public const string ConfigPath = "/promo.txt";

    private static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "CrossPromo");

    public PromoGame(string enabled = "1", string pattern = "default", string? dataPath = null,
        VideoTools? videos = null)
    {
        Server = new PromoServer();
        SetRemote(enabled, pattern);
        Game = new GameHarness(new GameSettings { RemoteConfigAddress = Server.Url(RemotePath) },
            dataPath: dataPath, promoVideos: videos);
    }

    /// <summary>The shipped videos, in a fixed order, to serve as any game's video.</summary>
    public static IReadOnlyList<byte[]> Videos { get; } =
        [.. Directory.GetFiles(ShippedFolder, "*.mp4").Order(StringComparer.Ordinal).Select(File.ReadAllBytes)];

    public PromoServer Server { get; }

    public GameHarness Game { get; }

    public CrossPromoDownloader Downloader => CrossPromoDownloader.Instance!;

    public CrossPromo Banner => EngineObject.FindObjectsOfType<CrossPromo>(includeInactive: true).Single();

    public static string VideoPath(string id) => "/video/" + id + ".mp4";

    public string CachedVideo(string id) => Path.Combine(Game.DataPath, id + ".mp4");

    public void SetRemote(string enabled, string pattern, int delayMilliseconds = 0) =>
        Server.Serve(RemotePath, JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["PromoEnabled"] = enabled,
            ["PromoPattern"] = pattern,
            ["PromoChangeTimer"] = "5",
            ["ConfigPromoURL"] = Server.Url(ConfigPath),
        }), delayMilliseconds: delayMilliseconds);

    /// <summary>Serves the promotion configuration <paramref name="filePattern"/> + "@" + the records.</summary>
    public void SetConfig(string filePattern, params (string Id, int Version)[] games) =>
        Server.Serve(ConfigPath, filePattern + "@" + Records(games));

    /// <summary>The JSON document of <paramref name="games"/>' records, pointing at this server.</summary>
    public string Records(params (string Id, int Version)[] games) => JsonSerializer.Serialize(new
    {
        Items = games.Select(g => new Dictionary<string, object>
        {
            ["Id"] = g.Id,
            ["Version"] = g.Version,
            ["Name"] = "Game " + g.Id,
            ["VideoURL"] = Server.Url(VideoPath(g.Id)),
            ["AndroidURL"] = "https://store.example/apps/" + g.Id,
            ["AppleURL"] = "https://apps.example/app/" + g.Id,
            ["AndroidTenjinURL"] = Server.Url("/track/" + g.Id),
            ["AppleTenjinURL"] = Server.Url("/track/apple/" + g.Id),
        }),
    });

    /// <summary>Serves shipped video <paramref name="which"/> as <paramref name="id"/>'s video.</summary>
    public void SetVideo(string id, int which = 0) => Server.Serve(VideoPath(id), Videos[which]);

    /// <summary>Starts the launch and runs until every video job is done (or the configuration failed).</summary>
    public PromoGame Start()
    {
        Game.Start();
        return this;
    }

    /// <summary>
    /// Runs in real time until the downloads are done, with room for a loaded machine; false when they never finish.
    /// </summary>
    public bool RunUntilDownloaded(double wallSeconds = 30) =>
        Game.RunUntilReal(() => CrossPromoDownloader.HasInstance && Downloader.DownloadCompleted, wallSeconds);

    /// <summary>
    /// Runs in real time until the expected number of errors is logged, then a little longer so an extra one would
    /// show; a loaded machine may take longer than a fixed wait to answer a loopback request.
    /// </summary>
    public void RunUntilErrors(int count, double wallSeconds = 30)
    {
        Game.RunUntilReal(() => Game.Log.Messages(LogLevel.Error).Count >= count, wallSeconds);
        Idle(0.3);
    }

    /// <summary>Runs a little real time, for work that should not happen to have a chance to.</summary>
    public void Idle(double wallSeconds = 1) =>
        Game.RunUntilReal(() => false, wallSeconds);

    /// <summary>Quits and launches again on the same data folder, an hour later.</summary>
    public void Relaunch()
    {
        Game.Relaunch(TimeSpan.FromHours(1));
        Game.Start();
    }

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
    }
}
