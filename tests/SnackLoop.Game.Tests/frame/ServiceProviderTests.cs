/*
 * Checks what ServiceProvider leaves behind after a full launch: the first open time, the consent
 * answers, the services that survive the scene change and the loading events. Each test drives the
 * composed game through GameHarness and reads the results from StorageModule, the static service
 * properties and the delivered analytics events.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using Tumble.Tests.Composition;

namespace Tumble.Tests.Frame;

public sealed class ServiceProviderTests
{
    [Fact]
    public void The_first_open_time_is_written_once_in_unix_seconds_and_a_later_launch_keeps_it()
    {
        using var game = new GameHarness().Start();
        var first = StorageModule.GetValue(GlobalConstants.CustomFirstOpenTime, 0L);
        Assert.Equal(new DateTimeOffset(GameHarness.DefaultStart).ToUnixTimeSeconds(), first);

        game.Relaunch(TimeSpan.FromDays(2));
        game.Start();

        Assert.Equal(first, StorageModule.GetValue(GlobalConstants.CustomFirstOpenTime, 0L));
        // The analytics user property carries the same seconds as the store, as
        // culture-independent text.
        Assert.Equal(first.ToString(System.Globalization.CultureInfo.InvariantCulture),
            game.Context.Store.GetUserProperty("hosted_analytics", GlobalConstants.CustomFirstOpenTime));
    }

    [Fact]
    public void Outside_the_consent_rules_every_consent_reads_granted_and_writing_it_stores_nothing()
    {
        using var game = new GameHarness().Start();
        var provider = ServiceProvider.Instance!;

        // The three refusals are written on purpose where the rules do not apply. They must
        // neither change what is read below nor leave a key in the store.
        provider.GdprTenjinConsentGranted = false;
        provider.GdprAnalyticsConsentGranted = false;
        provider.GdprPersonalizedAdsConsentGranted = false;

        Assert.False(provider.GdprApplicable);
        Assert.True(provider.GdprTenjinConsentGranted && provider.GdprAnalyticsConsentGranted
            && provider.GdprPersonalizedAdsConsentGranted);
        Assert.False(provider.NeedShowGdprConsentDialogOnStartup);
        Assert.DoesNotContain(new[] { ServiceProvider.TenjinGdprConsentGrantedKey,
            ServiceProvider.AnalyticsGdprConsentGrantedKey, ServiceProvider.AdsGdprConsentGrantedKey },
                StorageModule.HasKey);
    }

    [Fact]
    public void The_services_and_the_loading_screen_survive_into_the_main_scene_which_reports_the_load()
    {
        using var game = new GameHarness().Start();
        game.Step(0.5);

        Assert.NotNull(ServiceProvider.Ads);
        Assert.True(ServiceProvider.Ads!.IsAlive);
        // The loading screen's object still exists in the main scene but is switched off.
        Assert.False(ServiceProvider.Preloader!.GameObject.ActiveSelf);
        var finished = Assert.Single(game.Delivered("loading_finished"));
        // Event parameters travel as JSON text, so the boolean appears as the quoted word "True".
        Assert.Contains("\"remote_config_fetch_completed\":\"True\"", finished.ParametersJson,
            StringComparison.Ordinal);
        Assert.Equal("loading_started", game.Delivered()[0].Name);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_truncated_save_file_is_reported_and_start_up_still_reaches_the_main_scene()
    {
        using var game = new GameHarness();
        // The harness has not started yet, so the folder is created here for the broken file to be
        // in place before the store opens.
        Directory.CreateDirectory(game.DataPath);
        File.WriteAllText(Path.Combine(game.DataPath, GlobalConstants.LocalSaveFilePath), "{\"LastSession\":{\"ty");

        game.Start();

        Assert.Contains(game.Log.Messages(LogLevel.Error), m => m.StartsWith("SaveFile:", StringComparison.Ordinal));
        // The key can be written only to a working store, so its presence shows that the
        // unreadable file did not stop start-up.
        Assert.True(StorageModule.HasKey(GlobalConstants.CustomFirstOpenTime));
    }
}
