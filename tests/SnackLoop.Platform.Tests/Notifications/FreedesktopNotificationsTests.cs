/*
 * Checks FreedesktopNotifications from both sides: the NotificationResult that PostAsync returns,
 * and the call that arrives at a FakeNotificationServer on a private bus. Where the bus or the
 * server is missing, the post must come back undelivered with a reason, without an exception or a
 * log entry of warning level or above. The fake numbers its replies from 41, which ties each
 * result to its own call.
 */
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Notifications;

namespace SnackLoop.Platform.Tests.Notifications;

public sealed class FreedesktopNotificationsTests
{
    /// <summary>
    /// The curly apostrophe here and the emoji below are outside ASCII, so a wrong text encoding on
    /// the way would show.
    /// </summary>
    private const string Title = "Are you a junk food person? Who isn\u2019t??";
    private const string Message = "Time to beat your high score! 🍪🥨🍫";

    /// <summary>
    /// Covers no address, a socket that does not exist, a port where a connection should fail, and
    /// text that is no bus address.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("unix:path=/nonexistent/snackloop/bus")]
    [InlineData("tcp:host=127.0.0.1,port=1")]
    [InlineData("no address at all")]
    public async Task Without_a_reachable_session_bus_a_post_is_skipped_with_a_reason_and_nothing_thrown(
        string? address)
    {
        using var log = new CaptureLogSink();
        using var desktop = new FreedesktopNotifications(address, "Snack Loop");

        var result = await desktop.PostAsync(Title, Message);

        Assert.False(result.Delivered);
        Assert.False(string.IsNullOrEmpty(result.SkipReason));
        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [BusFact]
    public async Task A_post_reaches_the_notification_server_as_one_notify_call_with_the_texts_intact()
    {
        using var bus = new PrivateSessionBus();
        using var server = await FakeNotificationServer.StartAsync(bus.Address);
        using var desktop = new FreedesktopNotifications(bus.Address, "Snack Loop");

        var first = await desktop.PostAsync(Title, Message);
        var second = await desktop.PostAsync("Snack Loop!", "Beat your high score!");

        // The ids 41 and 42 can only come from the server's replies, so this also proves that
        // PostAsync waits for the answer.
        Assert.Equal(NotificationResult.Shown(41), first);
        Assert.Equal(NotificationResult.Shown(42), second);
        Assert.Equal(2, server.Calls.Count);
        // After the signature come the app name, replaced id 0 for a new notification, no icon,
        // the two texts, no actions, no hints, and -1, which leaves the display time to the
        // server.
        Assert.Equal(new FakeNotificationServer.NotifyCall("susssasa{sv}i", "Snack Loop", 0, "", Title, Message, 0, 0,
            -1), server.Calls.First());
    }

    [BusFact]
    public async Task A_post_carries_the_program_icon_and_its_desktop_entry_hint()
    {
        using var bus = new PrivateSessionBus();
        using var server = await FakeNotificationServer.StartAsync(bus.Address);
        using var desktop = new FreedesktopNotifications(bus.Address, "Snack Loop", "snackloop", "snackloop");

        await desktop.PostAsync(Title, Message);

        var call = Assert.Single(server.Calls);
        // One hint is expected here, against none when no icon and desktop entry are given.
        Assert.Equal(("snackloop", 1), (call.Icon, call.HintCount));
    }

    [BusFact]
    public async Task A_bus_without_a_notification_server_or_one_that_went_away_skips_the_post()
    {
        using var log = new CaptureLogSink();
        // Not a using declaration, because the bus has to go down in the middle of the test.
        var bus = new PrivateSessionBus();
        using var desktop = new FreedesktopNotifications(bus.Address, "Snack Loop");

        var noServer = await desktop.PostAsync(Title, Message);
        bus.Dispose();
        // The same object posts again after its bus has died, so a lost connection must also end
        // in a skipped post.
        var noBus = await desktop.PostAsync(Title, Message);

        Assert.False(noServer.Delivered);
        // The bus itself answers with this error when nobody owns the notification name, so the
        // reason carries the bus's own words.
        Assert.Contains("ServiceUnknown", noServer.SkipReason, StringComparison.Ordinal);
        Assert.False(noBus.Delivered);
        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
