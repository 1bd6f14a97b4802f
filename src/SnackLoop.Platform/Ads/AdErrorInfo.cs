namespace SnackLoop.Platform.Ads;

/// <summary>A failed load or show: the code and a readable message.</summary>
/// <param name="Code">What went wrong.</param>
/// <param name="Message">The same in words.</param>
public sealed record AdErrorInfo(AdErrorCode Code, string Message);
