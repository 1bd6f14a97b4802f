namespace SnackLoop.Platform.Ads;

/// <summary>The kinds of ad the local network serves.</summary>
public enum AdFormat
{
    /// <summary>A full-screen ad that can be closed after a few seconds.</summary>
    Interstitial,

    /// <summary>A full-screen video with a countdown; watching it to the end earns the reward.</summary>
    Rewarded,

    /// <summary>A strip at the edge of the screen.</summary>
    Banner,
}
