namespace Marlin;

/// <summary>
/// Where the consent rules apply: the European Economic Area (the European Union with Iceland, Liechtenstein and
/// Norway), the United Kingdom and Switzerland.
/// </summary>
public static class ConsentRegion
{
    private static readonly HashSet<string> Regions = new(StringComparer.OrdinalIgnoreCase)
    {
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU",
        "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE",
        "IS", "LI", "NO",
        "GB", "CH",
    };

    /// <summary>Whether the region with the ISO 3166 code <paramref name="regionCode"/> is one of them.</summary>
    public static bool Includes(string? regionCode) => regionCode is not null && Regions.Contains(regionCode);
}
