/*
 * Runs NetworkManagerMonitor against a private bus, with FakeNetworkManager in the service's place
 * or with nobody there. Started tells whether the first read succeeded, and must be awaited before
 * State is checked. Later changes arrive by signal at a time the test cannot know, so it polls
 * through Eventually.
 */
using System.Diagnostics;
using SnackLoop.Platform.Connectivity;
using SnackLoop.Platform.Tests.Notifications;

namespace SnackLoop.Platform.Tests.Connectivity;

public sealed class NetworkManagerMonitorTests : IDisposable
{
    /// <summary>
    /// Null where no daemon is installed. The BusFact tests are skipped there, and the mapping
    /// theory still runs because it needs no bus.
    /// </summary>
    private readonly PrivateSessionBus? _bus = PrivateSessionBus.CanStart ? new PrivateSessionBus() : null;

    [BusFact]
    public async Task The_state_is_read_at_start_and_follows_every_change()
    {
        using var manager = await FakeNetworkManager.StartAsync(_bus!.Address, connectivity: 4);
        using var monitor = new NetworkManagerMonitor(_bus.Address);

        Assert.True(await monitor.Started);
        var seen = new List<InternetState> { monitor.State };
        foreach (var next in new uint[] { 1, 2, 3, 4 })
        {
            manager.SetConnectivity(next);
            var expected = NetworkManagerMonitor.FromConnectivity(next);
            // Waiting for each state before sending the next keeps a quick run of signals from
            // hiding a missed one.
            Assert.True(await Eventually(() => monitor.State == expected), "the change to " + expected + " was missed");
            seen.Add(monitor.State);
        }

        Assert.Equal([InternetState.Full, InternetState.None, InternetState.Portal, InternetState.Limited,
            InternetState.Full], seen);
    }

    [BusFact]
    public async Task Without_NetworkManager_on_the_bus_the_state_stays_unknown()
    {
        using var monitor = new NetworkManagerMonitor(_bus!.Address);

        Assert.False(await monitor.Started);
        Assert.Equal(InternetState.Unknown, monitor.State);
    }

    /// <summary>
    /// Numbers outside 1 to 4, such as 0 and 9, map to Unknown.
    /// </summary>
    [Theory]
    [InlineData(0u, InternetState.Unknown)]
    [InlineData(1u, InternetState.None)]
    [InlineData(4u, InternetState.Full)]
    [InlineData(9u, InternetState.Unknown)]
    public void NetworkManager_numbers_map_to_states(uint value, InternetState state) =>
        Assert.Equal(state, NetworkManagerMonitor.FromConnectivity(value));

    public void Dispose() => _bus?.Dispose();

    /// <summary>
    /// Polls every 10 ms for up to 5 seconds, and checks once more at the end so that a change
    /// during the last delay still counts.
    /// </summary>
    private static async Task<bool> Eventually(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            await Task.Delay(10);
        }

        return condition();
    }
}
