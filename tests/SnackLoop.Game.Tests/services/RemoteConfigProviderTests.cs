/*
 * Checks how remote configuration is fetched, validated, applied and kept across launches. Launch
 * starts a game pointed at a loopback server or a local path, and the tests wait for
 * FetchCompleted before judging the outcome. They then compare GetParameter with the remote or
 * default value and count the delivered analytics events. Failed fetches must leave the defaults,
 * or the values activated earlier, in force.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using Tumble.Settings;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Services;

public sealed class RemoteConfigProviderTests
{
    /// <summary>
    /// Four cases in one body: a key without a default, an override, an empty value and a number.
    /// The last two are not used, so PromoEnabled answers "0" and SpecialToySpawnChance "20" from
    /// the defaults.
    /// </summary>
    private const string Config = """
        {"custom_only": "x", "allow_bannerinter": "0", "PromoEnabled": "", "SpecialToySpawnChance": 5}
        """;

    [Fact]
    public void Remote_values_override_defaults_unless_empty_and_unknown_keys_give_null_with_the_error_line()
    {
        using var server = new LoopbackServer(Config);
        using var game = Launch(server.Url);
        Assert.True(game.RunUntilReal(() => ServiceProvider.RemoteConfig!.FetchCompleted));
        Assert.Contains(game.Log.Messages(LogLevel.Warning),
            m => m.Contains("not strings (\"SpecialToySpawnChance\")", StringComparison.Ordinal));
        var remote = ServiceProvider.RemoteConfig!;
        // The end of the fetch and the new values are awaited separately, as the flag alone does
        // not show that the values already answer.
        Assert.True(game.RunUntilReal(() => remote.GetParameter("custom_only") == "x"));
        // Asking for custom_only before it is active can log the not-assigned error, so the log is
        // cleared after the polling; the empty error check below depends on it.
        game.Log.Clear();

        Assert.Equal("x", remote.GetParameter("custom_only"));
        Assert.Equal("0", remote.GetParameter(GlobalConstants.allow_bannerinter));
        Assert.Equal("0", remote.GetParameter(GlobalConstants.RemoteConfigPromoEnabled));
        Assert.Equal("20", remote.GetParameter(GlobalConstants.RemoteSpecialToySpawnChance));
        Assert.Empty(game.Log.Errors);

        Assert.Null(remote.GetParameter("no_such_key"));
        Assert.Equal(["RemoteConfigProvider: You are trying to get not assigned parameter. Key = no_such_key"],
            game.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Activated_values_answer_on_the_next_launch_even_when_its_fetch_fails()
    {
        using var server = new LoopbackServer(Config);
        using var game = Launch(server.Url);
        Assert.True(game.RunUntilReal(() => ServiceProvider.RemoteConfig!.GetParameter("custom_only") == "x"));

        // From here the server refuses, so a remote value seen after the relaunch can only come
        // from what the first launch kept.
        server.Status = 503;
        game.Relaunch(TimeSpan.FromHours(1));
        game.Start();

        // Read before the new fetch has been awaited: the kept value answers at once. The repeat
        // below shows that the failure does not remove it.
        Assert.Equal("x", ServiceProvider.RemoteConfig!.GetParameter("custom_only"));
        Assert.True(game.RunUntilReal(() => ServiceProvider.RemoteConfig!.FetchCompleted));
        Assert.Equal("x", ServiceProvider.RemoteConfig!.GetParameter("custom_only"));
    }

    [Fact]
    public void A_first_fetch_that_fails_means_first_open_for_ab_is_never_sent_even_after_a_later_success()
    {
        using var server = new LoopbackServer(Config, status: 500);
        using var game = Launch(server.Url);
        Assert.True(game.RunUntilReal(() => ServiceProvider.RemoteConfig!.FetchCompleted));
        Assert.Contains("\"failure_reason\":\"Error\"",
            Assert.Single(game.Delivered(GlobalConstants.RemoteConfigFetchComplete)).ParametersJson,
                StringComparison.Ordinal);

        // The second launch gets a good answer, yet the first-open event stays absent: the outcome
        // of the first fetch has settled it.
        server.Status = 200;
        game.Relaunch(TimeSpan.FromDays(1));
        game.Start();
        Assert.True(game.RunUntilReal(() => ServiceProvider.RemoteConfig!.FetchCompleted));

        // Delivered events include both launches, so a single success here is the second launch's.
        Assert.Single(game.Delivered(GlobalConstants.RemoteConfigSuccessfulFetch));
        Assert.Empty(game.Delivered(GlobalConstants.FirstOpenForAB));
    }

    [Fact]
    public void A_first_fetch_that_succeeds_sends_first_open_for_ab_once_per_install()
    {
        using var server = new LoopbackServer(Config);
        using var game = Launch(server.Url);
        Assert.True(game.RunUntilReal(() => ServiceProvider.RemoteConfig!.FetchCompleted));

        game.Relaunch(TimeSpan.FromDays(1));
        game.Start();
        Assert.True(game.RunUntilReal(() => ServiceProvider.RemoteConfig!.FetchCompleted));

        Assert.Single(game.Delivered(GlobalConstants.FirstOpenForAB));
        // Both launches fetched successfully, which gives two success events against one
        // first-open event.
        Assert.Equal(2, game.Delivered(GlobalConstants.RemoteConfigSuccessfulFetch).Count);
    }

    /// <summary>
    /// With the limit of 64 bytes, the padded body of 81 bytes is too large. The last body has 30
    /// bytes and is valid, but its 3000 ms delay exceeds the half-second timeout. The array is
    /// proper JSON yet not an object of keys, so it counts as "Invalid" like the plain text.
    /// </summary>
    [Theory]
    [InlineData("not json at all", 0, "Invalid")]
    [InlineData("[\"a\", \"b\"]", 0, "Invalid")]
    [InlineData("{\"InterstitialPattern\": \"9;9\", \"pad\": \"0123456789012345678901234567890123456789\"}", 0,
        "Error")]
    [InlineData("{\"InterstitialPattern\": \"9;9\"}", 3000, "Error")]
    public void A_configuration_that_is_not_json_too_large_or_too_slow_is_refused_and_the_defaults_stay(
        string body, int delayMilliseconds, string reason)
    {
        using var server = new LoopbackServer(body, delayMilliseconds: delayMilliseconds);
        // A body that is not a configuration must be judged so however busy the machine is, so it gets ample real
        // time; the oversized and the slow answers end in an error either way.
        using var game = Launch(server.Url, maxBytes: 64, timeoutSeconds: reason == "Invalid" ? 30 : 0.5);

        Assert.True(game.RunUntilReal(() => ServiceProvider.RemoteConfig!.FetchCompleted));

        var complete = Assert.Single(game.Delivered(GlobalConstants.RemoteConfigFetchComplete));
        Assert.Contains("\"failure_reason\":\"" + reason + "\"", complete.ParametersJson, StringComparison.Ordinal);
        Assert.Contains(game.Log.Messages(LogLevel.Warning), m => m.StartsWith("RemoteConfigService: fetch failed",
            StringComparison.Ordinal));
        // The refused bodies that carry this key say "9;9", so "2;2" proves that nothing from them
        // was applied.
        Assert.Equal("2;2",
            ServiceProvider.RemoteConfig!.GetParameter(GlobalConstants.RemoteConfigInterstitialPattern));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// These paths can be opened but have no usable end: the devices supply bytes without limit,
    /// and a pipe with no writer would block its reader. The fetch must fail instead of hanging.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    [InlineData("a named pipe")]
    [InlineData("a folder")]
    public void A_local_address_that_names_no_regular_file_fails_the_fetch_at_once_and_the_defaults_stay(string what)
    {
        var folder = Directory.CreateTempSubdirectory("snackloop-remote-").FullName;
        try
        {
            var address = what switch
            {
                "a named pipe" => Path.Combine(folder, "remote.json"),
                "a folder" => folder,
                _ => what,
            };
            if (what == "a named pipe")
            {
                // The pipe has to exist before the launch, because the game starts fetching by
                // itself.
                using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [address]);
                mkfifo.WaitForExit();
            }

            using var game = Launch(address);

            Assert.True(game.RunUntilReal(() => ServiceProvider.RemoteConfig!.FetchCompleted));
            var complete = Assert.Single(game.Delivered(GlobalConstants.RemoteConfigFetchComplete));
            Assert.Contains("\"failure_reason\":\"Error\"", complete.ParametersJson, StringComparison.Ordinal);
            Assert.Equal("2;2",
                ServiceProvider.RemoteConfig!.GetParameter(GlobalConstants.RemoteConfigInterstitialPattern));
        }
        finally
        {
            // Runs after the game is disposed, since its using scope ends inside the try block.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Returns a game that is already started. The default limits, 65536 bytes and 20 seconds, are
    /// wide enough for the small test bodies, so a test that wants a limit to matter passes its
    /// own.
    /// </summary>
    private static GameHarness Launch(string url, long maxBytes = 65536, double timeoutSeconds = 20) =>
        new GameHarness(new GameSettings
        {
            RemoteConfigAddress = url,
            RemoteConfigMaxBytes = maxBytes,
            RemoteConfigTimeoutSeconds = timeoutSeconds,
        }).Start();
}
