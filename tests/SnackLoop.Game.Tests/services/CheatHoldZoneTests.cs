/*
 * Exercises the two hidden hold zones of a launched game, one adding money and one sending
 * configured event names. Remote values passed at launch switch the zones on; a test then presses
 * a zone, steps game time and releases it. Results are read from the money balance, the
 * attribution events and the red log lines. One test goes through the finger input instead of
 * calling the pointer handlers directly.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;
using SnackLoop.Platform.Analytics;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Services;

public sealed class CheatHoldZoneTests
{
    /// <summary>
    /// The lines one full press and release writes while a zone is switched off, in order; two
    /// holds must therefore give this list twice.
    /// </summary>
    private static readonly string[] HoldLines =
        ["<color=red> OnPointerDown </color>", "<color=red> DelayRoutine started </color>", "<color=red> OnPointerUp </color>"];

    [Theory]
    [InlineData(4.9, false)]
    [InlineData(5.0, true)]
    [InlineData(7.5, true)]
    public void A_hold_fires_the_money_zone_once_when_it_lasts_five_seconds(double seconds, bool fires)
    {
        using var game = PlayedGame.Launch(remote: new Dictionary<string, string> { ["activate_cheat_zone"] = "1" });
        var zone = Zone<Cheat_Button>();
        var before = MoneyController.Money.Value;

        Hold(game, zone, seconds);
        // Six more seconds pass after the release. With 4.9 seconds held the total exceeds five,
        // so a firing here would mean the release had not cancelled the wait; after 7.5 seconds it
        // would show up as a second payment.
        game.Step(6);

        Assert.Equal(fires ? before + Cheat_Button.CheatMoney : before, MoneyController.Money.Value);
        Assert.Equal(fires ? 1 : 0, Infos(game).Count(m => m == "<color=red> ShowDebuggerWindow </color>"));
    }

    [Fact]
    public void With_the_default_remote_values_a_full_hold_only_writes_the_hold_lines()
    {
        using var game = PlayedGame.Launch();
        var money = Zone<Cheat_Button>();
        var events = Zone<CheatEncryptedEvents>();
        var before = MoneyController.Money.Value;
        var attribution = game.Events(AnalyticsSources.FirstAttribution).Count;
        // Start-up lines are dropped so that the comparison below sees just what the two holds
        // wrote.
        game.Harness.Log.Clear();

        Hold(game, money, 6);
        Hold(game, events, 6);

        Assert.Equal([.. HoldLines, .. HoldLines], Infos(game));
        Assert.Equal(before, MoneyController.Money.Value);
        Assert.Equal(attribution, game.Events(AnalyticsSources.FirstAttribution).Count);
    }

    [Fact]
    public void The_money_zone_saturates_at_the_largest_balance_and_a_release_without_a_press_does_nothing()
    {
        using var game = PlayedGame.Launch(remote: new Dictionary<string, string> { ["activate_cheat_zone"] = "1" });
        var zone = Zone<Cheat_Button>();
        // Brings the balance to exactly long.MaxValue - 5, whatever it was at launch. Adding a
        // larger cheat amount would then overflow, and the expected result is a balance that stops
        // at long.MaxValue instead of wrapping to a negative number.
        MoneyController.AddMoney(long.MaxValue - MoneyController.Money.Value - 5);

        // Releasing with no hold in progress must be harmless, and the six seconds that follow
        // would reveal a firing it had started.
        zone.OnPointerUp(new PointerEventData());
        game.Step(6);
        Hold(game, zone, 5);

        Assert.Equal(long.MaxValue, MoneyController.Money.Value);
        Assert.Empty(game.Harness.Log.Errors);
    }

    [Fact]
    public void The_event_zone_sends_each_configured_name_once_in_order_empty_pieces_as_empty_names()
    {
        using var game = PlayedGame.Launch(remote: new Dictionary<string, string>
        {
            ["activate_event_zone"] = "1",
            ["encrypted_events"] = "depthmilestone000001;;upgradebought00000001;depthmilestone000001",
        });
        var zone = Zone<CheatEncryptedEvents>();
        // Attribution events already recorded at launch are counted here and skipped below,
        // leaving those the hold added.
        var before = game.Events(AnalyticsSources.FirstAttribution).Count;

        Hold(game, zone, 8);

        // The text splits into four pieces: the double semicolon yields an empty name, and the
        // repeated name is sent twice because it is listed twice. Holding for eight seconds does
        // not send the list again.
        Assert.Equal(["depthmilestone000001", "", "upgradebought00000001", "depthmilestone000001"],
            game.Events(AnalyticsSources.FirstAttribution).Skip(before));
        Assert.Equal(["depthmilestone000001", "", "upgradebought00000001", "depthmilestone000001"], zone.ParsedEncypted);
    }

    [Fact]
    public void A_finger_held_in_the_top_left_corner_of_the_main_screen_fires_the_money_zone_and_starts_no_dive()
    {
        using var game = PlayedGame.Launch(remote: new Dictionary<string, string> { ["activate_cheat_zone"] = "1" });
        var before = MoneyController.Money.Value;
        // The point lies 15 units in from the left and top edges of a 540 by 960 layout, scaled to
        // the real screen. Y grows upwards, hence the subtraction: a 1080 by 1920 screen gives
        // (30, 1890).
        var corner = new Vector2(Screen.Width * 15f / 540f, Screen.Height - (Screen.Height * 15f / 960f));

        game.Finger.Press(corner);
        game.Step(5.2);
        game.Finger.Release();
        game.Step(1);

        Assert.Equal(before + Cheat_Button.CheatMoney, MoneyController.Money.Value);
        // The same press must not also be taken as play input, so the session has to remain idle.
        Assert.Equal(SessionState.Idle, PlayedGame.Session.CurrentSessionState);
    }

    /// <summary>
    /// Null gives no pieces at all, while an empty string gives one empty piece; separators at the
    /// ends add empty pieces too.
    /// </summary>
    [Theory]
    [InlineData(null, new string[0])]
    [InlineData("", new[] { "" })]
    [InlineData("a;b", new[] { "a", "b" })]
    [InlineData(";x;", new[] { "", "x", "" })]
    public void ParseInterPattern_splits_at_semicolons_and_keeps_empty_pieces(string? pattern, string[] pieces) =>
        Assert.Equal(pieces, CheatHoldZone.ParseInterPattern(pattern));

    private static T Zone<T>()
        where T : CheatHoldZone =>
        EngineObject.FindObjectOfType<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is missing");

    /// <summary>
    /// Calls the zone's handlers directly, so the position of the zone on screen plays no part; the
    /// hold is measured in stepped game time.
    /// </summary>
    private static void Hold(PlayedGame game, CheatHoldZone zone, double seconds)
    {
        zone.OnPointerDown(new PointerEventData());
        game.Step(seconds);
        zone.OnPointerUp(new PointerEventData());
    }

    /// <summary>
    /// Keeps the info lines that open with the red tag, so unrelated info messages cannot disturb
    /// the exact comparisons.
    /// </summary>
    private static List<string> Infos(PlayedGame game) =>
        [.. game.Harness.Log.Messages(LogLevel.Info).Where(m => m.StartsWith("<color=red>", StringComparison.Ordinal))];
}
