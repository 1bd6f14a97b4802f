using SnackLoop.Engine.Hosting;
using SnackLoop.Platform.Analytics;

namespace SnackLoop.Platform.Attribution;

/// <summary>
/// Stand-in for the first attribution service: one session per API key, with consent, connect and named
/// events, delivered to the analytics store under <see cref="AnalyticsSources.FirstAttribution"/>. The API key
/// only selects the session; it is never logged or stored.
/// </summary>
public sealed class FirstAttribution
{
    private readonly Dictionary<string, AttributionSession> _sessions = new(StringComparer.Ordinal);
    private readonly AnalyticsStore _store;
    private readonly IClock _clock;

    /// <summary>Delivers into <paramref name="store"/>, stamping rows with <paramref name="clock"/>.</summary>
    public FirstAttribution(AnalyticsStore store, IClock clock)
    {
        _store = store;
        _clock = clock;
    }

    /// <summary>The session of <paramref name="apiKey"/>, created on first use.</summary>
    public AttributionSession GetInstance(string apiKey)
    {
        if (!_sessions.TryGetValue(apiKey ?? string.Empty, out var session))
        {
            session = new AttributionSession(_store, _clock);
            _sessions[apiKey ?? string.Empty] = session;
        }

        return session;
    }
}
