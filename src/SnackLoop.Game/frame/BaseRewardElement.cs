using SnackLoop.Engine.Core;

namespace Marlin;

/// <summary>
/// A piece of interface that follows whether a rewarded video can be shown: when it wakes it shows the current
/// availability, then every change the ads facade announces, until it is destroyed.
/// </summary>
public abstract class BaseRewardElement : Behaviour
{
    private AdsProvider? _ads;

    /// <summary>
    /// A video became available (true) or stopped being (false). The facade's event calls it; it is internal
    /// rather than public because only the game's own code may claim a change of availability.
    /// </summary>
    protected internal abstract void OnAvailabilityChanged(bool isReady);

    /// <summary>
    /// Subclasses record their own control and resting scale first, then call this, which applies the current
    /// availability and starts listening to the facade.
    /// </summary>
    protected override void Awake()
    {
        var ads = ServiceProvider.Ads;
        OnAvailabilityChanged(ads?.RVAvailable ?? false);
        if (ads is not null)
        {
            _ads = ads;
            ads.RVAvailabilityChanged += OnAvailabilityChanged;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_ads is not null)
        {
            _ads.RVAvailabilityChanged -= OnAvailabilityChanged;
            _ads = null;
        }
    }
}
