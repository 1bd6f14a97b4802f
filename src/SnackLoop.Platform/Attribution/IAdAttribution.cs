namespace SnackLoop.Platform.Attribution;

/// <summary>The second attribution service: event tokens and ad-revenue records.</summary>
public interface IAdAttribution
{
    void TrackEvent(string eventToken);

    void TrackAdRevenue(AdRevenueRecord record);
}
