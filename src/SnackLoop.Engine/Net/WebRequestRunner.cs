using System.Globalization;

namespace SnackLoop.Engine.Net;

/// <summary>Runs checked requests on the one shared client and hands each outcome to the main thread.</summary>
internal static class WebRequestRunner
{
    private static readonly HttpClient Client = CreateClient();

    public static void Start(WebRequestOperation operation, WebRequestSpec spec) =>
        _ = Task.Run(async () => operation.CompleteOnMainThread(await RunAsync(spec).ConfigureAwait(false)));

    private static async Task<WebResult> RunAsync(WebRequestSpec spec)
    {
        using var timeout = new CancellationTokenSource(spec.Timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, spec.Uri);
            using var response = await Client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
                .ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                return WebResult.Failure("The server answered " + status + " (" + response.ReasonPhrase + ").", status);
            }

            return response.Content.Headers.ContentLength > spec.MaxBytes
                ? WebBodyReader.TooLarge(spec, status)
                : await WebBodyReader.ReadAsync(response, spec, timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            return WebResult.Failure("The request timed out after "
                + spec.Timeout.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture) + " s.");
        }
        catch (Exception ex)
        {
            return WebResult.Failure(Describe(ex));
        }
    }

    private static string Describe(Exception ex)
    {
        // The outer message of a failed send is generic; the innermost one names the cause (refused, reset...).
        var cause = ex.GetBaseException().Message;
        return cause == ex.Message ? cause : ex.Message + " " + cause;
    }

    private static HttpClient CreateClient()
    {
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = WebRequests.MaxRedirects,
            // A process-long client would otherwise keep connections to addresses a host name no longer points at.
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        };
        var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        // Some static file hosts refuse requests that carry no agent at all.
        client.DefaultRequestHeaders.UserAgent.ParseAdd("SnackLoop/1.0");
        return client;
    }
}
