using System.Globalization;
using System.Net;

namespace SnackLoop.Engine.Net;

/// <summary>Runs checked requests on the one shared client and hands each outcome to the main thread.</summary>
internal static class WebRequestRunner
{
    private static readonly HttpClient Client = CreateClient();

    public static void Start(WebRequestOperation operation, WebRequestPlan plan) =>
        _ = Task.Run(async () => operation.CompleteOnMainThread(await RunAsync(plan).ConfigureAwait(false)));

    private static async Task<WebResult> RunAsync(WebRequestPlan plan)
    {
        using var timeout = new CancellationTokenSource(plan.Timeout);
        var status = 0;
        try
        {
            using var response = await SendFollowingRedirectsAsync(plan.Uri, timeout.Token).ConfigureAwait(false);
            status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                return WebResult.Failure("The server answered " + status + " (" + response.ReasonPhrase + ").", status);
            }

            return response.Content.Headers.ContentLength > plan.MaxBytes
                ? WebBodyReader.TooLarge(plan, status)
                : await WebBodyReader.ReadAsync(response, plan, timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            return WebResult.Failure("The request timed out after "
                + plan.Timeout.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture) + " s.", status);
        }
        catch (Exception ex)
        {
            return WebResult.Failure(Describe(ex), status);
        }
    }

    /// <summary>
    /// Follows up to <see cref="WebRequests.MaxRedirects"/> redirects to http and https addresses; past that, or
    /// towards any other scheme, the redirect itself is the answer. The client's own redirect handling is off
    /// because it tries other schemes' locations too.
    /// </summary>
    private static async Task<HttpResponseMessage> SendFollowingRedirectsAsync(Uri uri, CancellationToken cancel)
    {
        for (var hop = 0; ; hop++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            var response = await Client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel)
                .ConfigureAwait(false);
            if (hop == WebRequests.MaxRedirects || RedirectTarget(uri, response) is not { } next)
            {
                return response;
            }

            response.Dispose();
            uri = next;
        }
    }

    private static Uri? RedirectTarget(Uri from, HttpResponseMessage response)
    {
        var isRedirect = response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
            or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
        var location = response.Headers.Location;
        if (!isRedirect || location is null)
        {
            return null;
        }

        var target = location.IsAbsoluteUri ? location : new Uri(from, location);
        return target.Scheme == Uri.UriSchemeHttp || target.Scheme == Uri.UriSchemeHttps ? target : null;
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
            AllowAutoRedirect = false,
            // A process-long client would otherwise keep connections to addresses a host name no longer points at.
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        };
        var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        // Some static file hosts refuse requests that carry no agent at all.
        client.DefaultRequestHeaders.UserAgent.ParseAdd("SnackLoop/1.0");
        return client;
    }
}
