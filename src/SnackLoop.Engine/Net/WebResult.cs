namespace SnackLoop.Engine.Net;

/// <summary>What a finished request brings back to the main thread.</summary>
internal readonly record struct WebResult(int StatusCode, string? Error, string? Text, byte[]? Bytes, string? FilePath)
{
    public static WebResult Failure(string error, int statusCode = 0) => new(statusCode, error, null, null, null);
}
