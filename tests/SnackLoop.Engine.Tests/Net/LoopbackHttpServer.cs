/*
 * Serves scripted HTTP answers to the network tests over real sockets. The constructor starts
 * listening and launches AcceptAsync, which hands each connection to its own ServeAsync; that
 * reads the request path, looks up the handler in the route table and lets it write to the stream.
 * The Map methods fill that table and may be called while the server runs, because it is a
 * concurrent dictionary. Handlers receive the stop token, so Dispose can end those that wait
 * forever.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SnackLoop.Engine.Tests.Net;

/// <summary>
/// A minimal HTTP/1.1 server on 127.0.0.1 with an ephemeral port: one response per connection, routes by path,
/// 404 for anything unmapped. Enough to give the client every kind of answer a real host can give.
/// </summary>
internal sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>
    /// Size of the buffer for the request line and headers; a head that fills it is dropped without
    /// an answer.
    /// </summary>
    private const int MaxRequestBytes = 16 * 1024;
    private static readonly byte[] EndOfHead = "\r\n\r\n"u8.ToArray();

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<string, Func<Stream, CancellationToken, Task>> _routes = new();
    /// <summary>
    /// Kept so that Dispose can close connections still being served. Entries stay after their
    /// connection has ended, and disposing a client twice is harmless.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> _connections = [];
    /// <summary>
    /// Raised on pool threads and read by the test thread, hence the Interlocked and Volatile
    /// access.
    /// </summary>
    private int _requests;

    public LoopbackHttpServer()
    {
        _listener.Start();
        // Port 0 asks the system for a free port, and the real number is known only after Start.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        // Off the test thread: the engine host puts a frame-loop context there, and the server must not need frames.
        _ = Task.Run(AcceptAsync);
    }

    public int Port { get; }

    /// <summary>Requests whose head arrived so far.</summary>
    public int Requests => Volatile.Read(ref _requests);

    public string Url(string path) => "http://127.0.0.1:" + Port + path;

    public void Map(string path, Func<Stream, CancellationToken, Task> respond) => _routes[path] = respond;

    public void MapBody(string path, byte[] body, string contentType = "application/octet-stream", int status = 200) =>
        Map(path, async (stream, cancel) =>
        {
            await WriteHeadAsync(stream, status, "Content-Type: " + contentType + "\r\nContent-Length: "
                + body.Length + "\r\n", cancel);
            await stream.WriteAsync(body, cancel);
        });

    /// <summary>Sends the body in chunks without announcing its length.</summary>
    public void MapChunked(string path, byte[] body) =>
        Map(path, async (stream, cancel) =>
        {
            await WriteHeadAsync(stream, 200, "Transfer-Encoding: chunked\r\n", cancel);
            // A body of 2500 bytes goes out as 1000, 1000 and 500. An empty body skips the loop
            // and sends just the terminator.
            for (var offset = 0; offset < body.Length; offset += 1000)
            {
                await WriteChunkAsync(stream, body.AsMemory(offset, Math.Min(1000, body.Length - offset)), cancel);
            }

            // The zero-length chunk marks the end of the body; without it the client would take
            // the closed connection for a cut-off response.
            await stream.WriteAsync("0\r\n\r\n"u8.ToArray(), cancel);
        });

    /// <summary>Sends chunks until the client goes away, then completes <paramref name="stopped"/>.</summary>
    public void MapEndless(string path, TaskCompletionSource stopped) =>
        Map(path, async (stream, cancel) =>
        {
            var chunk = new byte[16 * 1024];
            try
            {
                await WriteHeadAsync(stream, 200, "Transfer-Encoding: chunked\r\n", cancel);
                // The loop has no exit of its own: a write throws once the client has closed the
                // connection or the server stops. The finally block then signals, and ServeAsync
                // swallows the exception.
                while (true)
                {
                    await WriteChunkAsync(stream, chunk, cancel);
                }
            }
            finally
            {
                // TrySetResult rather than SetResult, so a second request to the same route does
                // not throw here.
                stopped.TrySetResult();
            }
        });

    public void MapRedirect(string path, string location) =>
        Map(path, (stream, cancel) => WriteHeadAsync(stream, 302, "Location: " + location + "\r\nContent-Length: 0\r\n",
            cancel));

    /// <summary>Accepts the request and never answers.</summary>
    public void MapSilent(string path) => Map(path, (_, cancel) => Task.Delay(Timeout.Infinite, cancel));

    /// <summary>Announces a body, sends its first byte and stalls.</summary>
    public void MapStalledBody(string path) =>
        Map(path, async (stream, cancel) =>
        {
            await WriteHeadAsync(stream, 200, "Content-Length: 10\r\n", cancel);
            await stream.WriteAsync("x"u8.ToArray(), cancel);
            await stream.FlushAsync(cancel);
            // Holds the connection open with 9 of the 10 announced bytes unsent. Returning would
            // let ServeAsync close it, and the client would see a broken body instead of a stall.
            await Task.Delay(Timeout.Infinite, cancel);
        });

    /// <summary>Closes the connection without a response.</summary>
    public void MapDropped(string path) => Map(path, (_, _) => Task.CompletedTask);

    public void Dispose()
    {
        // Cancelling comes first so that the accept loop and waiting handlers end; closing the
        // connections then breaks reads and writes still in progress. The token source goes last
        // because the loops use its token.
        _stop.Cancel();
        _listener.Stop();
        foreach (var connection in _connections)
        {
            connection.Dispose();
        }

        _stop.Dispose();
    }

    /// <summary>
    /// Each line in the headers argument must end with CRLF, because the Connection header is
    /// appended directly behind it. The blank line closing the head is added here, so callers write
    /// the body next.
    /// </summary>
    private static Task WriteHeadAsync(Stream stream, int status, string headers, CancellationToken cancel)
    {
        var head = "HTTP/1.1 " + status + " " + Reason(status) + "\r\n" + headers + "Connection: close\r\n\r\n";
        return stream.WriteAsync(Encoding.ASCII.GetBytes(head), cancel).AsTask();
    }

    /// <summary>
    /// Frames one chunk as its size in hexadecimal, the data and a CRLF: 1000 bytes are announced
    /// as "3e8". The chunk must not be empty, since a size of 0 would end the body.
    /// </summary>
    private static async Task WriteChunkAsync(Stream stream, ReadOnlyMemory<byte> chunk, CancellationToken cancel)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes(chunk.Length.ToString("x") + "\r\n"), cancel);
        await stream.WriteAsync(chunk, cancel);
        await stream.WriteAsync("\r\n"u8.ToArray(), cancel);
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        302 => "Found",
        404 => "Not Found",
        _ => "Status",
    };

    /// <summary>
    /// Reads up to the blank line after the headers and returns the path without its query, so "GET
    /// /text?x=1 HTTP/1.1" gives "/text". Returns null when the client closes early or the buffer
    /// fills up.
    /// </summary>
    private static async Task<string?> ReadPathAsync(Stream stream, CancellationToken cancel)
    {
        var head = new byte[MaxRequestBytes];
        var length = 0;
        // Searches everything received so far, so a terminator split across two reads is still
        // found.
        while (head.AsSpan(0, length).IndexOf(EndOfHead) < 0)
        {
            var read = await stream.ReadAsync(head.AsMemory(length), cancel);
            // A read of 0 means the client closed its side. Otherwise the condition itself
            // advances length, which the next search and read rely on.
            if (read == 0 || (length += read) == head.Length)
            {
                return null;
            }
        }

        var requestLine = Encoding.ASCII.GetString(head, 0, head.AsSpan(0, length).IndexOf("\r\n"u8));
        var target = requestLine.Split(' ')[1];
        var query = target.IndexOf('?', StringComparison.Ordinal);
        return query < 0 ? target : target[..query];
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception ex) when (ex is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _connections.Add(client);
            // Not awaited, so a silent or endless response does not keep the next connection from
            // being accepted.
            _ = ServeAsync(client);
        }
    }

    /// <summary>
    /// Owns the client: leaving this method closes the connection, which is how MapDropped gets its
    /// effect by writing nothing.
    /// </summary>
    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var path = await ReadPathAsync(stream, _stop.Token);
                if (path is null)
                {
                    return;
                }

                // Counted before the answer is written, so a client that has seen a response finds
                // its request included, 404s among them.
                Interlocked.Increment(ref _requests);
                var respond = _routes.GetValueOrDefault(path)
                    ?? ((s, c) => WriteHeadAsync(s, 404, "Content-Length: 0\r\n", c));
                await respond(stream, _stop.Token);
            }
            catch (Exception ex)
                when (ex is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The client went away or the server stopped: either ends this connection.
            }
        }
    }
}
