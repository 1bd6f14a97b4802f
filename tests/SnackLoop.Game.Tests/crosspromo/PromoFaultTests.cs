/*
 * Checks that bad ids, failed videos and unsupported addresses neither harm existing files nor
 * stop the promotion. The id tests place the game's data folder inside a temporary parent, so that
 * a stray write or delete would show up there. The video tests use ServeBadly to spoil one answer,
 * then relaunch with a good one to see the download recover. These faults are expected to log
 * warnings at most, and the download still counts as completed.
 */
using Marlin;
using SnackLoop.Engine.Diagnostics;
using Tumble.Tests.Composition;

namespace Tumble.Tests.CrossPromotion;

public sealed class PromoFaultTests
{
    /// <summary>
    /// Covers path separators, dot names, control characters, a leading space, a drive-style colon
    /// and a name of 65 characters.
    /// </summary>
    public static TheoryData<string> UnsafeIds => new()
    {
        "../escape", "sub/escape", "back\\escape", "..", ".", "tab\tescape", "line\nescape", " padded",
        new string('x', 65), "c:escape",
    };

    [Theory]
    [MemberData(nameof(UnsafeIds))]
    public void An_id_that_is_not_a_plain_name_is_refused_and_nothing_is_written_outside_the_data_folder(string id)
    {
        using var parent = new TempFolder();
        // Disposal runs in reverse order of declaration, so the game is closed before the parent
        // folder is removed.
        using var promo = new PromoGame(dataPath: Path.Combine(parent.Path, "data"));
        // The pattern names only "good", so the warning below shows that a record's id is checked
        // even when the pattern does not pick it.
        promo.SetConfig("good", ("good", 1), (id, 1));
        promo.SetVideo("good");
        promo.Server.Serve(PromoGame.VideoPath(id), PromoGame.Videos[0]);
        promo.Start();
        Assert.True(promo.RunUntilDownloaded());

        Assert.Contains(promo.Game.Log.Messages(LogLevel.Warning),
            m => m.StartsWith("CrossPromoDownloader: a promoted game's id is not a plain file name",
                StringComparison.Ordinal));
        Assert.Equal(["good"], promo.Downloader.LocalConfig.Keys);
        // An id such as "../escape" would resolve to the parent, so "data" must remain its only
        // entry.
        Assert.Equal(["data"], Directory.GetFileSystemEntries(parent.Path).Select(Path.GetFileName));
        Assert.Empty(promo.Game.Log.Errors);
    }

    [Fact]
    public void A_stored_record_with_an_unsafe_id_is_dropped_without_touching_the_file_it_names()
    {
        using var parent = new TempFolder();
        // Cached videos are named after the id plus ".mp4", so the id "../victim" would resolve to
        // exactly this file when a dropped game's video is deleted.
        var victim = parent.File("victim.mp4");
        File.WriteAllText(victim, "not ours");
        using var promo = new PromoGame(dataPath: Path.Combine(parent.Path, "data"));
        promo.SetConfig("good", ("good", 1));
        promo.SetVideo("good");
        promo.Start();
        Assert.True(promo.RunUntilDownloaded());

        // An edited save names a file outside the data folder; the next launch drops the record only.
        var edited = new Dictionary<string, WebAppAdInfo>(promo.Downloader.LocalConfig)
        {
            ["../victim"] = new() { Id = "../victim", Name = "Victim" },
        };
        // Overwrites the downloader's own stored records, which the relaunch then reads back.
        StorageModule.SetValue(CrossPromoDownloader.LocalConfigKey, edited);
        promo.Relaunch();
        Assert.True(promo.RunUntilDownloaded());

        Assert.True(File.Exists(victim));
        Assert.Equal(["good"], promo.Downloader.LocalConfig.Keys);
    }

    /// <summary>
    /// The labels are interpreted by ServeBadly, where "error" takes the default branch.
    /// </summary>
    public static TheoryData<string> BadVideoAnswers => ["cut", "wrong", "error", "too large"];

