/*
 * Keeps one banner slot per ad unit and runs its load, refresh and payment cycle against the
 * network's clock. CreateBanner must come first, because the other calls ignore an unknown unit.
 * It sets a load deadline that AdvanceBanners later finds passed, and FinishBannerLoad then stores
 * a creative or reports a failure and schedules the next refresh. Payment needs both a visible
 * slot and a creative, so showing and loading each try it, in whichever order they happen.
 */
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Platform.Ads;

public sealed partial class LocalAdNetwork
{
    private readonly Dictionary<string, BannerSlot> _banners = new(StringComparer.Ordinal);

    /// <summary>The created banners.</summary>
    public IReadOnlyCollection<BannerSlot> Banners => _banners.Values;

    /// <summary>The first banner that shows a creative now, or null; looked up every frame without allocating.</summary>
    public BannerSlot? ShowingBanner()
    {
        // Enumerating the dictionary's own Values uses a struct enumerator; going through the
        // Banners interface would box it on every call.
        foreach (var slot in _banners.Values)
        {
            if (slot is { Visible: true, Creative: not null })
            {
                return slot;
            }
        }

        return null;
    }

    /// <summary>
    /// Creates (or re-creates) the banner of <paramref name="adUnitId"/> and starts loading it; hidden until shown.
    /// </summary>
    public void CreateBanner(string adUnitId, BannerPosition position)
    {
        if (!IsInitialized || string.IsNullOrWhiteSpace(adUnitId))
        {
            // An uninitialised network is reported first, even when the id is empty too.
            var error = !IsInitialized
                ? new AdErrorInfo(AdErrorCode.SdkNotInitialized, "The ad network has not finished initialising.")
                : new AdErrorInfo(AdErrorCode.InvalidAdUnitId, "The ad unit id is empty.");
            Post(() => Banner.RaiseLoadFailed(adUnitId ?? string.Empty, error));
            return;
        }

        var slot = new BannerSlot(adUnitId, position)
        {
            LoadDoneAt = Now + _settings.LoadLatencySeconds,
            RequestPersonalized = RecordRequest(),
        };
        // Re-creating a unit replaces its slot, so visibility, background, creative and any
        // running load start over.
        _banners[adUnitId] = slot;
    }

    /// <summary>Sets the colour behind the banner's creative.</summary>
    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        if (_banners.TryGetValue(adUnitId, out var slot))
        {
            slot.Background = color;
        }
    }

    /// <summary>Shows the banner; its creative is paid once per load while it shows.</summary>
    public void ShowBanner(string adUnitId)
    {
        if (_banners.TryGetValue(adUnitId, out var slot))
        {
            slot.Visible = true;
            PayBannerImpression(slot);
        }
    }

    /// <summary>Hides the banner.</summary>
    public void HideBanner(string adUnitId)
    {
        if (_banners.TryGetValue(adUnitId, out var slot))
        {
            slot.Visible = false;
        }
    }

    /// <summary>The player clicked the banner.</summary>
    public void ClickBanner(string adUnitId)
    {
        // The pattern captures the creative at the click, so all three callbacks name the same ad
        // even if the slot changes afterwards.
        if (_banners.TryGetValue(adUnitId, out var slot) && slot is { Visible: true, Creative: { } creative })
        {
            Post(() => Banner.RaiseClicked(adUnitId, creative));
            Post(() => Banner.RaiseExpanded(adUnitId, creative));
            Post(() => Banner.RaiseCollapsed(adUnitId, creative));
        }
    }

    private void AdvanceBanners()
    {
        foreach (var slot in _banners.Values)
        {
            // Offline, the banner shows nothing; it loads again at its next refresh.
            if (!_online() && slot.Creative is not null)
            {
                slot.Creative = null;
            }

            // Infinity in either deadline means nothing is scheduled. With a latency of 2 and a
            // refresh of 30, a load started at 10 finishes at 12 and the next is due at 42. A
            // hidden banner still finishes its load but starts no refresh until shown.
            if (Now >= slot.LoadDoneAt)
            {
                FinishBannerLoad(slot);
            }
            else if (slot.Visible && Now >= slot.NextRefreshAt)
            {
                slot.NextRefreshAt = double.PositiveInfinity;
                slot.LoadDoneAt = Now + _settings.LoadLatencySeconds;
                slot.RequestPersonalized = RecordRequest();
            }
        }
    }

    private void FinishBannerLoad(BannerSlot slot)
    {
        // Both deadlines are set before the failure exits, so a failed load is also retried after
        // the refresh interval.
        slot.LoadDoneAt = double.PositiveInfinity;
        slot.NextRefreshAt = Now + _settings.BannerRefreshSeconds;
        var unit = slot.AdUnitId;
        if (!_online())
        {
            Post(() => Banner.RaiseLoadFailed(unit, OfflineError));
            return;
        }

        if (!Fills())
        {
            // Without a fill, the previous creative stays in the slot.
            Post(() => Banner.RaiseLoadFailed(unit, new AdErrorInfo(AdErrorCode.NoFill, "No fill.")));
            return;
        }

        var info = new AdInfo(unit, AdFormat.Banner, NetworkName, null, _settings.BannerRevenue, PickCreative(),
            slot.RequestPersonalized);
        slot.Creative = info;
        // Cleared before the payment attempt below, which would otherwise skip the new creative as
        // already paid.
        slot.ImpressionPaid = false;
        Post(() => Banner.RaiseLoaded(unit, info));
        PayBannerImpression(slot);
    }

    private void PayBannerImpression(BannerSlot slot)
    {
        if (slot is not { Visible: true, ImpressionPaid: false, Creative: { } creative })
        {
            return;
        }

        slot.ImpressionPaid = true;
        _lastImpression[slot.AdUnitId] = creative;
        Post(() => Banner.RaiseRevenuePaid(slot.AdUnitId, creative));
    }
}
