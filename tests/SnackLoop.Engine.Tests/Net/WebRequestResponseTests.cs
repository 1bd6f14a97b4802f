/*
 * Covers what WebRequests makes of the answers a server can give: charsets, body framing, error
 * statuses, size limits, timeouts, redirects and broken connections. Each test maps routes on the
 * loopback server, runs one request to its end with FramePump.Finish and checks the outcome.
 * Failures are expected as a finished operation with Error set and no content, not as an
 * exception.
 */
using System.Text;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;

namespace SnackLoop.Engine.Tests.Net;

public sealed class WebRequestResponseTests : IDisposable
{
    /// <summary>
    /// The accented letters take one byte each in ISO-8859-1 and two in UTF-8, so decoding with the
    /// wrong charset cannot reproduce the text.
    /// </summary>
    private const string Sample = "Snack Loop: café, crème brûlée";
    private readonly EngineHost _host = new(new HeadlessBackend());
    private readonly LoopbackHttpServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// UTF-8 is expected when the header names no charset or an unknown one, and a charset in
    /// quotes counts like a bare one.
    /// </summary>
    [Theory]
    [InlineData("text/plain; charset=utf-8", "utf-8", false)]
    [InlineData("text/plain", "utf-8", false)]
    [InlineData("text/plain; charset=iso-8859-1", "iso-8859-1", false)]
    [InlineData("text/plain; charset=\"iso-8859-1\"", "iso-8859-1", false)]
    [InlineData("application/json", "utf-8", true)]
    [InlineData("text/plain; charset=no-such-charset", "utf-8", false)]
    public void Text_is_decoded_by_the_charset_the_server_names(string contentType, string encoding, bool mark)
    {
        var text = Encoding.GetEncoding(encoding);
        // With mark set, the body starts with the UTF-8 byte order mark; the expected text lacks
        // it, so the decoder has to strip it.
        byte[] body = [.. mark ? text.GetPreamble() : [], .. text.GetBytes(Sample)];
        _server.MapBody("/text", body, contentType);

        var request = FramePump.Finish(_host, WebRequests.GetText(_server.Url("/text"), 10, 1024));

        Assert.True(request.Succeeded, request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal(Sample, request.Text);
        Assert.Null(request.Bytes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bytes_arrive_unchanged_whether_or_not_their_length_is_announced(bool chunked)
    {
        // The cast keeps the low 8 bits. As 7 is odd, all 256 byte values occur before the
        // sequence repeats, including ones that are not valid text.
        var body = Enumerable.Range(0, 300_000).Select(i => (byte)(i * 7)).ToArray();
        if (chunked)
        {
            _server.MapChunked("/bytes", body);
        }
        else
        {
            _server.MapBody("/bytes", body);
        }

        // The limit equals the body length, so a body that exactly fits must pass.
        var request = FramePump.Finish(_host, WebRequests.GetBytes(_server.Url("/bytes"), 10, body.Length));

        Assert.True(request.Succeeded, request.Error);
        Assert.Equal(body, request.Bytes);
        Assert.Null(request.Text);
    }

    [Theory]
    [InlineData(404)]
    [InlineData(500)]
    public void A_status_other_than_success_fails_with_that_status(int status)
    {
        _server.MapBody("/page", "oops"u8.ToArray(), "text/plain", status);

        var request = FramePump.Finish(_host, WebRequests.GetText(_server.Url("/page"), 10, 1024));

        Assert.False(request.Succeeded);
        Assert.Equal(status, request.StatusCode);
        // The number must appear in the message too, not only in StatusCode.
        Assert.Contains(status.ToString(), request.Error);
        Assert.Null(request.Text);
    }

    /// <summary>
    /// The silent route never sends a head, while the stalled one sends a head and one byte. The
    /// timeout therefore has to cover reading the body as well as waiting for the response.
    /// </summary>
    [Theory]
    [InlineData("/silent")]
    [InlineData("/stalled")]
    public void A_request_slower_than_its_timeout_fails_as_timed_out(string path)
    {
        _server.MapSilent("/silent");
        _server.MapStalledBody("/stalled");

        var request = FramePump.Finish(_host, WebRequests.GetBytes(_server.Url(path), 0.3, 1024));

        Assert.False(request.Succeeded);
        Assert.Contains("timed out", request.Error);
        Assert.Null(request.Bytes);
    }

    /// <summary>
    /// The limit is inclusive: 5000 bytes pass at 5000 and fail at 4999. The chunked rows announce
    /// no length, so there the excess shows only while reading.
    /// </summary>
    [Theory]
    [InlineData("/announced", 4999, false)]
    [InlineData("/chunked", 4999, false)]
    [InlineData("/announced", 5000, true)]
    [InlineData("/chunked", 5000, true)]
    [InlineData("/announced", 0, false)]
    public void A_body_over_the_limit_fails(string path, long maxBytes, bool fits)
    {
        var body = new byte[5000];
        _server.MapBody("/announced", body);
        _server.MapChunked("/chunked", body);

        var request = FramePump.Finish(_host, WebRequests.GetBytes(_server.Url(path), 10, maxBytes));

        Assert.Equal(fits, request.Succeeded);
        if (!fits)
        {
            Assert.Contains("larger than the limit of " + maxBytes + " bytes", request.Error);
            Assert.Null(request.Bytes);
        }
    }

    [Fact]
    public void An_endless_body_is_abandoned_at_the_limit_instead_of_read_until_the_timeout()
    {
        var serverStopped = new TaskCompletionSource();
        _server.MapEndless("/endless", serverStopped);

        // The 60 second timeout is longer than the 30 seconds FramePump waits, so only the size
        // limit can finish this request in time.
        var request = FramePump.Finish(_host, WebRequests.GetText(_server.Url("/endless"), 60, 100_000));

        Assert.Contains("larger than the limit", request.Error);
        // The server notices the abandoned request when a write fails, which shows that the client
        // closed the connection and did not merely stop reading.
        Assert.True(FramePump.Until(_host, () => serverStopped.Task.IsCompleted), "The endless body kept flowing.");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(WebRequests.MaxRedirects, true)]
    [InlineData(WebRequests.MaxRedirects + 1, false)]
    public void Redirects_are_followed_up_to_the_limit(int hops, bool arrives)
    {
        // Builds a chain in which the last hop leads to the end: two hops give /hop1 to /hop2 to
        // /end.
        for (var i = 1; i <= hops; i++)
        {
            _server.MapRedirect("/hop" + i, i == hops ? "/end" : "/hop" + (i + 1));
        }

        _server.MapBody("/end", "arrived"u8.ToArray(), "text/plain");

        var request = FramePump.Finish(_host, WebRequests.GetText(_server.Url("/hop1"), 10, 1024));

        Assert.Equal(arrives, request.Succeeded);
        // With one redirect too many, the request ends on the redirect response itself and reports
        // its 302.
        Assert.Equal(arrives ? 200 : 302, request.StatusCode);
        Assert.Equal(arrives ? "arrived" : null, request.Text);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/end")]
    [InlineData("file:///etc/hostname")]
    public void A_redirect_away_from_http_is_not_followed(string location)
    {
        _server.MapRedirect("/away", location);

        var request = FramePump.Finish(_host, WebRequests.GetText(_server.Url("/away"), 10, 1024));

        Assert.False(request.Succeeded);
        // The 302 shows that the request stopped at the redirect; the target was not opened.
        Assert.Equal(302, request.StatusCode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_network_failure_fails_the_request_with_its_cause(bool refused)
    {
        _server.MapDropped("/dropped");
        var url = refused ? "http://127.0.0.1:" + ClosedPort() + "/text" : _server.Url("/dropped");

        var request = FramePump.Finish(_host, WebRequests.GetText(url, 10, 1024));

        Assert.False(request.Succeeded);
        // Neither case yields a response head, so there is no status to report.
        Assert.Equal(0, request.StatusCode);
        Assert.False(string.IsNullOrWhiteSpace(request.Error));
    }

    /// <summary>
    /// Lets the system pick a free port, notes it and releases it, so a connection attempt finds no
    /// listener and is refused. The port has to be read before Stop.
    /// </summary>
    private static int ClosedPort()
    {
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
