/*
 * Runs a harnessed game and checks what analytics events reach the store after passing through
 * ServiceProvider.Analytics. The tests drive connectivity through the probe, send events, then
 * read them back with their JSON payloads. Harness start-up comes first, because the static
 * ServiceProvider is filled by the running game.
 */
using Marlin;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Services;

public sealed class AnalyticsProviderTests
{
    [Fact]
    public void Events_sent_offline_wait_and_reach_the_service_newest_first_when_the_connection_returns()
    {
        using var game = new GameHarness().Start();
        game.Probe.Answers = false;
        Assert.True(game.RunUntil(() => !InternetChecker.InternetAvailable));
        var analytics = ServiceProvider.Analytics!;
        var payload = new Dictionary<string, object> { ["n"] = 1 };

        analytics.SendEvent("first", payload);
        // Emptying the dictionary while the event waits shows that the values are captured at the
        // call: the later payload is still {"n":"1"}, with the integer 1 written as a string.
        payload.Clear();
        analytics.SendEvent("second", null);
        analytics.SendEvent("third", null);
        Assert.DoesNotContain(game.Delivered(), e => e.Name is "first" or "second" or "third");

        game.Probe.Answers = true;
        Assert.True(game.RunUntil(() => InternetChecker.InternetAvailable));

        var delivered = game.Delivered().Where(e => e.Name is "first" or "second" or "third").ToList();
        // The waiting events come out in reverse order of sending, so index 2 below is "first",
        // the one that had a payload.
        Assert.Equal(["third", "second", "first"], delivered.Select(e => e.Name));
        Assert.Equal("{\"n\":\"1\"}", delivered[2].ParametersJson);
    }

    [Theory]
    [InlineData("a b", "k", "v", "ab", "{\"k\":\"v\"}")]
    [InlineData("a b", "", "v", "ab", null)]
    [InlineData("plain", "k", null, "plain", null)]
    public void A_one_parameter_event_loses_its_spaces_and_without_key_or_value_goes_without_payload(
        string name, string key, string? value, string sentName, string? sentJson)
    {
        using var game = new GameHarness().Start();

        ServiceProvider.Analytics!.SendEvent(name, key, value);

        var sent = Assert.Single(game.Delivered(sentName));
        Assert.Equal(sentJson, sent.ParametersJson);
    }

    [Fact]
    public void Events_before_the_service_gate_opens_are_delivered_once_it_does_and_the_engine_stays_silent()
    {
        using var game = new GameHarness().Start();

        var loading = Assert.Single(game.Delivered("loading_started"));
        Assert.Equal(1, loading.Id);
        // The engine source misses the early event but has the later loading_finished, so the two
        // sources differ over what was sent before the gate opened.
        Assert.DoesNotContain(game.Context.Store.ReadEvents("engine_analytics"), e => e.Name == "loading_started");
        Assert.Contains(game.Context.Store.ReadEvents("engine_analytics"), e => e.Name == "loading_finished");
    }
}
