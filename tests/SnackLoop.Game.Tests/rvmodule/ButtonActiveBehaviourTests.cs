/*
 * Follows one polling button through a launched game as the internet goes away and returns. The
 * button checks at intervals of roughly a second, so the test steps to just before and just after
 * a check. It then hides the object to show that polling stops, and shows it again to see polling
 * resume.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Tests.Screens;

namespace Tumble.Tests.RVModule;

public sealed class ButtonActiveBehaviourTests
{
    private static readonly Color SceneColor = Color.Hex("#FF0000");

    [Fact]
    public void A_polling_button_follows_the_internet_and_a_loaded_video_only_while_its_object_is_active()
    {
        using var play = ScreenPlay.Launch();
        play.WaitForVideo();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var rect = UIObject.Create("Video button", canvas.Transform);
        var image = rect.GameObject.AddComponent<Image>();
        // Red is neither of the colours the poll applies, so it proves the image is untouched
        // until the first check.
        image.Color = SceneColor;
        var button = rect.GameObject.AddComponent<Button>();
        var poll = rect.GameObject.AddComponent<ButtonActiveBehaviour>();
        poll.Img = image;
        poll.Network = play.Game.Harness.Context.AdNetwork;

        // No check has happened at 0.9 s and one has by 1.2 s, which brackets the interval.
        play.Step(0.9);
        Assert.Equal(SceneColor, image.Color);
        play.Step(0.3);
        Assert.True(button.Enabled);
        Assert.Equal(Color.White, image.Color);

        play.Game.Harness.Probe.Answers = false;
        Assert.True(play.RunUntil(() => !button.Enabled, 15));
        Assert.Equal(poll.Black, image.Color);

        rect.GameObject.SetActive(false);
        play.Game.Harness.Probe.Answers = true;
        // Waits until the game itself sees the connection again, so a button that stays disabled
        // is due to its hidden object and not to a late probe.
        Assert.True(play.RunUntil(() => InternetChecker.InternetAvailable, 15));
        play.Step(1);
        Assert.False(button.Enabled);

        rect.GameObject.SetActive(true);
        // Reactivation starts a new wait instead of checking at once, hence still disabled at 0.9
        // s.
        play.Step(0.9);
        Assert.False(button.Enabled);
        play.Step(0.3);
        Assert.True(button.Enabled);
    }
}
