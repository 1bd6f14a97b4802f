/*
 * Checks that LocaleDetails.Of turns a culture into id, language, region, currency code and
 * currency symbol.
 */
using System.Globalization;
using SnackLoop.Platform.Locale;

namespace SnackLoop.Platform.Tests.Locale;

public sealed class LocaleDetailsTests
{
    /// <summary>
    /// A language without a region, such as de, still gives its id and language but no region or
    /// currency; the invariant culture, named by the empty string, gives none of the five.
    /// </summary>
    [Theory]
    [InlineData("en-US", "en-US", "English", "United States", "USD", "$")]
    [InlineData("fr-FR", "fr-FR", "French", "France", "EUR", "€")]
    [InlineData("en-GB", "en-GB", "English", "United Kingdom", "GBP", "£")]
    [InlineData("de", "de", "German", "unknown", "unknown", "unknown")]
    [InlineData("", "unknown", "unknown", "unknown", "unknown", "unknown")]
    public void The_five_details_come_from_the_culture_and_what_it_cannot_tell_is_unknown(string culture,
        string id, string language, string region, string code, string symbol) =>
        Assert.Equal(new LocaleDetails(id, language, region, code, symbol),
            LocaleDetails.Of(CultureInfo.GetCultureInfo(culture)));
}
