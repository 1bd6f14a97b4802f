namespace SnackLoop.Platform.Ads;

public sealed partial class LocalAdNetwork
{
    /// <summary>How many failures the test screen remembers.</summary>
    public const int RememberedErrors = 6;

    private readonly Queue<AdFailure> _lastErrors = new();

    /// <summary>The most recent failed loads and shows, oldest first, at most <see cref="RememberedErrors"/>.</summary>
    public IReadOnlyCollection<AdFailure> LastErrors => _lastErrors;

    // The network hears its own callbacks as they are raised, as the SDK's test screen does.
    private void RememberFailures()
    {
        Interstitial.OnAdLoadFailedEvent += (unit, error) => Remember(AdFormat.Interstitial, unit, error);
        Interstitial.OnAdDisplayFailedEvent += (unit, error, _) => Remember(AdFormat.Interstitial, unit, error);
        Rewarded.OnAdLoadFailedEvent += (unit, error) => Remember(AdFormat.Rewarded, unit, error);
        Rewarded.OnAdDisplayFailedEvent += (unit, error, _) => Remember(AdFormat.Rewarded, unit, error);
        Banner.OnAdLoadFailedEvent += (unit, error) => Remember(AdFormat.Banner, unit, error);
    }

    private void Remember(AdFormat format, string unit, AdErrorInfo error)
    {
        if (_lastErrors.Count == RememberedErrors)
        {
            _lastErrors.Dequeue();
        }

        _lastErrors.Enqueue(new AdFailure(format, unit, error, Now));
    }
}
