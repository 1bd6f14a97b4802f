using System.Globalization;
using SnackLoop.Engine.Core;

namespace SnackLoop.Platform.Ads;

/// <summary>
/// The local ad network's view: full-screen ads (interstitial with a close button after a few seconds,
/// rewarded video with a countdown and a close button that forfeits the reward before it ends), the banner
/// strip at the bottom centre and the test screen, on a canvas above every game canvas. Built by
/// <see cref="Create"/>; follows the network every frame.
/// </summary>
public sealed partial class AdOverlay : Behaviour
{
    private LocalAdNetwork? _network;
    private string? _shownCreative;
    private int _shownSeconds = -1;

    /// <summary>The network this overlay shows.</summary>
    public LocalAdNetwork? Network => _network;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_network is null)
        {
            return;
        }

        ShowFullscreen(_network.Showing);
        ShowBanner(_network.Banners.FirstOrDefault(b => b is { Visible: true, Creative: not null }));
        _parts!.Debugger.SetActive(_network.IsMediationDebuggerShown);
        if (_network.IsMediationDebuggerShown)
        {
            _parts.DebuggerText.Content = TestScreenText.Describe(_network);
        }
    }

    private void ShowFullscreen(ShowingAd? ad)
    {
        var parts = _parts!;
        parts.Fullscreen.SetActive(ad is not null);
        if (ad is null)
        {
            _shownCreative = null;
            return;
        }

        if (_shownCreative != ad.Info.CreativeIdentifier)
        {
            _shownCreative = ad.Info.CreativeIdentifier;
            var creative = AdCreatives.Find(ad.Info.CreativeIdentifier);
            parts.Picture.Sprite = AdCreativeArt.SpriteOf(creative);
            parts.Backdrop.Color = creative.Ground;
            parts.Title.Content = creative.GameName;
            parts.Tagline.Content = creative.Tagline;
            parts.Install.Color = creative.Accent;
        }

        var left = (int)Math.Ceiling(ad.SecondsLeft(_network!.Now));
        if (left != _shownSeconds)
        {
            _shownSeconds = left;
            parts.Countdown.Content = ad.Format == AdFormat.Rewarded
                ? left > 0 ? "Reward in " + left.ToString(CultureInfo.InvariantCulture) : "Reward earned!"
                : left > 0 ? left.ToString(CultureInfo.InvariantCulture) : string.Empty;
        }

        parts.Close.SetActive(ad.Format == AdFormat.Rewarded || left <= 0);
    }

    private void ShowBanner(BannerSlot? slot)
    {
        var parts = _parts!;
        parts.Banner.SetActive(slot is not null);
        if (slot?.Creative is not { } info)
        {
            return;
        }

        var creative = AdCreatives.Find(info.CreativeIdentifier);
        parts.BannerBackground.Color = slot.Background;
        parts.BannerStrip.Color = creative.Ground;
        parts.BannerText.Content = creative.GameName + " — " + creative.Tagline;
        parts.BannerUnit = slot.AdUnitId;
    }
}
