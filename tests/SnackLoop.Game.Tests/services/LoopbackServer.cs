using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumble.Tests.Services;

/// <summary>An HTTP server on 127.0.0.1 with an ephemeral port that answers every request the same way.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer(string body, int status = 200, int delayMilliseconds = 0)
    {
        Body = body;
        Status = status;
        DelayMilliseconds = delayMilliseconds;
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Url = "http://127.0.0.1:" + port + "/config.json";
        _listener.Prefixes.Add("http://127.0.0.1:" + port + "/");
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string Url { get; }

    public string Body { get; set; }

    public int Status { get; set; }

    public int DelayMilliseconds { get; set; }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }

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
                    await Task.Delay(DelayMilliseconds, _stop.Token).ConfigureAwait(false);
                    var bytes = Encoding.UTF8.GetBytes(Body);
                    context.Response.StatusCode = Status;
                    context.Response.ContentType = "application/json";
                    await context.Response.OutputStream.WriteAsync(bytes, _stop.Token).ConfigureAwait(false);
                    context.Response.Close();
                }
                catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException
                                               or OperationCanceledException)
                {
                    context.Response.Abort();
                }
            });
        }
    }
}
