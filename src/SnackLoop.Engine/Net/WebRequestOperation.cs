namespace SnackLoop.Engine.Net;

/// <summary>
/// One GET request started by <see cref="WebRequests"/>. Until <see cref="NetOperation{TSelf}.IsDone"/> every
/// result property is empty; afterwards exactly one of <see cref="Text"/>, <see cref="Bytes"/> or
/// <see cref="FilePath"/> is set when the request succeeded (by the kind of request), or <see cref="Error"/>
/// says why it failed.
/// </summary>
public sealed class WebRequestOperation : NetOperation<WebRequestOperation>
{
    internal WebRequestOperation(string? url) => Url = url ?? string.Empty;

    /// <summary>The address as it was asked for.</summary>
    public string Url { get; }

    /// <summary>True when the request is done and brought a whole body within the limits.</summary>
    public bool Succeeded => IsDone && Error is null;

    /// <summary>The HTTP status of the last response, or 0 when no response arrived.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Why the request failed (timed out, too large, a status, a network error), or null.</summary>
    public string? Error { get; private set; }

    /// <summary>The body decoded as text, for a successful text request.</summary>
    public string? Text { get; private set; }

    /// <summary>The body, for a successful bytes request.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>The file now holding the body, for a successful download.</summary>
    public string? FilePath { get; private set; }

    internal void Fail(string error) => FinishNow(() => Error = error);

    internal void CompleteOnMainThread(WebResult result) => FinishOnMainThread(() =>
    {
        StatusCode = result.StatusCode;
        Error = result.Error;
        Text = result.Text;
        Bytes = result.Bytes;
        FilePath = result.FilePath;
    });
}
