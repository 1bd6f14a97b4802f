using Marlin;
using SnackLoop.Engine.Diagnostics;
using Tumble.Promotion;

/// <summary>
/// Fetches the promotion configuration once per launch, decides which games to promote, keeps their records in
/// the save store under "cross_promo_config" and fetches each promoted game's video into the data folder, one at
/// a time. The configuration is a pattern of ids separated by ";", then "@", then the records as JSON. Nothing
/// happens unless the remote switch "PromoEnabled" is "1"; a failure stops the work for this launch.
/// </summary>
public sealed partial class CrossPromoDownloader : MonoSingleton<CrossPromoDownloader>
{
    /// <summary>Separates the pattern from the JSON in the configuration file.</summary>
    public const string PatternSeparator = "@";

    /// <summary>The save-store key of the local copy of the promoted games' records.</summary>
    public const string LocalConfigKey = "cross_promo_config";

    /// <summary>The value of "PromoPattern" that takes the pattern from the configuration file.</summary>
    public const string DefaultPattern = "default";

    private const double ConfigTimeoutSeconds = 15;
    private const long ConfigMaxBytes = 256 * 1024;

    private readonly Dictionary<string, WebAppAdInfo> _cloudConfig = new(StringComparer.Ordinal);
    private readonly List<string> _promotedGames = [];
    private readonly List<PromoVideo> _videoDownloadList = [];
    private string _pattern = DefaultPattern;
    private string? _download;
    private string _contentRoot = AppContext.BaseDirectory;
    private bool _initialized;

    /// <summary>The records of the games whose videos are cached or being fetched, by id.</summary>
    public Dictionary<string, WebAppAdInfo> LocalConfig { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>True once every video job of this launch has been worked through (also when there were none).</summary>
    public bool DownloadCompleted { get; private set; }

    /// <summary>Whether the remote switch was on when the downloader started.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Scene setting: the folder that content-folder "file:" addresses are read from.</summary>
    internal string ContentRoot
    {
        get => _contentRoot;
        set => _contentRoot = value;
    }

    /// <summary>Starts at once when the remote configuration is in, else when its fetch completes.</summary>
    protected override void Init()
    {
        var remote = ServiceProvider.RemoteConfig;
        if (remote is null)
        {
            Debug.LogWarning("CrossPromoDownloader: there is no remote configuration; nothing is promoted.");
            return;
        }

        if (remote.FetchCompleted)
        {
            Initialize();
        }
        else
        {
            remote.FetchComplete += InitializeWhenActivated;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (ServiceProvider.RemoteConfig is { } remote)
        {
            remote.FetchComplete -= InitializeWhenActivated;
        }

        base.OnDestroy();
    }

    // A fetch that completes while the game runs has its values activated at the end of the following frame;
    // the switch and the addresses are read after that, so this launch already follows them.
    private void InitializeWhenActivated() => StartCoroutine(InitializeAfterFrames(2));

    private System.Collections.IEnumerator InitializeAfterFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return null;
        }

        Initialize();
    }

    private void Initialize()
    {
        // The fetch-complete event may come again; the configuration is fetched once per launch.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var remote = ServiceProvider.RemoteConfig!;
        IsEnabled = remote.GetParameter(GlobalConstants.RemoteConfigPromoEnabled) == "1";
        if (!IsEnabled)
        {
            return;
        }

        _pattern = remote.GetParameter(GlobalConstants.RemoteConfigPromoPattern) ?? DefaultPattern;
        StartCoroutine(DownloadConfig(remote.GetParameter(GlobalConstants.RemoteConfigPromoURL)));
    }

    private System.Collections.IEnumerator DownloadConfig(string? address)
    {
        var transfer = PromoTransfer.GetText(PromoAddress.Resolve(address, _contentRoot), ConfigTimeoutSeconds,
            ConfigMaxBytes);
        yield return transfer;
        if (string.IsNullOrEmpty(transfer.Text))
        {
            if (transfer.Error is { } why)
            {
                Debug.LogWarning("CrossPromoDownloader: the configuration did not arrive: " + why + ".");
            }

            Debug.LogError("CrossPromoDownloader->DownloadConfig: www is null or empty");
            yield break;
        }

        _download = transfer.Text;
        PrepareFiles();
    }
}
