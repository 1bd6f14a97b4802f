/*
 * Plays the real game inside a harness and checks what its core reports and shows: start-up ids,
 * food milestones, depth and camera. A test that needs a food total plants it in PlayerPrefs
 * through the callback given to the launch, so the game starts with it already stored. It then
 * adds a food, moves the claw or relaunches, and lets frames pass before reading the result.
 * Events are read per analytics source, and the harness keeps those of earlier launches, so counts
 * add up over a relaunch.
 */
using System.Text.Json;
using Marlin;
using SnackLoop.Engine.Storage;
using SnackLoop.Platform.Analytics;
using Tumble.Settings;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Gameplay;

public sealed class CoreTests
{
    [Fact]
    public void Start_up_logs_the_installs_attribution_and_advertising_ids_which_a_relaunch_keeps()
    {
        using var game = PlayedGame.Launch();
        var first = Assert.Single(game.Harness.Delivered(AnalyticsProvider.UserAdIdEvent));
        var ids = JsonSerializer.Deserialize<Dictionary<string, string>>(first.ParametersJson!)!;
        Assert.True(Guid.TryParse(ids["adjust_id"], out _));
        Assert.True(Guid.TryParse(ids["custom_firebase_id"], out _));
        Assert.NotEqual(ids["adjust_id"], ids["custom_firebase_id"]);

        game.Harness.Relaunch(TimeSpan.FromMinutes(1));
        game.Harness.Start();
        // The first launch's event is still in the delivered list, so the relaunch has reported
        // once the count reaches 2.
        Assert.True(game.RunUntil(() => game.Harness.Delivered(AnalyticsProvider.UserAdIdEvent).Count == 2));

        var second = game.Harness.Delivered(AnalyticsProvider.UserAdIdEvent)[^1];
        Assert.Equal(first.ParametersJson, second.ParametersJson);
    }

    [Fact]
    public void The_25th_food_ever_sends_its_named_milestone_but_no_hundreds_counter()
    {
        // Planting 24 makes the single AddMonster below land exactly on 25.
        using var game = PlayedGame.Launch(() => PlayerPrefs.SetInt(GlobalConstants.TotalMonsters, 24));

        Core.Instance!.AddMonster();
        game.Step(0.1);

        Assert.Equal(25, PlayerPrefs.GetInt(GlobalConstants.TotalMonsters));
        Assert.Contains("total_foods_25", game.Events(AnalyticsSources.FirstAttribution));
        // 25 is a named milestone but no multiple of 100; the 10,000 of the next test is both and
        // sends both events.
        Assert.DoesNotContain("total_objects_counter", game.Events(AnalyticsSources.Hosted));
        Assert.Equal("25 FOODS", Counter());
    }

    [Fact]
    public void The_10000th_food_sends_the_named_milestone_the_counter_and_its_token()
    {
        using var game = PlayedGame.Launch(() => PlayerPrefs.SetInt(GlobalConstants.TotalMonsters, 9_999),
            new GameSettings
            {
                AdsLoadLatencySeconds = 0.5,
                FoodMilestoneTokens = new Dictionary<int, string> { [10_000] = "food10" },
            });

        Core.Instance!.AddMonster();
        game.Step(0.1);

        Assert.Contains("total_foods_10000", game.Events(AnalyticsSources.FirstAttribution));
        var counter = Assert.Single(game.Harness.Delivered("total_objects_counter"));
        // Spaces are stripped so that the JSON writer's layout does not matter. The total is
        // expected as a quoted string, not as a number.
        Assert.Contains("\"total_toys\":\"10000\"", counter.ParametersJson!.Replace(" ", string.Empty));
        Assert.Equal(["food10"], game.Events(AnalyticsSources.SecondAttribution));
    }

    [Fact]
    public void A_stored_total_on_a_milestone_pushes_its_token_again_at_every_launch()
    {
        var settings = new GameSettings
        {
            AdsLoadLatencySeconds = 0.5,
            FoodMilestoneTokens = new Dictionary<int, string> { [1_000] = "food1k" },
        };
        using var game = PlayedGame.Launch(() => PlayerPrefs.SetInt(GlobalConstants.TotalMonsters, 1_000), settings);
        // No food was added here: the stored 1,000 alone pushes the token during start-up.
        Assert.Equal(["food1k"], game.Events(AnalyticsSources.SecondAttribution));

        game.Harness.Relaunch(TimeSpan.FromMinutes(5));
        game.Harness.Start();
        Assert.True(game.RunUntil(() => Core.HasInstance && Core.Instance!.IsStarted));

        Assert.Equal(["food1k", "food1k"], game.Events(AnalyticsSources.SecondAttribution));
        Assert.Equal(27, Core.Instance!.ToysTokens.Tokens.Count);
    }

    [Fact]
    public void The_depth_follows_the_claw_and_the_camera_follows_the_dive()
    {
        using var game = PlayedGame.Launch();
        Assert.Equal(0f, Core.Instance!.Depth);

        // A claw height of -68.4 must read as depth 20, with the camera at the same height.
        PlayedGame.Claw.CalculateClawPos(-68.4f);
        game.Step(0.05);

        Assert.Equal(20f, Core.Instance.Depth, 4);
        Assert.Equal(-68.4f, SnackLoop.Engine.Rendering.Camera.Main!.Transform.Position.Y, 4);
        Assert.True(PlayedGame.Blocks.Blocks[20].GameObject.ActiveSelf);
        // Block 10 is off between two active ones: the top block stays on during a dive, while
        // those passed on the way do not.
        Assert.False(PlayedGame.Blocks.Blocks[10].GameObject.ActiveSelf);
        Assert.True(PlayedGame.Blocks.Blocks[0].GameObject.ActiveSelf);
    }

    /// <summary>
    /// Hidden labels are searched too. Single throws unless exactly one text ends in " FOODS", so a
    /// second such label would break this helper.
    /// </summary>
    private static string Counter() =>
        SnackLoop.Engine.Core.EngineObject.FindObjectsOfType<SnackLoop.Engine.UI.Text>(includeInactive: true)
            .Single(t => t.Content.EndsWith(" FOODS", StringComparison.Ordinal)).Content;
}
