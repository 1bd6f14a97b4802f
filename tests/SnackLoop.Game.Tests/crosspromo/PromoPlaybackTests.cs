/*
 * Plays promotion videos through real decoder processes, first with the player alone and then
 * through the banner of a running game. The banner tests share one path: PromoGame serves a
 * configuration and videos, the launch downloads them, and showing the main screen brings up the
 * banner, whose picture, name card and log are then checked. Downloads must finish before the
 * screen is shown. Decoding takes real time while the game's clock is driven by the test, so each
 * wait has to pick the right one of the two.
 */
using System.Diagnostics;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.UI;
using Tumble.Promotion.Video;
using Tumble.Tests.Composition;

namespace Tumble.Tests.CrossPromotion;

/// <summary>Decoding with the real ffmpeg programs, which the test machine has.</summary>
public sealed class PromoPlaybackTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "CrossPromo", "orbit-bakery.mp4");

    [Fact]
    public void The_player_shows_the_first_frame_then_later_frames_at_the_videos_rate()
    {
        // The player reports a failed preparation through Failure, so the wait ends on either
        // outcome and a broken decoder is told apart from a slow one.
        using var player = new FfmpegVideoPlayer(VideoTools.Ffmpeg);
        player.Prepare(Shipped);
        Assert.True(WaitReal(() => player.IsPrepared || player.Failure is not null), "the video never prepared");
        Assert.Null(player.Failure);
        var picture = player.Output!.Pixels!;
        Assert.Equal((240, 240), (picture.Width, picture.Height));
        // A copy is needed because later frames arrive in this same picture object, whose Version
        // rises with them; the last assertion would otherwise compare the pixels with themselves.
        var first = picture.Pixels.ToArray();
        var version = picture.Version;

        player.Play();
        var clock = Stopwatch.StartNew();
        player.Present(0);
        Assert.True(WaitReal(() =>
        {
            // The player is handed the elapsed seconds and shows the frame due by then, so this
            // loop plays the part of the game's frame loop.
            player.Present(clock.Elapsed.TotalSeconds);
            return picture.Version > version + 3;
        }), "no later frames were shown");

        // Frames come at 24 a second, not as fast as ffmpeg can decode them.
        Assert.True(picture.Version - version <= (clock.Elapsed.TotalSeconds * 24) + 2);
        // A rising version alone would not prove that the picture changed, so the pixels are
        // compared as well.
        Assert.False(first.AsSpan().SequenceEqual(picture.Pixels));
    }

    [Fact]
    public void A_banner_gives_up_on_a_video_that_cannot_be_decoded_and_plays_the_next_game()
    {
        using var promo = new PromoGame(videos: VideoTools.Ffmpeg);
        // The pattern puts the broken game first, so "good" can appear only after the banner has
        // moved on.
        promo.SetConfig("broken;good", ("broken", 1), ("good", 1));
        promo.Server.Serve(PromoGame.VideoPath("broken"), UndecodableMp4());
        promo.SetVideo("good");
        promo.Start();
        Assert.True(promo.RunUntilDownloaded());

        ShowMain(promo);
        // Wall pace gives the ffmpeg processes real time to work while the game keeps stepping.
        Assert.True(promo.Game.RunAtWallPace(() => promo.Banner.PromotedApp?.Id == "good" && VideoShows(promo)));
        Assert.Single(promo.Game.Log.Messages(LogLevel.Warning),
            m => m.StartsWith("CrossPromo: the video of Game broken could not be played", StringComparison.Ordinal));
        Assert.Empty(promo.Game.Log.Errors);
    }

    [Fact]
    public void A_video_that_shows_no_picture_in_time_is_given_up_once_and_the_name_card_stays()
    {
        // The stand-in for ffprobe that never answers is a shell script.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var tools = new TempFolder();
        var hanging = tools.File("ffprobe");
        // With exec the shell is replaced by sleep, so the started process is the sleeping one
        // itself and leaves no child behind when it is killed.
        File.WriteAllText(hanging, "#!/bin/sh\nexec sleep 30\n");
        File.SetUnixFileMode(hanging, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        using var promo = new PromoGame(videos: VideoTools.Ffmpeg with { FfprobePath = hanging });
        promo.SetConfig("a", ("a", 1));
        promo.SetVideo("a");
        promo.Start();
        Assert.True(promo.RunUntilDownloaded());

        ShowMain(promo);
        // Stepping game time past the limit ends the wait at once, long before the script's 30
        // real seconds are over. The second round repeats this, and the single warning below shows
        // that the video was not tried and reported again.
        promo.Game.Step(global::CrossPromo.PrepareTimeLimitSeconds + 1);
        ShowMain(promo);
        promo.Game.Step(global::CrossPromo.PrepareTimeLimitSeconds + 1);

        Assert.Single(promo.Game.Log.Messages(LogLevel.Warning), m => m.Contains("could not be played",
            StringComparison.Ordinal));
        Assert.True(promo.Banner.IsShown);
        Assert.True(NameCard(promo).GameObject.ActiveSelf);
        Assert.Equal("Game a", NameCard(promo).Content);
        Assert.Empty(promo.Game.Log.Errors);
    }

    [Fact]
    public void Without_ffmpeg_the_banner_says_so_once_and_shows_the_games_names()
    {
        // Neither path exists, so starting either program fails, while downloading needs neither
        // and still completes.
        var missing = VideoTools.Ffmpeg with { FfmpegPath = "/nonexistent/ffmpeg", FfprobePath = "/nonexistent/ffprobe" };
        using var promo = new PromoGame(videos: missing);
        promo.SetConfig("a;b", ("a", 1), ("b", 1));
        promo.SetVideo("a");
        promo.SetVideo("b", 1);
        promo.Start();
        Assert.True(promo.RunUntilDownloaded());

        for (var i = 0; i < 3; i++)
        {
            ShowMain(promo);
            promo.Idle(0.5);
            Assert.True(NameCard(promo).GameObject.ActiveSelf);
            // The name is compared with whichever game is promoted at the moment, so the test does
            // not depend on the order of the rounds.
            Assert.Equal(promo.Banner.PromotedApp?.Name, NameCard(promo).Content);
            promo.Game.Clock.Advance(TimeSpan.FromSeconds(31));
        }

        // A loaded machine may be slow to report the missing program; wait for it before counting.
        static bool Missing(string m) => m.Contains("ffmpeg is not installed", StringComparison.Ordinal);
        promo.Game.RunUntilReal(() => promo.Game.Log.Messages(LogLevel.Warning).Any(Missing), 30);
        Assert.Single(promo.Game.Log.Messages(LogLevel.Warning), Missing);
        Assert.Empty(promo.Game.Log.Errors);
    }

    // The boxes of an MP4 around bytes that are no video: whole as a file, undecodable as a film.
    private static byte[] UndecodableMp4()
    {
        // A box is a 4-byte big-endian size that counts its own 8-byte header, a 4-byte type and
        // the payload: "ftyp" with 16 bytes has size 24. The sizes add up exactly to the file's
        // length, which lets it pass the download check. The fixed seed gives the same bytes on
        // every run.
        static byte[] Box(string type, int payload)
        {
            var box = new byte[8 + payload];
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(box, (uint)box.Length);
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(box, 4);
            new Random(7).NextBytes(box.AsSpan(8));
            return box;
        }

        return [.. Box("ftyp", 16), .. Box("moov", 200), .. Box("mdat", 4000)];
    }

    /// <summary>
    /// The screens exist only once the launch has set a current group, so showing the main screen
    /// has to wait for it.
    /// </summary>
    private static void ShowMain(PromoGame promo)
    {
        Assert.True(promo.Game.RunUntil(() => Core.UI?.CurrentGroup is not null));
        Core.UI!.MainScreen.Show();
    }

    /// <summary>
    /// True once the banner's Video image has a sprite with pixels. Inactive objects are searched
    /// too, because Single throws when it finds nothing.
    /// </summary>
    private static bool VideoShows(PromoGame promo) =>
        promo.Banner.GetComponentsInChildren<Image>(includeInactive: true).Single(i => i.GameObject.Name == "Video")
            .Sprite is { Pixels: not null };

    private static Text NameCard(PromoGame promo) =>
        promo.Banner.GetComponentsInChildren<Text>(includeInactive: true).Single(t => t.GameObject.Name == "Name card");

    /// <summary>
    /// Polls on the wall clock without stepping any game. The condition is tested before the limit,
    /// so it runs at least once, and a result that arrives late still counts if it is seen first.
    /// </summary>
    private static bool WaitReal(Func<bool> condition, double seconds = 30)
    {
        var wall = Stopwatch.StartNew();
        while (!condition())
        {
            if (wall.Elapsed.TotalSeconds > seconds)
            {
                return false;
            }

            Thread.Sleep(5);
        }

        return true;
    }
}
