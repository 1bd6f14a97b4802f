using SnackLoop.Engine.Hosting;
using SnackLoop.Platform.Analytics;

namespace SnackLoop.Platform.Attribution;

/// <summary>A session of the first attribution service. Opting out stops its rows until it opts in again.</summary>
public sealed class AttributionSession
{
    /// <summary>The row written by <see cref="Connect"/>.</summary>
    public const string ConnectEvent = "connect";

    private readonly AnalyticsStore _store;
    private readonly IClock _clock;
    private readonly DeviceIdentity _identity;

    internal AttributionSession(AnalyticsStore store, IClock clock, DeviceIdentity identity)
    {
        _store = store;
        _clock = clock;
        _identity = identity;
    }

    /// <summary>The service's own id of this install.</summary>
    public string DeviceId => _identity.AttributionId;

    /// <summary>True once <see cref="Connect"/> has run.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>Null until a consent call; then whether the user opted in.</summary>
    public bool? OptedIn { get; private set; }

    /// <summary>Grants consent: rows are collected.</summary>
    public void OptIn()
    {
        OptedIn = true;
        _store.SetCollectionEnabled(AnalyticsSources.FirstAttribution, true);
    }

    /// <summary>Withdraws consent: rows are dropped.</summary>
    public void OptOut()
    {
        OptedIn = false;
        _store.SetCollectionEnabled(AnalyticsSources.FirstAttribution, false);
    }

    /// <summary>Starts tracking: records the session start.</summary>
    public void Connect()
    {
        IsConnected = true;
        _store.Record(AnalyticsSources.FirstAttribution, ConnectEvent, null, _clock.UtcNow);
    }

    /// <summary>
    /// Asks for the device's advertising id; like the service's SDK, it answers later, on the main thread (at the
    /// end of the frame).
    /// </summary>
    public void GetAdvertisingId(Action<string> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        var id = _identity.AdvertisingId;
        MainThreadDispatcher.Post(() => answer(id));
    }

    /// <summary>Sends a named event.</summary>
    public void SendEvent(string name) => _store.Record(AnalyticsSources.FirstAttribution, name, null, _clock.UtcNow);
}
