/*
 * Covers small text helpers: arrays wrapped in a JSON object, integers read from text, and colour
 * tags for log lines. The tests are independent and need no engine host.
 */
using _Modules;
using Marlin;
using SnackLoop.Engine.Rendering;

namespace Tumble.Tests.Frame;

public sealed class JsonHelperTests
{
    [Fact]
    public void Arrays_round_trip_through_the_items_wrapper()
    {
        var json = JsonHelper.ToJson(new[] { 3, 1, 4 });

        Assert.Equal("{\"Items\":[3,1,4]}", json);
        Assert.Equal([3, 1, 4], JsonHelper.FromJson<int>(json)!);
        Assert.Contains("\n", JsonHelper.ToJson(new[] { 1 }, prettyPrint: true));
    }

    /// <summary>
    /// A missing Items key gives null, not an empty array, so callers must check for it.
    /// </summary>
    [Fact]
    public void Text_without_items_gives_no_array() => Assert.Null(JsonHelper.FromJson<int>("{\"Other\":[1]}"));

    [Theory]
    [InlineData(null, 0)]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    public void Integers_are_read_from_decimal_text(string? text, int expected) =>
        Assert.Equal(expected, GameHelper.ToInt(text));

    /// <summary>
    /// Null reads as 0, but malformed text throws, so the caller has to handle it.
    /// </summary>
    [Fact]
    public void Text_that_is_not_a_number_is_the_callers_error() =>
        Assert.Throws<FormatException>(() => GameHelper.ToInt("12a"));

    [Fact]
    public void Colour_tags_carry_upper_case_hex_channels()
    {
        // Channels run from 0 to 1, so 1 becomes FF and 0 becomes 00. A hex string is used as it
        // stands.
        Assert.Equal("<color=#FF00FF>x</color>", DebugUtils.Color("x", new Color(1f, 0f, 1f)));
        Assert.Equal("<color=#1A2B3C>y</color>", DebugUtils.Color("y", "1A2B3C"));
        Assert.Equal("depth", UpgradeType.depth.ToTypeString());
    }
}
