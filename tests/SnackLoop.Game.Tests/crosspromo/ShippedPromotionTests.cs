/*
 * Runs the game with the settings file from the source tree and checks the promotion it really
 * ships with. The launch copies the promoted videos into the data folder; each one is then checked
 * for wholeness, size and length, and its record for a name and links. No test server is started,
 * so everything has to come from the content folder. The ffprobe program must be on the path to
 * measure the length.
 */
using System.Diagnostics;
using System.Globalization;
using SnackLoop.Engine.Diagnostics;
using Tumble.Promotion;
using Tumble.Settings;
using Tumble.Tests.Composition;

namespace Tumble.Tests.CrossPromotion;

public sealed class ShippedPromotionTests
{
    [Fact]
    public void The_shipped_settings_promote_the_makers_games_from_the_content_folder_without_any_server()
    {
        // Five steps up lead from the build output, such as bin/Debug/framework, through the
        // project and tests folders to the root of the repository.
        var shipped = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src",
            "SnackLoop", "settings.json"));
        using var game = new GameHarness(GameSettingsReader.ApplyFile(new GameSettings(), shipped, reportMissing: true))
            .Start();
        Assert.True(game.RunUntilReal(() => CrossPromoDownloader.HasInstance
            && CrossPromoDownloader.Instance!.DownloadCompleted));

        var games = CrossPromoDownloader.Instance!.LocalConfig.Values.ToList();
        Assert.InRange(games.Count, 3, 5);
        Assert.All(games, app =>
        {
            var video = Path.Combine(game.DataPath, app.Id + PromoFiles.Extension);
            Assert.True(Mp4Check.IsWholeMp4(video), app.Id);
            // The upper bound is 300 * 1024 = 307,200 bytes.
            Assert.InRange(new FileInfo(video).Length, 1, 300 * 1024);
            Assert.InRange(Seconds(video), 4, 8);
            Assert.False(string.IsNullOrWhiteSpace(app.Name));
            Assert.StartsWith("https://", app.AndroidURL, StringComparison.Ordinal);
            // The .example domain is reserved, so these links cannot lead to a real site.
            Assert.EndsWith(".example", new Uri(app.AndroidURL).Host, StringComparison.Ordinal);
            Assert.EndsWith(".example", new Uri(app.AndroidTenjinURL).Host, StringComparison.Ordinal);
        });
        Assert.Empty(game.Log.Messages(LogLevel.Error));
    }

    private static double Seconds(string video)
    {
        // The options make ffprobe print the bare duration in seconds, without a header or key.
        // The output is read to its end before waiting, since a process blocked on a full pipe
        // would never exit. Parsing is culture-invariant because the decimal sign is a point on
        // every machine.
        var info = new ProcessStartInfo("ffprobe") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { "-v", "error", "-show_entries", "format=duration", "-of", "csv=p=0", video })
        {
            info.ArgumentList.Add(argument);
        }

        using var probe = Process.Start(info)!;
        var output = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        return double.Parse(output.Trim(), CultureInfo.InvariantCulture);
    }
}
