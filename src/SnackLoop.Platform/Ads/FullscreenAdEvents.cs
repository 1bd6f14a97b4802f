using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Platform.Ads;

/// <summary>
/// The callbacks of one full-screen format, raised on the main thread. Every callback names the ad unit;
/// a handler that throws is logged and the network goes on.
/// </summary>
public class FullscreenAdEvents
{
    internal FullscreenAdEvents()
    {
    }

    /// <summary>An ad finished loading and can be shown.</summary>
    public event Action<string, AdInfo>? OnAdLoadedEvent;

    /// <summary>A load failed (no fill, a bad ad unit, not initialised).</summary>
    public event Action<string, AdErrorInfo>? OnAdLoadFailedEvent;

    /// <summary>An ad is now on screen.</summary>
    public event Action<string, AdInfo>? OnAdDisplayedEvent;

    /// <summary>The player clicked the ad.</summary>
    public event Action<string, AdInfo>? OnAdClickedEvent;

    /// <summary>The ad was closed.</summary>
    public event Action<string, AdInfo>? OnAdHiddenEvent;

    /// <summary>A show failed.</summary>
    public event Action<string, AdErrorInfo, AdInfo>? OnAdDisplayFailedEvent;

    /// <summary>An impression was paid; <see cref="AdInfo.Revenue"/> holds its revenue.</summary>
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;

    internal void RaiseLoaded(string unit, AdInfo info) => Guard(() => OnAdLoadedEvent?.Invoke(unit, info));

    internal void RaiseLoadFailed(string unit, AdErrorInfo error) =>
        Guard(() => OnAdLoadFailedEvent?.Invoke(unit, error));

    internal void RaiseDisplayed(string unit, AdInfo info) => Guard(() => OnAdDisplayedEvent?.Invoke(unit, info));

    internal void RaiseClicked(string unit, AdInfo info) => Guard(() => OnAdClickedEvent?.Invoke(unit, info));

    internal void RaiseHidden(string unit, AdInfo info) => Guard(() => OnAdHiddenEvent?.Invoke(unit, info));

    internal void RaiseDisplayFailed(string unit, AdErrorInfo error, AdInfo info) =>
        Guard(() => OnAdDisplayFailedEvent?.Invoke(unit, error, info));

    internal void RaiseRevenuePaid(string unit, AdInfo info) => Guard(() => OnAdRevenuePaidEvent?.Invoke(unit, info));

    internal static void Guard(Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
        }
    }
}
