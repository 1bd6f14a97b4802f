using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Blocks;
using Tumble.Tuning;

namespace Tumble.Tests.Tuning;

/// <summary>The big feedback texts read on the tank wherever they show, and the cheer words keep apart.</summary>
public sealed class ReadabilityTests
{
    // The catch is counted with the claw back at the surface: the tank there is its brightest.
    private static readonly float[] SurfaceDepths = [0f, 2f, 5f];

    public static TheoryData<string> GreetingColors => [.. ScreenTuning.GreetingColors.Select(Hex)];

    public static TheoryData<string, int> MoneyColorsAndDepths
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var color in new[] { Color.White, Color.Yellow, Color.Red })
            {
                foreach (var stop in BlockArt.DepthTints)
                {
                    cases.Add(Hex(color), stop.Depth);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(GreetingColors))]
    public void A_cheer_word_stands_out_from_the_surface_tank_and_from_its_white_rim(string hex)
    {
        var color = Color.Hex(hex);

        Assert.All(SurfaceDepths, depth => Assert.True(
            ColorContrast.Ratio(color, BlockArt.TintAt(depth)) >= ReadableColors.LeastContrast,
            $"{hex} on the tank at {depth} m: {ColorContrast.Ratio(color, BlockArt.TintAt(depth)):F2}:1"));
        Assert.True(ColorContrast.Ratio(color, ReadableColors.LightRim) >= ReadableColors.LeastContrast);
    }

    // A money label shows wherever a food is caught, at any depth: its letters or its rim must stand out there.
    [Theory]
    [MemberData(nameof(MoneyColorsAndDepths))]
    public void A_money_label_reads_at_every_depth_by_its_letters_or_its_rim(string hex, int depth)
    {
        var fill = Color.Hex(hex);
        var tank = BlockArt.TintAt(depth);
        var rim = ReadableColors.RimFor(fill, tank);

        var best = Math.Max(ColorContrast.Ratio(fill, tank), ColorContrast.Ratio(rim, tank));

        Assert.True(best >= ReadableColors.LeastContrast, $"{hex} at {depth} m: {best:F2}:1");
        Assert.True(ColorContrast.Ratio(fill, rim) >= ReadableColors.LeastContrast);
    }

    [Fact]
    public void The_cheer_words_at_their_steepest_tilt_never_cover_each_other_or_the_resting_claw()
    {
        // A wide bold capital is about 0.7 em; the claw rests in the middle of the screen, about 220 wide.
        var claw = new Box(new Vector2(-115f, -85f), new Vector2(115f, 205f));
        var longest = ScreenTuning.Greetings.Max(g => g.Length) * 0.7f * ScreenTuning.GreetingFontSize
            + (2 * ScreenTuning.GreetingRim);
        var height = ScreenTuning.GreetingFontSize * 1.2f + (2 * ScreenTuning.GreetingRim);
        var tilt = 20f * MathF.PI / 180f;
        var half = new Vector2(
            ((longest * MathF.Cos(tilt)) + (height * MathF.Sin(tilt))) / 2f,
            ((longest * MathF.Sin(tilt)) + (height * MathF.Cos(tilt))) / 2f);
        var words = ScreenTuning.GreetingSlots.Select(s => new Box(s - half, s + half)).ToList();

        for (var i = 0; i < words.Count; i++)
        {
            Assert.False(words[i].Overlaps(claw), $"word {i + 1} covers the claw");
            Assert.InRange(words[i].Min.X, -540f, 540f);
            Assert.InRange(words[i].Max.X, -540f, 540f);
            for (var j = i + 1; j < words.Count; j++)
            {
                Assert.False(words[i].Overlaps(words[j]), $"words {i + 1} and {j + 1} overlap");
            }
        }
    }

    private static string Hex(Color color)
    {
        var (r, g, b, _) = color.ToBytes();
        return $"#{r:X2}{g:X2}{b:X2}";
    }

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public bool Overlaps(Box other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }
}
