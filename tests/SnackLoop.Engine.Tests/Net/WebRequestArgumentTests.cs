/*
 * Checks that WebRequests refuses unusable arguments on the spot. The operations are inspected
 * straight after the call, without ticking the host, so a failure that needed a frame or the
 * network to show up would fail the tests. StartEveryKind runs the same arguments through text,
 * bytes and file requests to hold all three to the same rules.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;

namespace SnackLoop.Engine.Tests.Net;

public sealed class WebRequestArgumentTests : IDisposable
{
    private readonly EngineHost _host = new(new HeadlessBackend());
    private readonly LoopbackHttpServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    private static WebRequestOperation[] StartEveryKind(string url, double timeoutSeconds, long maxBytes) =>
    [
        WebRequests.GetText(url, timeoutSeconds, maxBytes),
        WebRequests.GetBytes(url, timeoutSeconds, maxBytes),
        WebRequests.DownloadFile(url, Path.Combine(Path.GetTempPath(), "never-written.bin"), timeoutSeconds, maxBytes),
    ];

    [Theory]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/hostname")]
    [InlineData("/etc/hostname")]
    [InlineData("127.0.0.1/text")]
    [InlineData("javascript:alert(1)")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_but_an_http_or_https_address_fails_at_once(string? url)
    {
        foreach (var request in StartEveryKind(url!, 10, 1024))
        {
            Assert.True(request.IsDone);
            // Refusal is reported through Succeeded and Error, not as a faulted task, so awaiting
            // code needs no catch.
            Assert.True(request.Task.IsCompletedSuccessfully);
            Assert.False(request.Succeeded);
            Assert.Contains("http", request.Error);
            // Zero stands for no response received, as no server was contacted.
            Assert.Equal(0, request.StatusCode);
        }
    }

    /// <summary>
    /// NaN makes every ordering comparison false, so a plain "is it zero or less" check would let
    /// it through. A maxBytes of 0 is not listed because it is a usable limit that any non-empty
    /// body exceeds.
    /// </summary>
    [Theory]
    [InlineData(0d, 1024L)]
    [InlineData(-1d, 1024L)]
    [InlineData(double.NaN, 1024L)]
    [InlineData(double.PositiveInfinity, 1024L)]
    [InlineData(10d, -1L)]
    public void Unusable_limits_fail_at_once_without_sending_anything(double timeoutSeconds, long maxBytes)
    {
        _server.MapBody("/text", "hello"u8.ToArray(), "text/plain");

        var refused = StartEveryKind(_server.Url("/text"), timeoutSeconds, maxBytes);
        Assert.All(refused, request =>
        {
            Assert.True(request.IsDone);
            Assert.False(request.Succeeded);
            Assert.False(string.IsNullOrEmpty(request.Error));
        });

        // A good request afterwards is the only one the server ever sees.
        var probe = FramePump.Finish(_host, WebRequests.GetText(_server.Url("/text"), 10, 1024));
        Assert.True(probe.Succeeded, probe.Error);
        // Read after the good request has finished, so that request is surely counted; a higher
        // number means a refused one was sent.
        Assert.Equal(1, _server.Requests);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData(null)]
    public void A_download_without_a_file_fails_at_once(string? path)
    {
        // No route is mapped for this address, and none is needed, since the request must be
        // refused before it is sent.
        var request = WebRequests.DownloadFile(_server.Url("/video"), path!, 10, 1024);

        Assert.True(request.IsDone);
        Assert.False(request.Succeeded);
        Assert.Null(request.FilePath);
    }
}
