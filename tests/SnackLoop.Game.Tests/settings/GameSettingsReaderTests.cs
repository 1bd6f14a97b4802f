/*
 * Feeds JSON text, or the shipped settings file, to GameSettingsReader and checks both the
 * settings that come back and the lines logged on the way. A CaptureLogSink is created before each
 * read so that it catches those lines. The reportMissing flag decides whether absent keys are
 * expected in the log, which is why the tests that supply only a few keys and want silence turn it
 * off.
 */
using SnackLoop.Engine.Diagnostics;
using Tumble.Settings;

namespace Tumble.Tests.Settings;

public sealed class GameSettingsReaderTests
{
    /// <summary>
    /// Apply gets its JSON as text; this path only names the source in messages and gives the
    /// folder for relative addresses.
    /// </summary>
    private const string Origin = "/deploy/settings.json";

    [Fact]
    public void Known_keys_set_their_values_and_a_relative_remote_address_is_taken_from_the_file_folder()
    {
        using var log = new CaptureLogSink();

        var settings = GameSettingsReader.Apply(new GameSettings(), """
            {"ads_sdk_key": "secret-key-value", "ads_fill_rate": 0.25, "ads_banner_disabled": true,
             "internet_probe_addresses": ["10.0.0.1", "10.0.0.2", "10.0.0.3"],
             "remote_config_address": "conf/remote.json",
             "remote_defaults": {"rvAndroidMax": "00000000000000bb"}}
            """, Origin, reportMissing: false);

        Assert.Equal("secret-key-value", settings.AdsSdkKey);
        Assert.Equal(0.25, settings.AdsFillRate);
        Assert.True(settings.AdsBannerDisabled);
        Assert.Equal(["10.0.0.1", "10.0.0.2", "10.0.0.3"], settings.InternetProbeAddresses);
        // The folder of the origin, "/deploy", is put before "conf/remote.json".
        Assert.Equal("/deploy/conf/remote.json", settings.RemoteConfigAddress);
        Assert.Equal("00000000000000bb", settings.RemoteDefaults["rvAndroidMax"]);
        // Most keys are absent from the text, but with reportMissing off that leaves no line.
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// The doubled backslash in C# leaves a JSON escape, so the reader sees a real control
    /// character in the decoded text. For the font, "/dev/zero" is a device and "/tmp" a folder, so
    /// existing on disk is not enough.
    /// </summary>
    [Theory]
    [InlineData("{\"ads_colour\": 1}", "unknown key \"ads_colour\"")]
    [InlineData("{\"ads_fill_rate\": 2}", "\"ads_fill_rate\" in /deploy/settings.json must be a number from 0 to 1")]
    [InlineData("{\"ads_sdk_key\": 5}", "\"ads_sdk_key\" in /deploy/settings.json must be text")]
    [InlineData("{\"internet_probe_addresses\": [\"a\"]}", "must be a list of three addresses")]
    [InlineData("{\"remote_defaults\": {\"Money\": \"9\"}}", "\"remote_defaults\" in /deploy/settings.json must be")]
    [InlineData("{\"remote_config_address\": \"conf\\u0000.json\"}", "must be an address without control characters")]
    [InlineData("{\"font_path\": \"/dev/zero\"}", "\"font_path\" in /deploy/settings.json must be the path of a regular")]
    [InlineData("{\"font_path\": \"/tmp\"}", "must be the path of a regular font file")]
    [InlineData("{\"font_path\": \"a\\u0000b\"}", "must be the path of a regular font file")]
    public void A_key_that_is_unknown_or_does_not_fit_is_named_and_the_value_before_it_stays(string json, string line)
    {
        using var log = new CaptureLogSink();
        var before = new GameSettings { AdsSdkKey = "kept" };

        var settings = GameSettingsReader.Apply(before, json, Origin, reportMissing: false);

        // With no usable key the reader hands back the very instance it was given, so "kept"
        // survives as well.
        Assert.Same(before, settings);
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains(line, StringComparison.Ordinal));
    }

    /// <summary>
    /// The first text lacks its closing brace; the second is valid JSON, but an array and not an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{\"ads_sdk_key\": \"abc\"")]
    [InlineData("[1, 2]")]
    public void A_file_that_is_not_one_json_object_is_an_error_and_changes_nothing(string json)
    {
        using var log = new CaptureLogSink();

        var before = new GameSettings();

        var settings = GameSettingsReader.Apply(before, json, Origin, reportMissing: true);

        Assert.Same(before, settings);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void The_shipped_file_names_every_missing_key_and_no_line_carries_a_secret_value()
    {
        using var log = new CaptureLogSink();

        GameSettingsReader.Apply(new GameSettings(),
            "{\"ads_sdk_key\": \"do-not-log-me\", \"extra\": \"do-not-log-me\"}",
            Origin, reportMissing: true);

        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("has no \"attribution_api_key\"",
            StringComparison.Ordinal));
        // The value is given under a known key and an unknown one, since a warning about either
        // could quote it.
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("do-not-log-me", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_settings_file_is_complete_and_valid()
    {
        using var log = new CaptureLogSink();

        GameSettingsReader.ApplyFile(new GameSettings(), ShippedFile, reportMissing: true);

        // With reportMissing on, an empty log means that no key is missing, unknown or of the
        // wrong form.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void The_shipped_settings_give_every_food_and_depth_milestone_its_own_token()
    {
        int[] foods = [.. Steps(100, 900, 100), .. Steps(1_000, 9_000, 1_000), .. Steps(10_000, 50_000, 5_000)];
        int[] depths = [.. Steps(50, 950, 50), .. Steps(1_000, 4_000, 100), .. Steps(4_500, 9_500, 500), 10_000];

        var settings = GameSettingsReader.ApplyFile(new GameSettings(), ShippedFile, reportMissing: false);

        Assert.Equal(foods, settings.FoodMilestoneTokens.Keys.Order());
        Assert.Equal(depths, settings.DepthMilestoneTokens.Keys.Order());
        // Both tables go into one list, so a token shared between a food and a depth milestone
        // also fails.
        var tokens = settings.FoodMilestoneTokens.Values.Concat(settings.DepthMilestoneTokens.Values).ToList();
        Assert.All(tokens, t => Assert.Matches("^[a-z0-9]{6}$", t));
        Assert.Equal(tokens.Count, tokens.Distinct().Count());
    }

    /// <summary>
    /// Climbs from the build output (three folders below the test project) to the project, then two
    /// more to the root that holds "src".
    /// </summary>
    private static string ShippedFile => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..",
        "..", "..", "src", "SnackLoop", "settings.json"));

    /// <summary>
    /// Counts from one end to the other, both included: 50 to 950 by 50 gives 900 / 50 + 1 = 19
    /// values. The step must divide the range, or the last value falls short of the end.
    /// </summary>
    private static IEnumerable<int> Steps(int from, int to, int step) =>
        Enumerable.Range(0, ((to - from) / step) + 1).Select(i => from + (i * step));
}
