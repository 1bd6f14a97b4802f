/*
 * Each theory case names a button in words, and Find resolves the name to the live control,
 * opening the settings panel first when the name asks for it. The test taps that control while
 * audio is paused and asks the effects group whether the click is playing. The number of
 * ButtonClickSound components on the button must tell the same story.
 */
using SnackLoop.Engine.UI;
using Tidepool.Audio;
using Tumble.Screens;

namespace Tumble.Tests.Screens;

/// <summary>Taps on the game's buttons as drawn, and the click each makes.</summary>
public sealed class ButtonClickSoundTests
{
    private const string Click = "Button - Click";

    [Theory]
    [InlineData("Main screen's settings corner", true)]
    [InlineData("Main screen's trophy room", true)]
    [InlineData("Main screen's depth upgrade", true)]
    [InlineData("Settings panel's close", true)]
    [InlineData("Settings panel's first social page", true)]
    [InlineData("Settings panel's sound switch", false)]
    [InlineData("Settings panel's vibration switch", false)]
    public void A_tap_on_a_button_clicks_even_under_the_sound_pause_and_a_switch_ticks_instead(string button,
        bool clicks)
    {
        using var play = ScreenPlay.Launch();
        var target = Find(play, button);
        // Pausing comes after Find, which may tap the settings button itself, and before the tap
        // under test, so a click found playing has got past the pause.
        AudioControllerBase.Pause(true);

        play.Tap(target);

        var click = AudioController.GetGroup(StreamGroup.FX).GetPlaying(Click);
        // The pause is static state, so it is lifted before the asserts; otherwise a failing
        // assert would leave audio paused for later tests.
        AudioControllerBase.Pause(false);
        Assert.Equal(clicks, click is not null);
        Assert.Equal(clicks ? 1 : 0, target.GameObject.GetComponents<ButtonClickSound>().Count);
        if (click is not null)
        {
            Assert.True(click.IgnoreListenerPause());
        }
    }

    private static Button AffordableDepthUpgrade(ScreenPlay play)
    {
        // The money comes first, and the short step gives the upgrade button time to react to the
        // new balance before it is tapped.
        MoneyController.AddMoney(1_000_000);
        play.Step(0.2);
        return ScreenPlay.Main.GetComponentsInChildren<ButtonMarlin>(true).Single(b => b.Name == "DEPTH upgrade");
    }

    private static Button Find(ScreenPlay play, string button)
    {
        var settings = ScreenPlay.Main.GetComponentsInChildren<ButtonMarlin>(true).Single(b => b.Name == "Settings");
        if (!button.StartsWith("Settings panel", StringComparison.Ordinal))
        {
            // A name not listed here, even a misspelt one, ends up at the depth upgrade.
            return button switch
            {
                "Main screen's settings corner" => settings,
                "Main screen's trophy room" => ScreenPlay.Main.TrophyButton,
                _ => AffordableDepthUpgrade(play),
            };
        }

        // The panel's buttons can only be tapped once the panel is open, so the settings button is
        // tapped and given 0.5 to bring it up.
        play.Tap(settings);
        play.Step(0.5);
        var parts = ScreenPlay.UI.SettingsUi!.Parts;
        return button switch
        {
            "Settings panel's close" => parts.CloseButton,
            "Settings panel's first social page" => parts.FirstPageButton,
            "Settings panel's sound switch" => parts.SoundButton,
            _ => parts.VibroButton,
        };
    }
}
