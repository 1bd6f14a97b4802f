/*
 * Checks that SystemLocale.RegionOf takes the region from the culture and not from its language:
 * fr-CH gives CH, while de and the invariant culture give null.
 */
using System.Globalization;
using SnackLoop.Platform.Locale;

namespace SnackLoop.Platform.Tests.Locale;

public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("de-DE", "DE")]
    [InlineData("en-GB", "GB")]
    [InlineData("fr-CH", "CH")]
    [InlineData("en-US", "US")]
    [InlineData("de", null)]
    [InlineData("", null)]
    public void The_region_is_the_culture_s_own_and_none_for_a_bare_language(string culture, string? region) =>
        Assert.Equal(region, SystemLocale.RegionOf(CultureInfo.GetCultureInfo(culture)));
}
