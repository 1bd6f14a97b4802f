/*
 * Checks that a file download replaces its target only when the whole body has arrived. Each test
 * starts WebRequests.DownloadFile against the loopback server, lets FramePump tick the host until
 * the operation is done, then compares the result with what is on disk. The constructor maps
 * routes that end well, run on without end, stall or drop, and each test gets its own host, server
 * and folder.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;
using SnackLoop.Engine.Tests.Storage;

namespace SnackLoop.Engine.Tests.Net;

public sealed class FileDownloadTests : IDisposable
{
    /// <summary>
    /// The pattern repeats after 251 bytes, which does not divide the server's 1000-byte chunks, so
    /// a lost or swapped chunk changes the content.
    /// </summary>
    private static readonly byte[] Video = Enumerable.Range(0, 200_000).Select(i => (byte)(i % 251)).ToArray();
    private static readonly byte[] OldVideo = "the clip cached last launch"u8.ToArray();

    private readonly EngineHost _host = new(new HeadlessBackend());
    private readonly LoopbackHttpServer _server = new();
    private readonly TempFolder _folder = new();

    public FileDownloadTests()
    {
        _server.MapChunked("/video", Video);
        _server.MapBody("/announced", Video);
        _server.MapEndless("/endless", new TaskCompletionSource());
        _server.MapStalledBody("/stalled");
        _server.MapDropped("/dropped");
    }

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// "/missing" is unmapped and gets a 404. "/endless" sends 16 KiB chunks and passes 100,000
    /// bytes with the seventh (7 × 16,384 = 114,688). "/stalled" ends through the 2 second timeout.
    /// </summary>
    [Theory]
    [InlineData("/video", 1_000_000, true)]
    [InlineData("/announced", 1_000_000, true)]
    [InlineData("/missing", 1_000_000, false)]
    [InlineData("/announced", 1_000, false)]
    [InlineData("/video", 1_000, false)]
    [InlineData("/endless", 100_000, false)]
    [InlineData("/stalled", 1_000_000, false)]
    [InlineData("/dropped", 1_000_000, false)]
    public void The_file_is_replaced_only_by_a_whole_body(string path, long maxBytes, bool replaced)
    {
        var target = _folder.PathOf("promo.mp4");
        File.WriteAllBytes(target, OldVideo);

        var request = FramePump.Finish(_host, WebRequests.DownloadFile(_server.Url(path), target, 2, maxBytes));

        Assert.Equal(replaced, request.Succeeded);
        Assert.Equal(replaced ? target : null, request.FilePath);
        Assert.Equal(replaced ? Video : OldVideo, File.ReadAllBytes(target));
        // Listing the folder also catches a partial file left behind under another name.
        Assert.Equal(["promo.mp4"], _folder.FileNames());
    }

    [Fact]
    public void A_download_creates_a_file_that_did_not_exist()
    {
        var target = _folder.PathOf("fresh.mp4");

        var request = FramePump.Finish(_host, WebRequests.DownloadFile(_server.Url("/video"), target, 10, 1_000_000));

        Assert.True(request.Succeeded, request.Error);
        Assert.Equal(Video, File.ReadAllBytes(target));
        Assert.Null(request.Bytes);
    }

    [Fact]
    public void A_download_into_a_missing_folder_fails_without_throwing()
    {
        var target = Path.Combine(_folder.Root, "no-such-folder", "promo.mp4");

        var request = FramePump.Finish(_host, WebRequests.DownloadFile(_server.Url("/video"), target, 10, 1_000_000));

        Assert.False(request.Succeeded);
        Assert.False(string.IsNullOrEmpty(request.Error));
        Assert.Empty(_folder.FileNames());
    }
}
