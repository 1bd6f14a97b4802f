namespace SnackLoop.Platform.Ads;

/// <summary>What the network reports when it has initialised.</summary>
/// <param name="IsSuccessfullyInitialized">True when it can serve ads.</param>
/// <param name="HasSdkKey">False when it was started without an SDK key and runs in test mode.</param>
public sealed record SdkConfiguration(bool IsSuccessfullyInitialized, bool HasSdkKey);
