/*
 * Checks that ConsentRegion.Includes takes a region code in either letter case ("se" as well as
 * "DE") and answers false when the region is null.
 */
using Marlin;

namespace Tumble.Tests.Services.Consent;

public sealed class ConsentRegionTests
{
    [Theory]
    [InlineData("DE", true)]
    [InlineData("se", true)]
    [InlineData("NO", true)]
    [InlineData("GB", true)]
    [InlineData("CH", true)]
    [InlineData("US", false)]
    [InlineData("TR", false)]
    [InlineData(null, false)]
    public void The_rules_apply_in_the_economic_area_the_united_kingdom_and_switzerland(string? region, bool applies) =>
        Assert.Equal(applies, ConsentRegion.Includes(region));
}
