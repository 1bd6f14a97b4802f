namespace SnackLoop.Platform.Ads;

/// <summary>Why a load or a show failed.</summary>
public enum AdErrorCode
{
    /// <summary>No ad was available for the request (the fill rate said no).</summary>
    NoFill = 204,

    /// <summary>The device is offline: nothing can be loaded.</summary>
    NoNetwork = -1000,

    /// <summary>The ad unit id is empty.</summary>
    InvalidAdUnitId = -5603,

    /// <summary>The network has not finished initialising.</summary>
    SdkNotInitialized = -5606,

    /// <summary>Another full-screen ad is on screen.</summary>
    FullscreenAdAlreadyShowing = -23,

    /// <summary>Nothing was loaded for the ad unit.</summary>
    FullscreenAdNotReady = -24,
}
