using System.Globalization;

namespace SnackLoop.Platform.Locale;

/// <summary>The device's language, from the operating system's user-interface culture.</summary>
public static class SystemLocale
{
    /// <summary>The language's English name without region, e.g. "English", "Russian".</summary>
    public static string LanguageName => Neutral(CultureInfo.CurrentUICulture).EnglishName;

    /// <summary>The two-letter ISO 639-1 code, e.g. "en"; "iv" for the invariant culture.</summary>
    public static string LanguageCode => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>
    /// The two-letter ISO 3166 code of the formatting culture's region, e.g. "DE", or null when the culture names
    /// no region (the invariant culture, a bare language).
    /// </summary>
    public static string? RegionCode => RegionOf(CultureInfo.CurrentCulture);

    /// <summary>The region of <paramref name="culture"/>, or null when it names none.</summary>
    public static string? RegionOf(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        if (culture.IsNeutralCulture || culture.Name.Length == 0)
        {
            return null;
        }

        try
        {
            return new RegionInfo(culture.Name).TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The language of <paramref name="culture"/> without its region.</summary>
    internal static CultureInfo Neutral(CultureInfo culture) =>
        culture.IsNeutralCulture || culture.Parent == CultureInfo.InvariantCulture ? culture : culture.Parent;
}
