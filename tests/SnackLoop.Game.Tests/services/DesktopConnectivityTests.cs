/*
 * Checks how the desktop's view of the network decides whether the game counts as online. One test
 * runs a fake NetworkManager on a private bus and follows a change through the monitor to
 * InternetChecker and the popup; the others inject a fixed state. The HTTP probe is set against
 * the expected result, so it cannot be what produces it.
 */
using Controller.TimeAPI;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Platform.Connectivity;
using SnackLoop.Platform.Tests.Connectivity;
using SnackLoop.Platform.Tests.Notifications;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Services;

public sealed class DesktopConnectivityTests
{
    [BusFact]
    public void NetworkManager_going_to_none_opens_the_no_connection_popup_within_a_second_and_full_closes_it()
    {
        using var bus = new PrivateSessionBus();
        // The fake speaks in numbers that the monitor turns into states: 4 arrives as Full and 1
        // as None, as the waits below show.
        using var networkManager = FakeNetworkManager.StartAsync(bus.Address, connectivity: 4).GetAwaiter().GetResult();
        using var monitor = new NetworkManagerMonitor(bus.Address);
        // The monitor has to be connected before the game is built around it, otherwise the first
        // reading would not come from the fake.
        Assert.True(monitor.Started.GetAwaiter().GetResult());
        using var game = new GameHarness(internet: monitor).Start();

        // The probe answers nothing: only the desktop's view can keep the game online.
        game.Probe.Answers = false;
        game.Step(5);
        var popup = EngineObject.FindObjectOfType<InternetConnectionPopup>()!;
        Assert.True(InternetChecker.InternetAvailable);
        Assert.False(popup.IsOpened);

        // The bus delivers the change in its own time; from then on the game has a second of play to react.
        networkManager.SetConnectivity(1);
        // This wait runs in real time without stepping the game, which keeps bus delay out of the
        // one-second limit measured next.
        Assert.True(SpinWait.SpinUntil(() => monitor.State == InternetState.None, TimeSpan.FromSeconds(30)));
        Assert.True(game.RunUntil(() => popup.IsOpened, seconds: 1), "the popup did not open within a second");

        networkManager.SetConnectivity(4);
        Assert.True(SpinWait.SpinUntil(() => monitor.State == InternetState.Full, TimeSpan.FromSeconds(30)));
        Assert.True(game.RunUntil(() => !popup.IsOpened, seconds: 1), "the popup did not close within a second");
        Assert.True(InternetChecker.InternetAvailable);
    }

    [Theory]
    [InlineData(InternetState.Portal, false)]
    [InlineData(InternetState.Limited, false)]
    [InlineData(InternetState.Full, true)]
    public void Only_full_connectivity_counts_as_online_whatever_the_probe_says(InternetState state, bool online)
    {
        using var game = new GameHarness(internet: new FixedMonitor(state)).Start();
        // The probe says the opposite of the expected answer, so the Portal and Limited cases stay
        // offline even though it succeeds.
        game.Probe.Answers = !online;
        game.Step(3);

        Assert.Equal(online, InternetChecker.InternetAvailable);
    }

    [Fact]
    public void No_network_at_all_wins_over_NetworkManager_s_full()
    {
        using var game = new GameHarness(internet: new FixedMonitor(InternetState.Full)).Start();
        // The network flag is lowered after start-up, so the checker has to notice it while the
        // monitor still reports Full.
        game.Network.IsNetworkAvailable = false;
        game.Step(3);

        Assert.False(InternetChecker.InternetAvailable);
    }

    /// <summary>
    /// Reports one unchanging state, which removes the bus and its timing from the tests that use
    /// it.
    /// </summary>
    private sealed class FixedMonitor(InternetState state) : IInternetMonitor
    {
        public InternetState State => state;
    }
}
