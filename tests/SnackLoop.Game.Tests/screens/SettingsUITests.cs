/*
 * Drives the settings panel through real taps: its sound and vibration switches, its links and its
 * fade. Open reaches it by the settings button of the main screen, and each test then works on the
 * panel's buttons and reads sprites, stored values, opened links or delivered events. The switches
 * are also checked across a relaunch on the same harness, to show that their state comes from the
 * save store and not from memory.
 */
using Marlin;
using SnackLoop.Engine.UI;
using Tidepool.Audio;
using Tumble.Composition.Platform;
using Tumble.Screens;
using Tumble.Settings;
using Tumble.Tests.Frame;

namespace Tumble.Tests.Screens;

public sealed class SettingsUITests
{
    private const string Photos = "https://127.0.0.1/maker/photos";
    private const string Community = "https://127.0.0.1/maker/community";
    private const string Store = "https://127.0.0.1/store/snack-loop";

    /// <summary>
    /// The three addresses differ, so a button wired to the wrong one is told apart by the link it
    /// opens.
    /// </summary>
    private static readonly GameSettings WithLinks = new()
    {
        AdsLoadLatencySeconds = 0.5,
        SocialPage1Url = Photos,
        SocialPage2Url = Community,
        StorePageUrl = Store,
    };

    /// <summary>
    /// Looked up anew at each use, so after a relaunch it gives the new game's panel and not the
    /// one of the first launch.
    /// </summary>
    private static SettingsUI Panel => ScreenPlay.UI.SettingsUi!;

