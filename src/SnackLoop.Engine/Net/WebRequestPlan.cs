namespace SnackLoop.Engine.Net;

/// <summary>A checked request: the address, the time it may take in all, the body limit and the body's use.</summary>
internal sealed record WebRequestPlan(Uri Uri, TimeSpan Timeout, long MaxBytes, WebBodyKind Kind, string? FilePath);
