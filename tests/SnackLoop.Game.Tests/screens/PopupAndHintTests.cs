/*
 * Plays the encouragement popup, the first-dive hint and the small counters and badges of the main
 * and score screens in a launched game. Each test launches its own ScreenPlay, moves the clock by
 * chosen steps and reads scales, texts and flags in between. State goes in through the game's
 * static controllers and the save store, so a value that a screen reads as it is shown has to be
 * stored before its Show call.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Screens;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Screens;

public sealed class PopupAndHintTests
{
    /// <summary>
    /// The steps add up to moments just beside each start. Label 2 starts at 0.5 s, label 1 at 1.0
    /// s and label 0 at 1.5 s, and the checks fall at 0.45, 0.55, 1.05 and 1.55 s.
    /// </summary>
    [Fact]
    public void The_cheer_pops_its_labels_last_first_half_a_second_apart_each_grown_in_1_5_s_and_gone_0_5_s_later()
    {
        using var play = ScreenPlay.Launch();
        var popup = (EncourageTextPopup)PlayedGame.Toys.Encourage!;
        var labels = popup.Texts;
        float Scale(int i) => labels[i].Transform.LocalScale.X;

        popup.Fire();
        play.Step(0.45);
        Assert.All(labels, l => Assert.Equal(0f, l.Transform.LocalScale.X));
        play.Step(0.1);
        Assert.True(Scale(2) > 0f && Scale(1) == 0f && Scale(0) == 0f);
        play.Step(0.5);
        Assert.True(Scale(1) > 0f && Scale(0) == 0f);
        play.Step(0.5);
        Assert.True(Scale(0) > 0f);

        // The clock is now at 2.02 s. Label 2 started at 0.5 s and needs 1.5 s to grow, so it has
        // just reached full size.
        play.Step(0.45 + 0.02);
        Assert.Equal(1f, Scale(2), 0.05f);
        Assert.Contains(labels[2].Content, Tumble.Tuning.ScreenTuning.Greetings);
        // At 2.57 s label 2 is past its end at 2.5 s, while label 0, started at 1.5 s, is still on
        // its way up.
        play.Step(0.55);
        Assert.Equal(0f, Scale(2), 0.001f);
        Assert.True(Scale(0) > 0f);
    }

    [Fact]
    public void The_cheer_silences_the_effects_source_without_switching_it_off_and_gives_back_only_what_it_took()
    {
        using var play = ScreenPlay.Launch();
        var popup = (EncourageTextPopup)PlayedGame.Toys.Encourage!;
        var effects = EngineObject.FindObjectsOfType<SnackLoop.Engine.Audio.AudioSource>(includeInactive: true)
            .Single(s => s.GameObject.Name == EncourageTextPopup.EffectsSourceName);
        // Opened before the popup fires, so a complaint logged by playing the source while it is
        // silenced would be caught too.
        using var log = new SnackLoop.Engine.Diagnostics.CaptureLogSink();

        popup.Fire();
        effects.Play();

        Assert.True(effects.Enabled);
        Assert.True(effects.Mute);
        popup.StopSound();
        Assert.False(effects.Mute);
        Assert.Empty(log.Entries);

        // Here the source is muted before the popup fires, so the popup has taken nothing and
        // StopSound must leave the mute in place.
        effects.Mute = true;
        popup.Fire();
        popup.StopSound();
        Assert.True(effects.Mute);
    }

    [Fact]
    public void The_first_dive_hint_stops_the_game_once_it_is_in_and_its_button_lets_the_claw_rise_on()
    {
        using var play = ScreenPlay.Launch(firstDiveHint: true);
        var hint = (TutorialUI)ScreenPlay.UI.TutorialUi!;
        play.Game.TapToDive();
        Assert.True(play.RunUntil(() => hint.GameObject.ActiveSelf, 10));
        // The hint stops time only after it has come in, so the time scale is read a moment after
        // its object goes on.
        play.Step(0.3);
        Assert.Equal(0f, Time.TimeScale);
        // The height is taken with time already stopped; a further second of ticks must not move
        // the claw.
        var height = PlayedGame.Claw.NewClawPosY;
        play.Step(1);
        Assert.Equal(height, PlayedGame.Claw.NewClawPosY);

        play.Tap(hint.ExitButton);

        Assert.Equal(1f, Time.TimeScale);
        Assert.True(play.RunUntil(() => PlayedGame.Claw.CatchZoneOn, 0.5));
        play.Step(0.3);
        Assert.False(hint.GameObject.ActiveSelf);
        Assert.True(PlayedGame.Claw.NewClawPosY > height);
    }

    [Fact]
    public void The_speed_up_prompt_of_the_collection_quadruples_its_pace_and_goes_away()
    {
        using var play = ScreenPlay.Launch();
        ScreenPlay.Score.Show();
        ScreenPlay.Score.EnableCollectingStage();
        play.Step(0.3);

        // Tapped above the middle of the graphic, at 0.7 of its height.
        play.Tap(ScreenPlay.Score.TapToSpeedUp.GetComponent<Graphic>()!, 0.5f, 0.7f);

        Assert.Equal(4f, PlayedGame.Toys.CollectingSpeedUp);
        Assert.False(ScreenPlay.Score.TapToSpeedUp.ActiveSelf);
    }

    [Fact]
    public void The_foods_left_counter_follows_the_quota()
    {
        using var play = ScreenPlay.Launch();
        // No step follows either change, so the label has to follow the quota within the same
        // call.
        PlayedGame.Toys.NeedToCaught.Value = 7;
        Assert.Equal("7", ScreenPlay.Score.ToysLeftCount.Content);
        PlayedGame.Toys.DecreaseCaughtToys();
        Assert.Equal("6", ScreenPlay.Score.ToysLeftCount.Content);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void The_trophy_badge_shows_the_count_of_unseen_foods(int unseen, bool badge)
    {
        using var play = ScreenPlay.Launch();
        // Stored before Show, which is when the badge takes up the count.
        Marlin.StorageModule.SetValue(ToyBox.NewToysCountKey, unseen);
        ScreenPlay.Main.Show();
        play.Step(0.5);

        // Inactive objects are searched too, because with a count of 0 the badge around this text
        // is switched off.
        var alert = ScreenPlay.Main.GetComponentsInChildren<Text>(true).Single(t => t.Name == "Count");
        Assert.Equal(badge, alert.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal(badge ? "3" : "0", alert.Content);
        Assert.Equal(Vector3.One, ScreenPlay.Main.GetComponentsInChildren<Button>(true)
            .Single(b => b.Name == "Trophy room").Transform.LocalScale);
    }

    [Fact]
    public void The_balance_label_shows_the_abbreviated_balance()
    {
        using var play = ScreenPlay.Launch();
        // Adding the difference lands on exactly 1,500 whatever balance the launch began with.
        MoneyController.AddMoney(1_500 - MoneyController.Money.Value);
        play.Step(0.3);

        Assert.Equal("$1.5K", ScreenPlay.Main.MoneyText.Content);
        Assert.Equal(Vector3.One, ScreenPlay.Main.MoneyText.Transform.LocalScale);
    }
}