    [Fact]
    public void The_sound_and_vibration_switches_are_kept_across_a_restart_and_turning_vibration_on_buzzes()
    {
        using var play = ScreenPlay.Launch();
        var haptics = new List<string>();
        // The event is static and outlives this test, so the finally block has to take the
        // listener off again. Removal works because two delegates made from the same list and
        // method are equal.
        GameHaptics.Played += haptics.Add;
        try
        {
            Open(play);
            Assert.Equal((Panel.Parts.SoundOn, Panel.Parts.VibroOn), Pictures());
            Assert.Equal((Panel.Parts.SwitchOnFace, Panel.Parts.SwitchOnFace), Faces());
            play.Tap(Panel.Parts.SoundButton);
            play.Tap(Panel.Parts.VibroButton);
            Assert.Equal((Panel.Parts.SoundOff, Panel.Parts.VibroOff), Pictures());
            Assert.Equal((Panel.Parts.SwitchOffFace, Panel.Parts.SwitchOffFace), Faces());
            Assert.False(AudioControllerBase.IsEnabledSounds());

            var harness = play.Game.Harness;
            harness.Relaunch(TimeSpan.FromHours(3));
            // A relaunch is a fresh engine: listeners of the first launch are gone with it.
            GameHaptics.Played += haptics.Add;
            harness.Start();
            Assert.True(harness.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted));
            // Checked before the panel is opened, so the stored choice must be in force from the
            // start and not only once the panel draws it.
            Assert.False(AudioControllerBase.IsEnabledSounds());
            Assert.False(GameHaptics.Device!.Enabled);
            Open(play);
            Assert.Equal((Panel.Parts.SoundOff, Panel.Parts.VibroOff), Pictures());
            Assert.Equal((Panel.Parts.SwitchOffFace, Panel.Parts.SwitchOffFace), Faces());
            // Covers both launches so far: turning vibration off and starting with it off give no
            // heavy buzz, so the one found at the end comes from turning it on.
            Assert.DoesNotContain(GameHaptics.HeavyKind, haptics);

            play.Tap(Panel.Parts.VibroButton);
            play.Tap(Panel.Parts.SoundButton);

            Assert.Equal((Panel.Parts.SoundOn, Panel.Parts.VibroOn), Pictures());
            Assert.True(AudioControllerBase.IsEnabledSounds());
            // The fallback is false, so true can only come from the store.
            Assert.True(StorageModule.GetValue(PlatformTable.VibrationKey, false));
            Assert.Contains(GameHaptics.HeavyKind, haptics);
        }
        finally
        {
            GameHaptics.Played -= haptics.Add;
        }
    }

    [Theory]
    [InlineData("Sound")]
    [InlineData("Vibration")]
    public void Each_switch_ticks_as_it_flips_either_way(string name)
    {
        using var play = ScreenPlay.Launch();
        Open(play);
        // Recording starts once the panel is open, which keeps the sounds of opening it out of the
        // list.
        using var sounds = new RequestedSounds();

        play.Tap(Button(name));
        play.Tap(Button(name));

        Assert.Equal([GameSounds.Switch, GameSounds.Switch], sounds.Of(GameSounds.Switch));
    }

    [Theory]
    [InlineData("First page", Photos, SettingsUI.FirstPageEvent)]
    [InlineData("Second page", Community, SettingsUI.SecondPageEvent)]
    [InlineData("Rate us", Store, null)]
    public void Each_link_opens_its_configured_address_and_the_social_pages_report_their_click(string button,
        string address, string? reported)
    {
        using var play = ScreenPlay.Launch(settings: WithLinks);
        Open(play);

        play.Tap(Button(button));
        play.Step(0.5);

        Assert.Equal([address], play.Game.Harness.OpenedLinks);
        // Only the two page events are kept, since other events may be delivered during the
        // launch. The rate link must report neither.
        Assert.Equal(reported is null ? [] : [reported], play.Game.Harness.Delivered()
            .Select(e => e.Name).Where(n => n is SettingsUI.FirstPageEvent or SettingsUI.SecondPageEvent));
    }

    [Fact]
    public void A_social_page_the_build_has_no_address_for_is_grey_and_takes_no_taps()
    {
        // Just the second page loses its address. The first stays tappable, which shows that each
        // button is greyed on its own.
        using var play = ScreenPlay.Launch(settings: WithLinks with { SocialPage2Url = string.Empty });
        Open(play);

        play.Tap(Button("Second page"));
        play.Step(0.5);

        Assert.True(Button("First page").Interactable);
        Assert.Equal(SelectionState.Disabled, Button("Second page").CurrentState);
        Assert.Empty(play.Game.Harness.OpenedLinks);
        Assert.Empty(play.Game.Harness.Delivered(SettingsUI.SecondPageEvent));
    }

    [Fact]
    public void The_gear_fades_the_panel_in_and_the_close_button_fades_it_out_and_off()
    {
        using var play = ScreenPlay.Launch();
        var group = Panel.GetComponent<CanvasGroup>()!;

        Open(play);
        Assert.Equal(1f, group.Alpha);
        play.Tap(Panel.Parts.CloseButton);
        // Closing only starts the fade; the object goes off when the fade has ended, so the panel
        // still counts as shown right after the tap.
        Assert.True(Panel.IsShown);
        play.Step(0.2);

        Assert.False(Panel.IsShown);
        Assert.Equal(0f, group.Alpha);
    }

    private static (SnackLoop.Engine.Rendering.Sprite?, SnackLoop.Engine.Rendering.Sprite?) Pictures() =>
        (Panel.Parts.SoundImage.Sprite, Panel.Parts.VibroImage.Sprite);

    // A switched-off setting greys its whole tile, not only its picture.
    private static (SnackLoop.Engine.Rendering.Sprite?, SnackLoop.Engine.Rendering.Sprite?) Faces() =>
        (((Image)Panel.Parts.SoundButton.TargetGraphic!).Sprite, ((Image)Panel.Parts.VibroButton.TargetGraphic!).Sprite);

    /// <summary>
    /// Taps the gear at its place on screen, so the main screen must be up with nothing covering
    /// it. The 0.2 s let the fade finish before a test taps the panel.
    /// </summary>
    private static void Open(ScreenPlay play)
    {
        play.Tap(ScreenPlay.Main.GetComponentsInChildren<ButtonMarlin>(true).Single(b => b.Name == "Settings"));
        play.Step(0.2);
        Assert.True(Panel.IsShown);
    }

    /// <summary>
    /// Finds a button by its object name, inactive ones included, and throws if there is none or
    /// more than one.
    /// </summary>
    private static Button Button(string name) =>
        Panel.GetComponentsInChildren<Button>(true).Single(b => b.Name == name);
}
