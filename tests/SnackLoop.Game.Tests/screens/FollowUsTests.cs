/*
 * Follows the social drawer by the width of its panel while its button is tapped, first reversing
 * it in the middle of opening and then using it fully open to reach its links.
 */
using Tumble.Screens;
using Tumble.Settings;
using Tumble.Tuning;

namespace Tumble.Tests.Screens;

public sealed class FollowUsTests
{
    /// <summary>
    /// Looked up anew on each read, inactive objects included, so it belongs to the launch now
    /// running.
    /// </summary>
    private static FollowUs Drawer => ScreenPlay.Main.GetComponentInChildren<FollowUs>(true)!;

    private static float Width => Drawer.FollowPanel.SizeDelta.X;

    [Fact]
    public void Pressed_again_mid_way_the_drawer_turns_back_from_where_it_is()
    {
        using var play = ScreenPlay.Launch();
        var closed = Width;
        var height = Drawer.FollowPanel.SizeDelta.Y;

        play.Tap(Drawer.ShowButton);
        play.Step(ScreenTuning.FollowUsShowSeconds / 2f);
        var midway = Width;
        // The margins of 50 make sure that the drawer really is under way and not at either end
        // when it is pressed again.
        Assert.InRange(midway, closed + 50f, ScreenTuning.FollowUsOpenWidth - 50f);
        play.Tap(Drawer.ShowButton);
        var turned = Width;
        play.Step(0.05);

        Assert.False(Drawer.IsOpen);
        // A slide restarted from an end would jump by more than 25. The next check wants it
        // narrower by at least 5 but still 10 wider than closed, so it must slide and not snap
        // shut.
        Assert.InRange(turned, midway - 25f, midway + 25f);
        Assert.InRange(Width, closed + 10f, turned - 5f);
        play.Step(ScreenTuning.FollowUsShowSeconds);
        Assert.Equal(closed, Width, 0.01f);
        Assert.Equal(height, Drawer.FollowPanel.SizeDelta.Y);
    }

    [Fact]
    public void The_open_drawer_opens_each_social_page_by_its_address()
    {
        using var play = ScreenPlay.Launch(settings: new GameSettings
        {
            SocialPage1Url = "https://127.0.0.1/maker/photos",
            SocialPage2Url = "https://127.0.0.1/maker/community",
        });
        play.Tap(Drawer.ShowButton);
        // The extra 0.1 lets the slide finish, so the social buttons are in their final place when
        // tapped.
        play.Step(ScreenTuning.FollowUsShowSeconds + 0.1);
        Assert.Equal(ScreenTuning.FollowUsOpenWidth, Width, 0.01f);

        foreach (var social in Drawer.SocialButtons)
        {
            play.Tap(social.Button);
        }

        Assert.Equal(["https://127.0.0.1/maker/photos", "https://127.0.0.1/maker/community"],
            play.Game.Harness.OpenedLinks);
    }
}
