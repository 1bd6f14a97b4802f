/*
 * Pins the notification rule of the bindable values: listeners hear of each write, not of each
 * change, so a listener must expect repeats.
 */
using Marlin;

namespace Tumble.Tests.Frame;

public sealed class BindingValueTests
{
    [Fact]
    public void Every_write_raises_the_change_even_when_the_value_stays_the_same()
    {
        var money = new BindingLong(5);
        var seen = new List<long>();
        money.ValueChanged += seen.Add;

        // Writing the starting value again is still reported, hence three entries for three
        // writes.
        money.Value = 5;
        money.Value = 7;
        money.Value = 7;

        Assert.Equal([5L, 7L, 7L], seen);
        long current = money;
        Assert.Equal(7L, current);
        Assert.Equal("7", money.ToString());
    }

    [Fact]
    public void Constructing_raises_nothing_and_a_missing_string_has_empty_text()
    {
        // A null start value reads as empty text.
        var text = new BindingString(null!);
        var raised = false;
        text.ValueChanged += _ => raised = true;

        Assert.Equal(string.Empty, text.ToString());
        Assert.False(raised);
    }
}
