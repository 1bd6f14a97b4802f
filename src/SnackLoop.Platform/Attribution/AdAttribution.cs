using SnackLoop.Engine.Hosting;
using SnackLoop.Platform.Analytics;

namespace SnackLoop.Platform.Attribution;

/// <summary>
/// Stand-in for the second attribution service: event tokens and ad-revenue records, delivered to the
/// analytics store under <see cref="AnalyticsSources.SecondAttribution"/>.
/// </summary>
public sealed class AdAttribution : IAdAttribution
{
    /// <summary>The event name of ad-revenue rows.</summary>
    public const string AdRevenueEvent = "ad_revenue";

    private readonly AnalyticsStore _store;
    private readonly IClock _clock;

    /// <summary>Delivers into <paramref name="store"/>, stamping rows with <paramref name="clock"/>.</summary>
    public AdAttribution(AnalyticsStore store, IClock clock)
    {
        _store = store;
        _clock = clock;
    }

    /// <summary>Grants consent: rows are collected (the default).</summary>
    public void OptIn() => _store.SetCollectionEnabled(AnalyticsSources.SecondAttribution, true);

    /// <summary>Withdraws consent: rows are dropped until it is granted again.</summary>
    public void OptOut() => _store.SetCollectionEnabled(AnalyticsSources.SecondAttribution, false);

    /// <summary>Tracks the event whose token is <paramref name="eventToken"/>.</summary>
    public void TrackEvent(string eventToken) =>
        _store.Record(AnalyticsSources.SecondAttribution, eventToken, null, _clock.UtcNow);

    /// <summary>Tracks one impression's revenue.</summary>
    public void TrackAdRevenue(AdRevenueRecord record) =>
        _store.Record(AnalyticsSources.SecondAttribution, AdRevenueEvent,
        [
            new("source", record.Source),
            new("revenue", record.Revenue),
            new("currency", record.Currency),
            new("network", record.AdRevenueNetwork),
            new("ad_unit", record.AdRevenueUnit),
            new("placement", record.AdRevenuePlacement),
        ], _clock.UtcNow);
}
