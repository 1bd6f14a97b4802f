/*
 * Checks which services each platform column supplies, by calling its factories with hand-made
 * inputs instead of launching a game. The first test compares all three columns with the offline
 * option set, and the second checks that the test column answers links and echo requests by
 * itself.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Platform.Analytics;
using SnackLoop.Platform.Notifications;
using Tumble.Composition;
using Tumble.Composition.Platform;
using Tumble.Settings;

namespace Tumble.Tests.Composition.Platform;

public sealed class PlatformTableTests
{
    [Theory]
    [InlineData(nameof(PlatformTable.Headless), true)]
    [InlineData(nameof(PlatformTable.Tests), true)]
    [InlineData(nameof(PlatformTable.Desktop), false)]
    public void Only_a_window_shows_reminders_and_every_column_plays_offline_when_asked(string column, bool recorded)
    {
        // The store is declared after the folder and so is disposed first, which closes its file
        // before the folder is deleted.
        using var folder = new TempFolder();
        using var store = AnalyticsStore.Open(folder.File(AnalyticsStore.FileName), "launch");
        var inputs = new PlatformInputs(new GameSettings(), folder.Path, new FakeClock(DateTime.UnixEpoch), store,
            new GameContextOptions { Offline = true });
        // Attribute arguments must be constants, so the column arrives by name and is looked up
        // here.
        var platform = column switch
        {
            nameof(PlatformTable.Headless) => PlatformTable.Headless,
            nameof(PlatformTable.Tests) => PlatformTable.Tests,
            _ => PlatformTable.Desktop,
        };

        var notifications = platform.Notifications(inputs);

        // Headless and Tests must give the recording kind, and Desktop must give some other.
        Assert.Equal(recorded, notifications is RecordingNotifications);
        Assert.False(platform.Network(inputs).IsNetworkAvailable);
        (notifications as IDisposable)?.Dispose();
    }

    [Fact]
    public void Tests_never_reach_outside_the_process()
    {
        using var folder = new TempFolder();
        using var store = AnalyticsStore.Open(folder.File(AnalyticsStore.FileName), "launch");
        var inputs = new PlatformInputs(new GameSettings(), folder.Path, new FakeClock(DateTime.UnixEpoch), store,
            new GameContextOptions());

        Assert.False(PlatformTable.Tests.Links(inputs).OpenUrl("https://example.org/"));
        // Without the offline option the test column reports a network, unlike in the test above.
        Assert.True(PlatformTable.Tests.Network(inputs).IsNetworkAvailable);
        var echo = PlatformTable.Tests.Probe(inputs).Send("127.0.0.1", 100);
        // The request must be done and answered as soon as Send returns, with no waiting.
        Assert.True(echo is { IsDone: true, Replied: true });
    }
}
