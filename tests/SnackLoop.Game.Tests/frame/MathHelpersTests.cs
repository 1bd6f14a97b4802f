/*
 * Exercises the numeric helpers, both the unqualified MathHelpers and Marlin.MathHelpers, through
 * pure input and output checks. The tests that draw random values seed GameRandom first, so their
 * counts and sequences repeat from run to run, while the last one also captures the log to see the
 * error for an empty source.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tumble.Tests.Frame;

public sealed class MathHelpersTests
{
    [Theory]
    [InlineData(5f, 0f, 10f, 0.5f)]
    [InlineData(-3f, 0f, 10f, 0f)]
    [InlineData(30f, 0f, 10f, 1f)]
    public void Normalize_clamps_into_the_range(float value, float min, float max, float expected) =>
        Assert.Equal(expected, MathHelpers.NormalizeValue(value, min, max), 5);

    [Fact]
    public void Rescale_maps_onto_the_output_range() =>
        Assert.Equal(150f, MathHelpers.RescaleValue(5f, 0f, 10f, 100f, 200f), 3);

    [Fact]
    public void Random_with_exclusion_never_gives_the_excluded_value_and_spreads_evenly_over_the_rest()
    {
        GameRandom.Seed(3);
        // 40,000 draws over four allowed values give about 10,000 each, and the bounds leave 600
        // either way. Index 2 is the excluded value, so its counter must stay at zero.
        var counts = new int[5];
        for (var i = 0; i < 40_000; i++)
        {
            counts[MathHelpers.RandomWithExclusion(0, 5, 2)]++;
        }

        Assert.Equal(0, counts[2]);
        Assert.All(new[] { 0, 1, 3, 4 }, v => Assert.InRange(counts[v], 9_400, 10_600));
    }

    [Fact]
    public void Asking_for_more_elements_than_there_are_gives_runs_of_whole_permutations()
    {
        GameRandom.Seed(7);
        var result = Marlin.MathHelpers.GetRandomElementsFromArray(new[] { 'a', 'b', 'c' }, 7)!;

        Assert.Equal(7, result.Length);
        // Order inside a run is random, so each run is sorted before comparing. Seven from three
        // elements means two full permutations and one extra letter.
        Assert.Equal("abc", new string([.. result[..3].Order()]));
        Assert.Equal("abc", new string([.. result[3..6].Order()]));
        Assert.Contains(result[6], "abc");
    }

    [Fact]
    public void Fewer_elements_than_there_are_come_without_repeats_and_an_empty_source_is_an_error()
    {
        using var log = new CaptureLogSink();
        var some = Marlin.MathHelpers.GetRandomElementsFromArray(new[] { 1, 2, 3, 4, 5 }, 3)!;

        Assert.Equal(3, some.Distinct().Count());
        Assert.Null(Marlin.MathHelpers.GetRandomElementsFromArray(Array.Empty<int>(), 2));
        Assert.Contains("GetRandomElementsFromArray: fromArray should not be null or empty!",
            log.Messages(LogLevel.Error));
    }
}
