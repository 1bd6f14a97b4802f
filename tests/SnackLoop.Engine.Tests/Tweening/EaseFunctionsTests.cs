/*
 * Checks the easing curves by their shape and not against tables of values: where they start and
 * end, how In, Out and InOut curves mirror each other, and which ones leave the range from 0 to 1.
 * Curves are sampled through EaseFunctions.Evaluate, at a few fixed times for symmetry and in fine
 * steps for extremes and for the flashing curve. Comparisons allow a small error for float
 * rounding, except where an exact end value is required.
 */
using SnackLoop.Engine.Tweening;

namespace SnackLoop.Engine.Tests.Tweening;

public sealed class EaseFunctionsTests
{
    /// <summary>
    /// The set is its own mirror image around 0.5 (0.1 with 0.9, 0.25 with 0.75, 0.4 with 0.6), so
    /// each symmetry check looks at both halves of a curve.
    /// </summary>
    private static readonly float[] Samples = [0.1f, 0.25f, 0.4f, 0.5f, 0.6f, 0.75f, 0.9f];

    public static TheoryData<Ease> NamedEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Unset is no curve of its own but stands for the default, which has its own test
            // below.
            if (ease != Ease.Unset)
            {
                data.Add(ease);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(NamedEases))]
    public void Every_named_curve_starts_on_0_and_ends_on_1(Ease ease)
    {
        var curve = EaseFunctions.Get(ease);

        Assert.Equal(0f, curve(0f), 1e-5f);
        Assert.Equal(1f, curve(1f), 1e-5f);
        // The raw curve may be off by a rounding error at its ends, but Evaluate must give exactly
        // 0 and 1, so that a finished tween rests on its target.
        Assert.Equal((0f, 1f), (EaseFunctions.Evaluate(ease, 0f), EaseFunctions.Evaluate(ease, 1f)));
    }

    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine)]
    [InlineData(Ease.InQuad, Ease.OutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic)]
    [InlineData(Ease.InQuart, Ease.OutQuart)]
    [InlineData(Ease.InQuint, Ease.OutQuint)]
    [InlineData(Ease.InExpo, Ease.OutExpo)]
    [InlineData(Ease.InCirc, Ease.OutCirc)]
    [InlineData(Ease.InBack, Ease.OutBack)]
    [InlineData(Ease.InElastic, Ease.OutElastic)]
    [InlineData(Ease.InBounce, Ease.OutBounce)]
    public void Out_curves_mirror_their_in_curves(Ease inEase, Ease outEase)
    {
        foreach (var t in Samples)
        {
            // Turning a curve by half a turn maps t to 1 - t and the value to 1 - value. For
            // InQuad at t = 0.25, 1 - 0.75 * 0.75 = 0.4375, which is also OutQuad at 0.25.
            Assert.Equal(1f - EaseFunctions.Evaluate(inEase, 1f - t), EaseFunctions.Evaluate(outEase, t), 1e-4f);
        }
    }

    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBounce)]
    public void In_out_curves_are_half_way_at_half_time_and_point_symmetric(Ease ease)
    {
        Assert.Equal(0.5f, EaseFunctions.Evaluate(ease, 0.5f), 1e-4f);
        foreach (var t in Samples)
        {
            // The same half turn, but each curve is compared with itself: its second half must be
            // its first half turned around the middle point.
            Assert.Equal(1f - EaseFunctions.Evaluate(ease, 1f - t), EaseFunctions.Evaluate(ease, t), 1e-4f);
        }
    }

    [Theory]
    [InlineData(Ease.InBack, true, false)]
    [InlineData(Ease.OutBack, false, true)]
    [InlineData(Ease.InElastic, true, false)]
    [InlineData(Ease.OutElastic, false, true)]
    [InlineData(Ease.OutBounce, false, false)]
    [InlineData(Ease.OutExpo, false, false)]
    [InlineData(Ease.InOutCirc, false, false)]
    public void Only_back_and_elastic_curves_leave_the_0_to_1_range(Ease ease, bool dipsBelow, bool overshoots)
    {
        var (min, max) = Extremes(t => EaseFunctions.Evaluate(ease, t));

        // The margin of 0.01 on both sides keeps rounding errors from counting as leaving the
        // range.
        Assert.Equal(dipsBelow, min < -0.01f);
        Assert.Equal(overshoots, max > 1.01f);
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(4, 0f)]
    [InlineData(4, 1f)]
    public void Flash_visits_the_end_the_asked_number_of_times_and_damping_lifts_the_returns(
        int flashes, float damping)
    {
        var peaks = 0;
        var lowestAfterFirstPeak = 1f;
        var previous = 0f;
        var rising = true;
        for (var i = 1; i <= 2000; i++)
        {
            var value = EaseFunctions.Evaluate(Ease.Flash, i / 2000f, flashes, damping);
            // A peak is counted at the first sample that falls after a rise. Equal neighbouring
            // samples change nothing, so a flat stretch is not counted twice.
            if (rising && value < previous)
            {
                peaks++;
                rising = false;
            }
            else if (!rising && value > previous)
            {
                rising = true;
            }

            // Values before the first peak are left out, because the curve starts near 0 and would
            // hide how far the returns go down.
            if (peaks > 0)
            {
                lowestAfterFirstPeak = MathF.Min(lowestAfterFirstPeak, value);
            }

            previous = value;
        }

        // The last rise ends at 1 with no fall after it, so the loop misses it and one is added:
        // four flashes give three counted peaks.
        Assert.Equal(flashes, peaks + 1);
        Assert.Equal(1f, previous);
        // Four flashes make seven equal legs, four up and three back. A single flash has no return
        // to measure.
        if (flashes > 1)
        {
            // The first return ends at 2/7 of the time: damped, it stops 2/7 of the way up.
            Assert.Equal(damping > 0f ? 2f / 7f : 0f, lowestAfterFirstPeak, 0.01f);
        }
    }

    [Fact]
    public void Unset_means_the_project_default()
    {
        Assert.Equal(EaseFunctions.Evaluate(Ease.OutQuad, 0.3f), EaseFunctions.Evaluate(Ease.Unset, 0.3f));
    }

    /// <summary>
    /// Finds the lowest and highest of 1001 evenly spaced samples, both ends included. The starting
    /// values are the opposite float limits, so the first sample replaces both.
    /// </summary>
    private static (float Min, float Max) Extremes(Func<float, float> curve)
    {
        float min = float.MaxValue, max = float.MinValue;
        for (var i = 0; i <= 1000; i++)
        {
            var value = curve(i / 1000f);
            min = MathF.Min(min, value);
            max = MathF.Max(max, value);
        }

        return (min, max);
    }
}
