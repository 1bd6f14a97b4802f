using System.Net;
using System.Net.Sockets;

namespace Tumble.Tests.Services;

/// <summary>
/// An HTTP listener on 127.0.0.1 with a free port that hands every request to <see cref="AnswerAsync"/> on the
/// thread pool until disposed. Answers that fail because the test is over are dropped quietly.
/// </summary>
public abstract class LoopbackListener : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();

    protected LoopbackListener()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Root = "http://127.0.0.1:" + port;
        _listener.Prefixes.Add(Root + "/");
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    /// <summary>The server's address without a trailing slash.</summary>
    public string Root { get; }

    /// <summary>Cancelled when the server is disposed.</summary>
    protected CancellationToken Stopping => _stop.Token;

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
        GC.SuppressFinalize(this);
    }

    /// <summary>Answers one request; a failure to answer aborts the response.</summary>
    protected abstract Task AnswerAsync(HttpListenerContext context);

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(async () =>
            {
                try
                {
                    await AnswerAsync(context).ConfigureAwait(false);
                }
                catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException
                                               or OperationCanceledException or InvalidOperationException)
                {
                    context.Response.Abort();
                }
            });
        }
    }
}
