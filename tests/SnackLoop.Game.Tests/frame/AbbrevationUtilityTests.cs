/*
 * Pins how large numbers are shortened for display and the table of thresholds and suffixes behind
 * it.
 */
using Marlin;

namespace Tumble.Tests.Frame;

public sealed class AbbrevationUtilityTests
{
    /// <summary>
    /// The threshold is picked before rounding, so 999999 becomes 999.999 thousands and shows as
    /// "1000K", not "1M". Negative numbers go by their magnitude, and at most two decimals are
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(12.5f, "12.5")]
    [InlineData(999f, "999")]
    [InlineData(1000f, "1K")]
    [InlineData(1500f, "1.5K")]
    [InlineData(999999f, "1000K")]
    [InlineData(1234567f, "1.23M")]
    [InlineData(-2500f, "-2.5K")]
    [InlineData(2147483647f, "2.15B")]
    [InlineData(1111111111111f, "1.11T")]
    public void Numbers_are_shortened_by_the_largest_threshold_they_reach(float number, string expected) =>
        Assert.Equal(expected, AbbrevationUtility.AbbreviateNumber(number));

    [Fact]
    public void Thresholds_are_the_four_powers_of_a_thousand_in_order()
    {
        Assert.Equal([1_000L, 1_000_000L, 1_000_000_000L, 1_000_000_000_000L], AbbrevationUtility.Abbrevations.Keys);
        Assert.Equal(["K", "M", "B", "T"], AbbrevationUtility.Abbrevations.Values);
    }
}
