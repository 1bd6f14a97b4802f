/*
 * Checks the pure rules that stand between a promotion's text and its playback: which addresses
 * may be fetched, which bytes count as a complete MP4, and what picture format a probe report
 * yields. Each test calls one static function with literal input and needs no running game, server
 * or ffmpeg. The MP4 cases borrow a shipped video from PromoGame, so those files must lie beside
 * the test program.
 */
using Tumble.Promotion;
using Tumble.Promotion.Video;

namespace Tumble.Tests.CrossPromotion;

public sealed class PromoFilesTests
{
    /// <summary>
    /// No test creates this folder, so addresses are judged by their path alone.
    /// </summary>
    private static readonly string Content = Path.Combine(Path.GetTempPath(), "snackloop-content");

    /// <summary>
    /// Both ".." cases climb out of the content folder, the second after first entering CrossPromo.
    /// "FILE:" shows that the scheme's case does not matter.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example/promo.txt", "web")]
    [InlineData("http://127.0.0.1:8080/v.mp4", "web")]
    [InlineData("file:CrossPromo/cross_promo.txt", "content")]
    [InlineData("FILE:CrossPromo/a%20b.mp4", "content")]
    [InlineData("file:../outside.txt", "refused")]
    [InlineData("file:CrossPromo/../../outside.txt", "refused")]
    [InlineData("file:///etc/passwd", "refused")]
    [InlineData("file://server/share/x.mp4", "refused")]
    [InlineData("file:", "refused")]
    [InlineData("ftp://cdn.example/v.mp4", "refused")]
    [InlineData("javascript:alert(1)", "refused")]
    [InlineData("/etc/passwd", "refused")]
    [InlineData("", "refused")]
    [InlineData(null, "refused")]
    public void Only_web_addresses_and_files_inside_the_content_folder_are_fetched(string? address, string kind)
    {
        var resolved = PromoAddress.Resolve(address, Content);

        var actual = resolved.Web is not null ? "web" : resolved.ContentFile is not null ? "content" : "refused";
        Assert.Equal(kind, actual);
        // The separator at the end of the expected prefix matters: without it a sibling folder
        // such as "CrossPromoOther" would pass too.
        if (resolved.ContentFile is { } file)
        {
            Assert.StartsWith(Path.Combine(Content, "CrossPromo") + Path.DirectorySeparatorChar, file,
                StringComparison.Ordinal);
        }
    }

    [Fact]
    public void An_absolute_file_address_inside_the_content_folder_is_read()
    {
        var inside = new Uri(Path.Combine(Content, "CrossPromo", "a.mp4")).AbsoluteUri;

        Assert.Equal(Path.Combine(Content, "CrossPromo", "a.mp4"), PromoAddress.Resolve(inside, Content).ContentFile);
    }

    [Fact]
    public void Only_a_whole_mp4_passes_wherever_it_is_cut()
    {
        var video = PromoGame.Videos[0];
        Assert.True(Mp4Check.IsWholeMp4(new MemoryStream(video)));

        // Forty cuts spread evenly over the file, one that lacks just the last byte, and one of 4
        // bytes, which is shorter than an 8-byte box header.
        var cuts = Enumerable.Range(1, 40).Select(i => video.Length * i / 41).Append(video.Length - 1).Append(4);
        Assert.All(cuts, cut => Assert.False(Mp4Check.IsWholeMp4(new MemoryStream(video[..cut])), "cut at " + cut));
        Assert.False(Mp4Check.IsWholeMp4(new MemoryStream("<html>moved</html>"u8.ToArray())));
        Assert.False(Mp4Check.IsWholeMp4(new MemoryStream([.. video, .. "trailing"u8.ToArray()])));
    }

    /// <summary>
    /// 1080x1920 with a limit of 360 scales by 0.1875 to 202.5x360, and the width becomes the even
    /// 202. 99x51 already fits but is odd, so it becomes 100x52. A rate of 0/0 counts as unknown,
    /// and with both rates unknown the result is 25.
    /// </summary>
    [Theory]
    [InlineData("width=240\nheight=240\navg_frame_rate=24/1\nr_frame_rate=24/1\n", 360, 240, 240, 24)]
    [InlineData("width=1080\nheight=1920\navg_frame_rate=30000/1001\n", 360, 202, 360, 29.97)]
    [InlineData("width=640\nheight=480\navg_frame_rate=0/0\nr_frame_rate=25/1\n", 320, 320, 240, 25)]
    [InlineData("width=99\nheight=51\navg_frame_rate=0/0\nr_frame_rate=0/0\n", 360, 100, 52, 25)]
    public void The_probe_gives_an_even_size_within_the_limit_and_the_frame_rate(string probe, int maxSide, int width,
        int height, double rate)
    {
        var format = VideoFormat.FromProbe(probe, maxSide)!;

        Assert.Equal((width, height), (format.Width, format.Height));
        Assert.Equal(rate, format.FramesPerSecond, 2);
    }

    /// <summary>
    /// An empty report, a zero, a word and a missing width all give null rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("width=0\nheight=240\n")]
    [InlineData("width=abc\nheight=240\n")]
    [InlineData("height=240\n")]
    public void A_probe_without_a_picture_gives_no_format(string probe) => Assert.Null(VideoFormat.FromProbe(probe, 360));
}
