using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Tumble.Tests.Services;

namespace Tumble.Tests.CrossPromotion;

/// <summary>
/// An HTTP server on 127.0.0.1 with a free port that serves the remote configuration, the promotion
/// configuration and the videos by path, and can answer a path slowly, cut its body short or answer wrongly. It
/// counts every request by path and keeps the query strings that came with them.
/// </summary>
public sealed class PromoServer : LoopbackListener
{
    private readonly ConcurrentDictionary<string, Answer> _answers = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, int> _requests = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> _queries = new();

    /// <summary>The query strings that arrived, oldest first.</summary>
    public IReadOnlyCollection<string> Queries => _queries;

    /// <summary>The address of <paramref name="path"/> (which starts with "/").</summary>
    public string Url(string path) => Root + path;

    /// <summary>Answers <paramref name="path"/> with <paramref name="body"/>.</summary>
    public void Serve(string path, byte[] body, int status = 200, int delayMilliseconds = 0, int? cutAfter = null) =>
        _answers[path] = new Answer(body, status, delayMilliseconds, cutAfter);

    public void Serve(string path, string body, int status = 200, int delayMilliseconds = 0) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, delayMilliseconds);

    /// <summary>How many requests <paramref name="path"/> has had.</summary>
    public int RequestsTo(string path) => _requests.GetValueOrDefault(path);

    /// <summary>Requests to every path but <paramref name="except"/>.</summary>
    public int RequestsExcept(string except) => _requests.Where(r => r.Key != except).Sum(r => r.Value);

    protected override async Task AnswerAsync(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        _requests.AddOrUpdate(path, 1, (_, n) => n + 1);
        _queries.Enqueue(context.Request.Url.Query);
        var response = context.Response;
        if (!_answers.TryGetValue(path, out var answer))
        {
            response.StatusCode = 404;
            response.Close();
            return;
        }

        await Task.Delay(answer.DelayMilliseconds, Stopping).ConfigureAwait(false);
        response.StatusCode = answer.Status;
        response.ContentLength64 = answer.Body.Length;
        var sent = Math.Min(answer.CutAfter ?? answer.Body.Length, answer.Body.Length);
        await response.OutputStream.WriteAsync(answer.Body.AsMemory(0, sent), Stopping).ConfigureAwait(false);
        if (sent < answer.Body.Length)
        {
            // The connection drops with the body only partly sent.
            response.Abort();
            return;
        }

        response.Close();
    }

    private sealed record Answer(byte[] Body, int Status, int DelayMilliseconds, int? CutAfter);
}
