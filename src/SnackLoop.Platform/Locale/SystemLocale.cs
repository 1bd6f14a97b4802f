using System.Globalization;

namespace SnackLoop.Platform.Locale;

/// <summary>The device's language, from the operating system's user-interface culture.</summary>
public static class SystemLocale
{
    /// <summary>The language's English name without region, e.g. "English", "Russian".</summary>
    public static string LanguageName => Neutral(CultureInfo.CurrentUICulture).EnglishName;

    /// <summary>The two-letter ISO 639-1 code, e.g. "en"; "iv" for the invariant culture.</summary>
    public static string LanguageCode => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>The language of <paramref name="culture"/> without its region.</summary>
    internal static CultureInfo Neutral(CultureInfo culture) =>
        culture.IsNeutralCulture || culture.Parent == CultureInfo.InvariantCulture ? culture : culture.Parent;
}
