using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Storage;
using SnackLoop.Engine.UI;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Views;

/// <summary>
/// Every label of every screen, measured with the window's own font, fits the box it is laid out in: on a fresh
/// save and on a save far into the game, where balances and prices are longest.
/// </summary>
public sealed class TextFitTests
{
    // A label may reach this far past its box before the eye sees it touch what is around it.
    private const float Slack = 1f;

    public static TheoryData<string> Saves => ["fresh", "rich"];

    [Theory]
    [MemberData(nameof(Saves))]
    public void Every_label_fits_its_box_in_the_1080_by_1920_layout(string save)
    {
        var font = TrueTypeMetrics.BoldSans();
        Assert.True(font is not null, "the window's bold sans (fonts-dejavu-core) is not installed");
        var previous = FontMetrics.Current;
        FontMetrics.Current = font;
        try
        {
            using var game = PlayedGame.Launch(prefs: save == "rich" ? Rich : null);
            game.Step(0.5);

            var overflows = EngineObject.FindObjectsOfType<Text>(includeInactive: true)
                .Where(text => text.Content.Length > 0)
                .Select(Overflow)
                .OfType<string>()
                .ToList();

            Assert.True(overflows.Count == 0, string.Join("\n", overflows));
        }
        finally
        {
            FontMetrics.Current = previous;
        }
    }

    private static void Rich()
    {
        PlayerPrefs.SetString(GlobalConstants.Money, "987654321098765");
        PlayedGame.StoreLevel(GlobalConstants.DepthUpgrade, 876);
        PlayedGame.StoreLevel(GlobalConstants.FishCountUpgrade, 876);
        PlayedGame.StoreLevel(GlobalConstants.OfflineEarningUpgrade, 876);
    }

    private static string? Overflow(Text text)
    {
        var rect = text.RectTransform.Rect;
        // Below the last line's letters lies the gap to a next line, which may hang out of the box unseen.
        var inked = text.PreferredHeight - (0.2f * text.AppliedFontSize);
        var wide = text.PreferredWidth > rect.Width + Slack;
        var tall = inked > rect.Height + Slack;
        return wide || tall
            ? $"{Path(text)} \"{text.Content}\" at {text.AppliedFontSize:F0}: {text.PreferredWidth:F0}x"
                + $"{text.PreferredHeight:F0} in {rect.Width:F0}x{rect.Height:F0}"
            : null;
    }

    private static string Path(Text text)
    {
        var names = new List<string>();
        for (var t = text.Transform; t is not null; t = t.Parent)
        {
            names.Add(t.Name);
        }

        names.Reverse();
        return string.Join("/", names.TakeLast(4));
    }
}
