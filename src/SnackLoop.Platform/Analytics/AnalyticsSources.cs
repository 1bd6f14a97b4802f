namespace SnackLoop.Platform.Analytics;

/// <summary>The source column of the analytics store: which stand-in service received a row.</summary>
public static class AnalyticsSources
{
    /// <summary>The hosted analytics service.</summary>
    public const string Hosted = "hosted_analytics";

    /// <summary>The engine's built-in analytics service.</summary>
    public const string Engine = "engine_analytics";

    /// <summary>The first attribution service (API key, consent, connect, named events).</summary>
    public const string FirstAttribution = "attribution_first";

    /// <summary>The second attribution service (event tokens and ad-revenue records).</summary>
    public const string SecondAttribution = "attribution_second";
}
