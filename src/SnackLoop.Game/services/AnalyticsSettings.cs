namespace Marlin;

/// <summary>The analytics deployment settings: the first attribution service's key and the consent switches.</summary>
public sealed class AnalyticsSettings
{
    /// <summary>The first attribution service's API key (a secret: never logged).</summary>
    public string TenjinApiKey { get; init; } = string.Empty;

    /// <summary>Whether the consent flow is used at all.</summary>
    public bool GdprConsentEnabled { get; init; }

    /// <summary>Show the consent window even outside the consent region.</summary>
    public bool ForceShowGdprWindow { get; init; }
}
