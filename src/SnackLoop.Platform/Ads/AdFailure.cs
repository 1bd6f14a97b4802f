namespace SnackLoop.Platform.Ads;

/// <summary>A failed load or show as the test screen lists it.</summary>
/// <param name="Format">The ad's format.</param>
/// <param name="Unit">The ad unit id.</param>
/// <param name="Error">What went wrong.</param>
/// <param name="At">The network's clock when it was reported, in seconds.</param>
public sealed record AdFailure(AdFormat Format, string Unit, AdErrorInfo Error, double At);
