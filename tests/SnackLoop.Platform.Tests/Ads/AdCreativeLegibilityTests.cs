/*
 * Computes two contrast ratios for each creative, white on its backdrop and the button's ink on
 * its accent colour, and requires both to reach one shared minimum.
 */
using SnackLoop.Engine.Rendering;
using SnackLoop.Platform.Ads;

namespace SnackLoop.Platform.Tests.Ads;

/// <summary>Every creative's full-screen ad reads: its white title on the screen behind it, its button's words.</summary>
public sealed class AdCreativeLegibilityTests
{
    private const double LeastContrast = 3.0;

    /// <summary>
    /// Ids are read from the full list, so a creative added there is tested too, under its own
    /// name.
    /// </summary>
    public static TheoryData<string> Creatives => [.. AdCreatives.All.Select(c => c.Id)];

    [Theory]
    [MemberData(nameof(Creatives))]
    public void The_title_and_the_play_button_words_stand_out_from_what_is_behind_them(string id)
    {
        var creative = AdCreatives.Find(id);

        var title = ColorContrast.Ratio(Color.White, AdOverlay.BackdropOf(creative));
        var button = ColorContrast.Ratio(AdOverlay.InkOn(creative.Accent), creative.Accent);

        Assert.True(title >= LeastContrast, $"{id}: the title reads at {title:F2}:1");
        Assert.True(button >= LeastContrast, $"{id}: \"Play now\" reads at {button:F2}:1");
    }
}
