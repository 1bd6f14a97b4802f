namespace SnackLoop.Platform.Attribution;

/// <summary>One impression's revenue for the second attribution service.</summary>
public sealed class AdRevenueRecord
{
    /// <summary>
    /// A record from the mediation named by <paramref name="source"/> (see <see cref="AdRevenueSources"/>).
    /// </summary>
    public AdRevenueRecord(string source) => Source = source;

    /// <summary>The mediation the revenue comes from.</summary>
    public string Source { get; }

    /// <summary>The revenue of the impression, in <see cref="Currency"/>.</summary>
    public double Revenue { get; private set; }

    /// <summary>ISO currency code of <see cref="Revenue"/>.</summary>
    public string Currency { get; private set; } = "USD";

    /// <summary>The ad network that served the impression.</summary>
    public string? AdRevenueNetwork { get; set; }

    /// <summary>The ad unit that showed it.</summary>
    public string? AdRevenueUnit { get; set; }

    /// <summary>The placement it was shown for.</summary>
    public string? AdRevenuePlacement { get; set; }

    /// <summary>Sets the revenue and its currency.</summary>
    public void SetRevenue(double revenue, string currency)
    {
        Revenue = revenue;
        Currency = currency;
    }
}
