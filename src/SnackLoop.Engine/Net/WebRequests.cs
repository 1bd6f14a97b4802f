namespace SnackLoop.Engine.Net;

/// <summary>
/// Starts GET requests over http and https. Each runs in the background on one shared client and reports on
/// the main thread through its <see cref="WebRequestOperation"/>. Nothing here throws: a bad argument gives an
/// operation that has already failed, and every network problem ends as a failed operation.
/// </summary>
public static class WebRequests
{
    /// <summary>How many redirects a request follows before it fails with the last redirect's status.</summary>
    public const int MaxRedirects = 5;

    /// <summary>The longest timeout a request takes, in seconds (the limit of the timer behind it).</summary>
    public const double MaxTimeoutSeconds = int.MaxValue / 1000d;

    /// <summary>
    /// Fetches <paramref name="url"/> and decodes the body as text (the charset the server names, else UTF-8;
    /// a byte-order mark wins).
    /// </summary>
    /// <param name="url">An absolute http or https address.</param>
    /// <param name="timeoutSeconds">Time for the whole request, body included, in real seconds.</param>
    /// <param name="maxBytes">The largest body accepted, in bytes; a larger one fails and is not read further.</param>
    public static WebRequestOperation GetText(string url, double timeoutSeconds, long maxBytes) =>
        Start(url, timeoutSeconds, maxBytes, WebBodyKind.Text, null);

    /// <summary>Fetches <paramref name="url"/> and keeps the body as bytes.</summary>
    /// <param name="url">An absolute http or https address.</param>
    /// <param name="timeoutSeconds">Time for the whole request, body included, in real seconds.</param>
    /// <param name="maxBytes">The largest body accepted, in bytes; a larger one fails and is not read further.</param>
    public static WebRequestOperation GetBytes(string url, double timeoutSeconds, long maxBytes) =>
        Start(url, timeoutSeconds, maxBytes, WebBodyKind.Bytes, null);

    /// <summary>
    /// Fetches <paramref name="url"/> into <paramref name="path"/>. The body is written to a temporary file
    /// beside it and moved over the old file only when complete, so a failed download leaves the old file as it
    /// was. The folder must exist.
    /// </summary>
    /// <param name="url">An absolute http or https address.</param>
    /// <param name="path">The file to create or replace.</param>
    /// <param name="timeoutSeconds">Time for the whole request, body included, in real seconds.</param>
    /// <param name="maxBytes">The largest body accepted, in bytes; a larger one fails and is not read further.</param>
    public static WebRequestOperation DownloadFile(string url, string path, double timeoutSeconds, long maxBytes)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            var operation = new WebRequestOperation(url);
            operation.Fail("No file was given to download into.");
            return operation;
        }

        return Start(url, timeoutSeconds, maxBytes, WebBodyKind.File, path);
    }

    private static WebRequestOperation Start(
        string? url, double timeoutSeconds, long maxBytes, WebBodyKind kind, string? filePath)
    {
        var operation = new WebRequestOperation(url);
        var problem = CheckAddress(url, out var uri) ?? CheckLimits(timeoutSeconds, maxBytes);
        if (problem is not null)
        {
            operation.Fail(problem);
            return operation;
        }

        var plan = new WebRequestPlan(uri!, TimeSpan.FromSeconds(timeoutSeconds), maxBytes, kind, filePath);
        WebRequestRunner.Start(operation, plan);
        return operation;
    }

    private static string? CheckAddress(string? url, out Uri? uri)
    {
        // The address is not repeated in the error: links may carry tokens that must not reach a log.
        if (!Uri.TryCreate(url, UriKind.Absolute, out uri))
        {
            return "The address is not an absolute http or https address.";
        }

        return uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps
            ? null
            : "Only http and https addresses can be requested, not '" + uri.Scheme + "'.";
    }

    private static string? CheckLimits(double timeoutSeconds, long maxBytes)
    {
        if (!(timeoutSeconds > 0d && timeoutSeconds <= MaxTimeoutSeconds))
        {
            return "The timeout must be a positive number of seconds, at most about 24 days.";
        }

        return maxBytes < 0 ? "The size limit must not be negative." : null;
    }
}
