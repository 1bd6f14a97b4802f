namespace SnackLoop.Platform.Ads;

/// <summary>The banner's callbacks, raised on the main thread.</summary>
public sealed class BannerAdEvents
{
    internal BannerAdEvents()
    {
    }

    /// <summary>A banner creative loaded.</summary>
    public event Action<string, AdInfo>? OnAdLoadedEvent;

    /// <summary>A banner load failed; the banner tries again at its next refresh.</summary>
    public event Action<string, AdErrorInfo>? OnAdLoadFailedEvent;

    /// <summary>The player clicked the banner.</summary>
    public event Action<string, AdInfo>? OnAdClickedEvent;

    /// <summary>A shown banner creative was paid.</summary>
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;

    /// <summary>The banner's landing view opened (after a click).</summary>
    public event Action<string, AdInfo>? OnAdExpandedEvent;

    /// <summary>The banner's landing view closed again.</summary>
    public event Action<string, AdInfo>? OnAdCollapsedEvent;

    internal void RaiseLoaded(string unit, AdInfo info) =>
        FullscreenAdEvents.Guard(() => OnAdLoadedEvent?.Invoke(unit, info));

    internal void RaiseLoadFailed(string unit, AdErrorInfo error) =>
        FullscreenAdEvents.Guard(() => OnAdLoadFailedEvent?.Invoke(unit, error));

    internal void RaiseClicked(string unit, AdInfo info) =>
        FullscreenAdEvents.Guard(() => OnAdClickedEvent?.Invoke(unit, info));

    internal void RaiseRevenuePaid(string unit, AdInfo info) =>
        FullscreenAdEvents.Guard(() => OnAdRevenuePaidEvent?.Invoke(unit, info));

    internal void RaiseExpanded(string unit, AdInfo info) =>
        FullscreenAdEvents.Guard(() => OnAdExpandedEvent?.Invoke(unit, info));

    internal void RaiseCollapsed(string unit, AdInfo info) =>
        FullscreenAdEvents.Guard(() => OnAdCollapsedEvent?.Invoke(unit, info));
}
