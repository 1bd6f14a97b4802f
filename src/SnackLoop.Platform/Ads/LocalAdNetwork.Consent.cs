namespace SnackLoop.Platform.Ads;

public sealed partial class LocalAdNetwork
{
    /// <summary>
    /// Whether the player allows personalised ads; off until the game says so. Every ad request carries the value
    /// it had when the request was made, and the filled ad reports it (<see cref="AdInfo.Personalized"/>).
    /// </summary>
    public bool HasUserConsent { get; private set; }

    /// <summary>Ad requests made while personalised ads were allowed.</summary>
    public int PersonalizedRequests { get; private set; }

    /// <summary>Ad requests made while they were not.</summary>
    public int NonPersonalizedRequests { get; private set; }

    /// <summary>Sets the personalised-ads flag sent with every later request.</summary>
    public void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    // Counts one request under the flag it carries and returns that flag.
    private bool RecordRequest()
    {
        if (HasUserConsent)
        {
            PersonalizedRequests++;
        }
        else
        {
            NonPersonalizedRequests++;
        }

        return HasUserConsent;
    }
}
