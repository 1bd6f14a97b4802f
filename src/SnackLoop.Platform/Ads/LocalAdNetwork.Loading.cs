/*
 * Takes a full-screen ad unit from request to loaded or failed. RequestLoad either refuses a
 * request or enters the unit in _loading; CompleteDueLoads, which Advance runs once the clock has
 * moved, takes due units out and moves the filled ones to _ready. Outcomes go through Post, so
 * listeners hear them only when Advance drains its queue, not inside RequestLoad.
 */
namespace SnackLoop.Platform.Ads;

public sealed partial class LocalAdNetwork
{
    /// <summary>
    /// DueAt is on the network's clock; Personalized is fixed at request time and copied into the
    /// ad's info when the load fills.
    /// </summary>
    private readonly Dictionary<(AdFormat Format, string Unit), (double DueAt, bool Personalized)> _loading = [];
    private readonly Dictionary<(AdFormat Format, string Unit), AdInfo> _ready = [];
    private readonly List<(AdFormat Format, string Unit)> _due = [];

    /// <summary>Every full-screen ad unit the network has heard of, with whether it is loading or ready.</summary>
    public IReadOnlyList<(AdFormat Format, string Unit, string State)> DescribeUnits() =>
        _loading.Keys.Select(k => (k.Format, k.Unit, "loading"))
            .Concat(_ready.Keys.Select(k => (k.Format, k.Unit, "ready")))
            .Concat(_banners.Select(b => (AdFormat.Banner, b.Key, b.Value.Creative is null ? "loading" : "ready")))
            .OrderBy(u => u.Item1).ThenBy(u => u.Item2, StringComparer.Ordinal)
            .ToList();

    private void RequestLoad(AdFormat format, string unit)
    {
        var events = EventsOf(format);
        if (!IsInitialized)
        {
            Post(() => events.RaiseLoadFailed(unit, new AdErrorInfo(AdErrorCode.SdkNotInitialized,
                "The ad network has not finished initialising.")));
            return;
        }

        if (string.IsNullOrWhiteSpace(unit))
        {
            Post(() => events.RaiseLoadFailed(unit ?? string.Empty, new AdErrorInfo(AdErrorCode.InvalidAdUnitId,
                "The ad unit id is empty.")));
            return;
        }

        var key = (format, unit);
        // A unit already loading or ready is left alone: the repeated call raises no callback and
        // does not move the due time.
        if (!_loading.ContainsKey(key) && !_ready.ContainsKey(key))
        {
            // With a latency of 1.5 s, a request at 10.0 is due at 11.5 and finishes in the first
            // Advance that reaches it.
            _loading[key] = (Now + _settings.LoadLatencySeconds, RecordRequest());
        }
    }

    private void CompleteDueLoads()
    {
        foreach (var (key, request) in _loading)
        {
            if (request.DueAt <= Now)
            {
                _due.Add(key);
            }
        }

        // Works from the gathered keys, so _loading is not changed while it is being enumerated.
        foreach (var key in _due)
        {
            _loading.Remove(key, out var request);
            var (format, unit) = key;
            var events = EventsOf(format);
            if (!_online())
            {
                Post(() => events.RaiseLoadFailed(unit, OfflineError));
            }
            else if (Fills())
            {
                var info = new AdInfo(unit, format, NetworkName, null, 0d, PickCreative(), request.Personalized);
                _ready[key] = info;
                Post(() => events.RaiseLoaded(unit, info));
            }
            else
            {
                Post(() => events.RaiseLoadFailed(unit, new AdErrorInfo(AdErrorCode.NoFill, "No fill.")));
            }
        }

        _due.Clear();
    }

    private static readonly AdErrorInfo OfflineError = new(AdErrorCode.NoNetwork, "No network connection.");

    /// <summary>
    /// Every format other than Rewarded gets the interstitial callbacks.
    /// </summary>
    private FullscreenAdEvents EventsOf(AdFormat format) => format == AdFormat.Rewarded ? Rewarded : Interstitial;
}
