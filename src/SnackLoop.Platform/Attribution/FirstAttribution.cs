using SnackLoop.Engine.Hosting;
using SnackLoop.Platform.Analytics;

namespace SnackLoop.Platform.Attribution;

/// <summary>
/// Stand-in for the first attribution service: one session per API key, with consent, connect and named
/// events, delivered to the analytics store under <see cref="AnalyticsSources.FirstAttribution"/>. The API key
/// only selects the session; it is never logged or stored.
/// </summary>
public sealed class FirstAttribution : IFirstAttribution
{
    private readonly Dictionary<string, AttributionSession> _sessions = new(StringComparer.Ordinal);
    private readonly AnalyticsStore _store;
    private readonly IClock _clock;
    private readonly DeviceIdentity _identity;

    /// <summary>
    /// Delivers into <paramref name="store"/>, stamping rows with <paramref name="clock"/>; the install is known by
    /// <paramref name="identity"/> (new ids for every run when null).
    /// </summary>
    public FirstAttribution(AnalyticsStore store, IClock clock, DeviceIdentity? identity = null)
    {
        _store = store;
        _clock = clock;
        _identity = identity ?? DeviceIdentity.Transient();
    }

    /// <summary>The session of <paramref name="apiKey"/>, created on first use.</summary>
    public AttributionSession GetInstance(string apiKey)
    {
        if (!_sessions.TryGetValue(apiKey ?? string.Empty, out var session))
        {
            session = new AttributionSession(_store, _clock, _identity);
            _sessions[apiKey ?? string.Empty] = session;
        }

        return session;
    }
}
