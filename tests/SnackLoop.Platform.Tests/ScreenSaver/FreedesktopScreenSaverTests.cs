/*
 * Checks FreedesktopScreenSaver by the results of its requests and by the calls a
 * FakeScreenSaverServer has recorded. Each bus test starts a PrivateSessionBus of its own, so
 * cookies begin at 7 again. The bus is declared first and therefore disposed last, after the
 * clients connected to it.
 */
using SnackLoop.Platform.ScreenSaver;
using SnackLoop.Platform.Tests.Notifications;

namespace SnackLoop.Platform.Tests.ScreenSaver;

public sealed class FreedesktopScreenSaverTests
{
    private const string Reason = "a dive is being played";

    /// <summary>
    /// Covers no address, an empty one, a well-formed one whose socket does not exist and one that
    /// cannot be parsed; an exception from either request would fail the test.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("unix:path=/nonexistent/snackloop/bus")]
    [InlineData("no address at all")]
    public async Task Without_a_reachable_session_bus_both_requests_are_skipped_with_a_reason(string? address)
    {
        using var screen = new FreedesktopScreenSaver(address, "Snack Loop");

        var inhibit = await screen.InhibitAsync(Reason);
        var release = await screen.ReleaseAsync();

        Assert.False(inhibit.Done);
        Assert.False(string.IsNullOrEmpty(inhibit.SkipReason));
        Assert.False(release.Done);
    }

    [BusFact]
    public async Task The_screen_is_held_once_with_the_games_name_and_given_back_with_its_cookie()
    {
        using var bus = new PrivateSessionBus();
        using var server = await FakeScreenSaverServer.StartAsync(bus.Address);
        using var screen = new FreedesktopScreenSaver(bus.Address, "Snack Loop");

        Assert.True((await screen.InhibitAsync(Reason)).Done);
        Assert.True((await screen.InhibitAsync(Reason)).Done);
        Assert.True((await screen.ReleaseAsync()).Done);
        Assert.True((await screen.ReleaseAsync()).Done);
        Assert.True((await screen.InhibitAsync(Reason)).Done);

        // Five successful requests produce three calls: the repeated inhibit and the repeated
        // release report Done without reaching the service. The 7 shows that the cookie from the
        // first reply was handed back.
        Assert.Equal(["Inhibit Snack Loop: " + Reason, "UnInhibit 7", "Inhibit Snack Loop: " + Reason], server.Calls);
    }

    [BusFact]
    public async Task A_bus_without_the_service_skips_the_request_and_a_later_service_is_found()
    {
        using var bus = new PrivateSessionBus();
        using var screen = new FreedesktopScreenSaver(bus.Address, "Snack Loop");

        var missing = await screen.InhibitAsync(Reason);
        // The service appears only after the first request failed, and the same screen object is
        // asked again, so it must not remember the failure.
        using var server = await FakeScreenSaverServer.StartAsync(bus.Address);
        var found = await screen.InhibitAsync(Reason);

        Assert.False(missing.Done);
        Assert.Contains("ServiceUnknown", missing.SkipReason, StringComparison.Ordinal);
        Assert.True(found.Done);
        // One entry means that the failed request was not delivered late to the new service.
        Assert.Single(server.Calls);
    }
}
