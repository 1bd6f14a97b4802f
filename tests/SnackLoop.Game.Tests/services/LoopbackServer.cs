/*
 * Serves one configurable body, status and delay for the remote configuration tests, on top of the
 * request loop in LoopbackListener. The properties can be changed between requests to make a later
 * fetch fail or succeed.
 */
using System.Net;
using System.Text;

namespace Tumble.Tests.Services;

/// <summary>An HTTP server on 127.0.0.1 with an ephemeral port that answers every request the same way.</summary>
public sealed class LoopbackServer : LoopbackListener
{
    public LoopbackServer(string body, int status = 200, int delayMilliseconds = 0)
    {
        Body = body;
        Status = status;
        DelayMilliseconds = delayMilliseconds;
        Url = Root + "/config.json";
    }

    public string Url { get; }

    public string Body { get; set; }

    public int Status { get; set; }

    public int DelayMilliseconds { get; set; }

    protected override async Task AnswerAsync(HttpListenerContext context)
    {
        // Disposal cancels this wait; the base class catches the cancellation and aborts the
        // response. Body and Status are read afterwards, so a change made during the delay still
        // applies.
        await Task.Delay(DelayMilliseconds, Stopping).ConfigureAwait(false);
        var bytes = Encoding.UTF8.GetBytes(Body);
        context.Response.StatusCode = Status;
        context.Response.ContentType = "application/json";
        await context.Response.OutputStream.WriteAsync(bytes, Stopping).ConfigureAwait(false);
        context.Response.Close();
    }
}
