using System.Globalization;

namespace SnackLoop.Platform.Locale;

/// <summary>
/// What the device's locale says about the player: language id, language, region and currency. A locale that
/// names no region (the invariant culture, a bare language, a container without locale data) gives
/// <see cref="Unknown"/> for what it cannot tell, never an exception.
/// </summary>
/// <param name="LanguageId">The culture's name, e.g. "en-US".</param>
/// <param name="Language">The language's English name, e.g. "English".</param>
/// <param name="Region">The region's English name, e.g. "United States".</param>
/// <param name="CurrencyCode">The ISO 4217 code, e.g. "USD".</param>
/// <param name="CurrencySymbol">The symbol, e.g. "$".</param>
public sealed record LocaleDetails(
    string LanguageId,
    string Language,
    string Region,
    string CurrencyCode,
    string CurrencySymbol)
{
    /// <summary>The value of every detail the locale cannot tell.</summary>
    public const string Unknown = "unknown";

    /// <summary>The details of the culture the game runs in.</summary>
    public static LocaleDetails Current => Of(CultureInfo.CurrentCulture);

    /// <summary>The details of <paramref name="culture"/>.</summary>
    public static LocaleDetails Of(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        if (culture.Equals(CultureInfo.InvariantCulture) || culture.Name.Length == 0)
        {
            return new LocaleDetails(Unknown, Unknown, Unknown, Unknown, Unknown);
        }

        var language = Known(SystemLocale.Neutral(culture).EnglishName);
        var region = RegionOf(culture);
        return new LocaleDetails(culture.Name, language, Known(region?.EnglishName),
            Known(region?.ISOCurrencySymbol), Known(region?.CurrencySymbol));
    }

    // A neutral culture ("en") names no region; the region constructor throws for those.
    private static RegionInfo? RegionOf(CultureInfo culture)
    {
        if (culture.IsNeutralCulture)
        {
            return null;
        }

        try
        {
            return new RegionInfo(culture.Name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static string Known(string? value) => string.IsNullOrWhiteSpace(value) ? Unknown : value;
}
