/*
 * Checks which links LinkOpener passes on, using a delegate that records the ProcessStartInfo and
 * reports success, so no process starts. OpenUrl's result must agree with whether the delegate was
 * called.
 */
using System.Diagnostics;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Links;

namespace SnackLoop.Platform.Tests.Links;

public sealed class LinkOpenerTests
{
    [Theory]
    [InlineData("https://example.org/page?id=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/x", false)]
    [InlineData("example.org/page", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_http_and_https_links_reach_the_opener_as_one_argument(string? url, bool opened)
    {
        using var log = new CaptureLogSink();
        var started = new List<ProcessStartInfo>();
        var opener = new LinkOpener(info =>
        {
            started.Add(info);
            return true;
        });

        Assert.Equal(opened, opener.OpenUrl(url));

        Assert.Equal(opened ? 1 : 0, started.Count);
        if (opened)
        {
            // The shell may be used only on Windows.
            Assert.False(started[0].UseShellExecute && !OperatingSystem.IsWindows());
            Assert.Contains(new Uri(url!).AbsoluteUri, started[0].ArgumentList.Append(started[0].FileName));
        }
        else
        {
            // A refused link must not be repeated in the log. Null and empty are left out, since
            // every message contains the empty string.
            Assert.DoesNotContain(log.Entries, e => url is { Length: > 0 } && e.Message.Contains(url,
                StringComparison.Ordinal));
        }
    }
}
