namespace SnackLoop.Platform.Attribution;

/// <summary>The second attribution service: event tokens and ad-revenue records.</summary>
public interface IAdAttribution
{
    /// <summary>Grants consent: records are collected (the default).</summary>
    void OptIn();

    /// <summary>Withdraws consent: records are dropped until it is granted again.</summary>
    void OptOut();

    void TrackEvent(string eventToken);

    void TrackAdRevenue(AdRevenueRecord record);
}
