/*
 * Checks the developer tools that the remote value debug_max switches on, together with the
 * additional ad network and the in-game console. Tests launch a played game with or without that
 * value, find the tools by component type, and press them through Click, which fires the same
 * button event a tap would. Effects are read from the log, the stored analytics events and the
 * simulated exchange.
 */
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.DevTools;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;
using SnackLoop.Platform.Analytics;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Ads;

public sealed class DeveloperButtonsTests
{
    private static readonly Dictionary<string, string> DebugOn = new() { ["debug_max"] = "1" };

    [Fact]
    public void The_developer_panel_is_only_built_when_debug_max_is_on()
    {
        // The block disposes the first game before the second launch, since both would otherwise
        // share the one engine runtime that the searches look through.
        using (PlayedGame.Launch())
        {
            // Inactive objects are searched too, so a panel that was built but hidden would fail
            // here. Finding the cheat button shows that the scene itself is loaded.
            Assert.Null(EngineObject.FindObjectOfType<PushingEventsHelper>(includeInactive: true));
            Assert.NotNull(EngineObject.FindObjectOfType<Cheat_Button>());
        }

        using (PlayedGame.Launch(remote: DebugOn))
        {
            Assert.NotNull(EngineObject.FindObjectOfType<PushingEventsHelper>());
            Assert.NotNull(EngineObject.FindObjectOfType<CallBanner>());
            Assert.NotNull(EngineObject.FindObjectOfType<MaxTestTrigger>());
        }
    }

    [Fact]
    public void The_event_batch_sends_the_video_events_then_every_depth_milestone_below_4000_to_both_services()
    {
        using var game = PlayedGame.Launch(remote: DebugOn);
        Assert.Contains("<color=red>Subscribe sending events</color>", game.Harness.Log.Messages(LogLevel.Info));
        // Events already sent during launch are counted first, so that Skip below leaves only what
        // the click adds.
        var hosted = game.Events(AnalyticsSources.Hosted).Count;
        var attribution = game.Events(AnalyticsSources.FirstAttribution).Count;
        // Three spacings make 168 depths: 0 to 450 in fifties, 500 to 1600 in tens, then 1650 to
        // 3950 in fifties.
        int[] depths =
        [
            .. Enumerable.Range(0, 10).Select(i => i * 50),
            .. Enumerable.Range(50, 111).Select(i => i * 10),
            .. Enumerable.Range(33, 47).Select(i => i * 50),
        ];
        var milestones = depths.Select(d => "reached_depth_" + d).ToList();

        Click<PushingEventsHelper>();
        game.Step(0.5);

        // The hosted service gets the seven video events ahead of the milestones; the attribution
        // service gets the milestones alone.
        Assert.Equal(
            [
                "RV_Button_X2", "RV_Offline_Earnings", "RV_Offline_Double", "RV_Offline_Triple", "RV_Revive",
                "RV_Double_Score", "RV_Triple_Score", .. milestones,
            ],
            game.Events(AnalyticsSources.Hosted).Skip(hosted));
        Assert.Equal(milestones, game.Events(AnalyticsSources.FirstAttribution).Skip(attribution));
        // These slices pin the seams of the expected list itself: index 9 is 450, 10 is 500, 120
        // is 1600 and 121 is 1650.
        Assert.Equal(["reached_depth_450", "reached_depth_500", "reached_depth_510"], milestones[9..12]);
        Assert.Equal(["reached_depth_1600", "reached_depth_1650"], milestones[120..122]);
        Assert.Equal("reached_depth_3950", milestones[^1]);
    }

    [Fact]
    public void The_banner_button_writes_Call_and_brings_the_banner_up()
    {
        using var game = PlayedGame.Launch(remote: DebugOn);
        var network = game.Harness.Exchange;
        // The banner is hidden first, so a visible one afterwards must come from the click.
        ServiceProvider.Ads!.HideBanner();
        game.Step(0.2);

        Click<CallBanner>();
        game.Step(0.2);

        Assert.Contains("Call", game.Harness.Log.Messages(LogLevel.Info));
        Assert.Contains(network.Banners, b => b.Visible);
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    public void The_test_screen_button_opens_the_network_test_screen_only_when_debug_max_is_on(string debugMax,
        bool opens)
    {
        using var game = PlayedGame.Launch(remote: new Dictionary<string, string> { ["debug_max"] = debugMax });
        game.Harness.Log.Clear();

        // The trigger is built by hand because the panel does not exist when debug_max is "0". The
        // log line is written in both cases; only the screen depends on the switch.
        new GameObject("trigger").AddComponent<Button>().GameObject.AddComponent<MaxTestTrigger>().OpenMax();
        game.Step(0.1);

        Assert.Equal(["Open Max"], game.Harness.Log.Messages(LogLevel.Info));
        Assert.Equal(opens, game.Harness.Exchange.IsMediationDebuggerShown);
    }

    [Fact]
    public void The_additional_network_is_started_once_and_its_object_outlives_the_loading_scene()
    {
        using var game = PlayedGame.Launch();

        Assert.True(game.Harness.Context.AdditionalAdNetwork.IsInitialized);
        Assert.NotNull(EngineObject.FindObjectOfType<FB_Init>());
        // Single with a condition fails on a second start message as well as on none.
        Assert.Single(game.Harness.Log.Messages(LogLevel.Info), m => m == "Local Audience Exchange: initialized");
    }

    [Fact]
    public void The_console_opens_centred_in_its_parent_wherever_the_scene_left_it()
    {
        using var game = PlayedGame.Launch();
        var console = EngineObject.FindObjectOfType<LogConsole>()!;
        // Moves the panel off centre, so the zero position below can only be the work of Open.
        console.Panel.LocalPosition = new System.Numerics.Vector3(300f, -200f, 0f);

        console.Open();
        game.Step(0.1);

        Assert.Equal(System.Numerics.Vector3.Zero, console.Panel.LocalPosition);
        Assert.NotNull(console.Panel.GameObject.GetComponent<InGameConsoleTool>());
    }

    /// <summary>
    /// The button must sit on the same object as T; if either is missing, the call throws and the
    /// test fails.
    /// </summary>
    private static void Click<T>()
        where T : Behaviour =>
        EngineObject.FindObjectOfType<T>()!.GetComponent<Button>()!.OnClick.Invoke();
}