    [Theory]
    [MemberData(nameof(BadVideoAnswers))]
    public void A_video_that_fails_leaves_the_old_one_and_its_record_and_the_next_launch_tries_again(string answer)
    {
        using var promo = new PromoGame();
        promo.SetConfig("a", ("a", 1));
        promo.SetVideo("a", 0);
        promo.Start();
        Assert.True(promo.RunUntilDownloaded());

        // Raises the version so that the relaunch fetches the video again and meets the bad
        // answer.
        promo.SetConfig("a", ("a", 2));
        ServeBadly(promo, "a", answer);
        promo.Relaunch();
        Assert.True(promo.RunUntilDownloaded());

        Assert.Equal(PromoGame.Videos[0], File.ReadAllBytes(promo.CachedVideo("a")));
        // The record must keep version 1. If it moved to 2 without the new video, the next launch
        // would see matching versions and an existing file, and would not try again.
        Assert.Equal(1, promo.Downloader.LocalConfig["a"].Version);
        // The trailing wildcard also catches leftovers such as a partial file with an extra
        // extension.
        Assert.Equal(["a.mp4"], Directory.GetFiles(promo.Game.DataPath, "*.mp4*").Select(Path.GetFileName));
        Assert.Contains(promo.Game.Log.Messages(LogLevel.Warning),
            m => m.StartsWith("CrossPromoDownloader: the video of a was not saved", StringComparison.Ordinal));
        promo.Banner.Show();
        Assert.True(promo.Banner.IsShown);
        Assert.Equal([], promo.Game.Log.Messages(LogLevel.Error));

        // The configuration still says version 2, so a good answer is all the next launch needs.
        promo.SetVideo("a", 1);
        promo.Relaunch();
        Assert.True(promo.RunUntilDownloaded());
        Assert.Equal(PromoGame.Videos[1], File.ReadAllBytes(promo.CachedVideo("a")));
        Assert.Equal(2, promo.Downloader.LocalConfig["a"].Version);
    }

    [Theory]
    [MemberData(nameof(BadVideoAnswers))]
    public void A_first_video_that_fails_leaves_no_file_and_no_banner_and_no_error(string answer)
    {
        using var promo = new PromoGame();
        promo.SetConfig("a", ("a", 1));
        ServeBadly(promo, "a", answer);
        promo.Start();
        // Completion means that the attempts are over, not that each video was saved.
        Assert.True(promo.RunUntilDownloaded());

        Assert.Empty(Directory.GetFiles(promo.Game.DataPath, "*.mp4*"));
        // Without a saved video there is no record either, which leaves the banner nothing to show
        // and makes the next launch start afresh.
        Assert.Empty(promo.Downloader.LocalConfig);
        promo.Banner.Show();
        Assert.False(promo.Banner.IsShown);
        Assert.Empty(promo.Game.Log.Errors);

        promo.SetVideo("a");
        promo.Relaunch();
        Assert.True(promo.RunUntilDownloaded());
        Assert.True(File.Exists(promo.CachedVideo("a")));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/a.mp4")]
    [InlineData("file:../../../../etc/hostname")]
    [InlineData("file:///etc/hostname")]
    [InlineData("/etc/hostname")]
    public void Addresses_other_than_web_ones_and_the_content_folder_are_not_fetched(string address)
    {
        using var promo = new PromoGame();
        // Builds the usual "a@" configuration, then puts the tested address in place of the
        // video's own, so only the address differs from a working setup.
        promo.Server.Serve(PromoGame.ConfigPath, promo.Records(("a", 1)).Insert(0, "a@")
            .Replace(promo.Server.Url(PromoGame.VideoPath("a")), address, StringComparison.Ordinal));
        promo.Start();
        Assert.True(promo.RunUntilDownloaded());

        Assert.Empty(Directory.GetFiles(promo.Game.DataPath, "*.mp4*"));
        Assert.Contains(promo.Game.Log.Messages(LogLevel.Warning),
            m => m.StartsWith("CrossPromoDownloader: the video of a was not saved", StringComparison.Ordinal));
    }

    private static void ServeBadly(PromoGame promo, string id, string answer)
    {
        // Differs from the video saved first in the replacement test, so a wrongly accepted answer
        // would show in the byte comparison.
        var video = PromoGame.Videos[1];
        switch (answer)
        {
            case "cut":
                // Sends only the first half of the bytes, as when a connection drops.
                promo.Server.Serve(PromoGame.VideoPath(id), video, cutAfter: video.Length / 2);
                break;
            case "too large":
                // A whole video followed by padding past the 20 MB limit.
                var padded = new byte[(20 * 1024 * 1024) + 1];
                // The file starts as a real video and is one byte over the limit, so only its size
                // can get it refused.
                video.CopyTo(padded, 0);
                promo.Server.Serve(PromoGame.VideoPath(id), padded);
                break;
            case "wrong":
                // A web page sent with a normal status; only its content shows that it is no
                // video.
                promo.Server.Serve(PromoGame.VideoPath(id), "<html><body>Moved to a new home!</body></html>");
                break;
            default:
                // The body is a complete video, so only the status 500 marks the failure.
                promo.Server.Serve(PromoGame.VideoPath(id), video, status: 500);
                break;
        }
    }
}
