/*
 * Checks when InternetChecker raises its change event, when it sends probes, and that repeated
 * Init calls are harmless. The tests switch the probe or the network flag, step game time and
 * compare the static flag, the recorded events and the probe count.
 */
using Marlin;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Services;

public sealed class InternetCheckerTests
{
    [Fact]
    public void Each_change_of_connectivity_raises_one_event_however_many_probes_confirm_it()
    {
        using var game = new GameHarness();
        var changes = new List<bool>();
        game.Start();
        InternetChecker.InternetAvailabilityChanged += changes.Add;
        // Twelve seconds cover several confirming rounds, none of which may raise an event.
        game.Step(12);
        Assert.Empty(changes);

        game.Probe.Answers = false;
        game.Step(12);
        game.Probe.Answers = true;
        game.Step(12);

        Assert.Equal([false, true], changes);
        // Probes go out in threes. At least six rounds, 18 probes, must occur in the 36 seconds,
        // and a remainder of zero means no round was left partly sent.
        Assert.True(game.Probe.Sent >= 3 * 6);
        Assert.Equal(0, game.Probe.Sent % 3);
    }

    [Fact]
    public void Without_any_network_the_flag_drops_without_sending_a_probe()
    {
        using var game = new GameHarness();
        game.Network.IsNetworkAvailable = false;

        game.Start();
        game.Step(1);

        Assert.False(InternetChecker.InternetAvailable);
        Assert.Equal(0, game.Probe.Sent);
    }

    [Fact]
    public void Starting_the_checker_again_while_a_run_is_active_starts_no_second_run()
    {
        using var game = new GameHarness().Start();
        var checker = ServiceProvider.Instance!.GetComponent<InternetChecker>()!;
        game.Step(0.5);
        var sent = game.Probe.Sent;

        checker.Init();
        checker.Init();
        game.Step(0.5);

        // A second run would send its own probes within the half second, raising the count.
        Assert.Equal(sent, game.Probe.Sent);
    }
}
