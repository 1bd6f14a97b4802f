using System.Globalization;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Platform.Ads;

/// <summary>
/// The local ad network's view: full-screen ads marked "Ad" (an interstitial counts down to its close button,
/// a rewarded video counts down to its reward, then offers the close button), the banner strip at the bottom
/// centre (hidden while a full-screen ad covers the screen) and the test screen, on a canvas above every game canvas. Built by
/// <see cref="Create"/>; follows the network every frame.
/// </summary>
public sealed partial class AdOverlay : Behaviour
{
    private LocalAdNetwork? _network;
    private string? _shownCreative;
    private (BannerSlot? Slot, AdInfo? Creative, Color Background) _shownBanner;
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
        // A full-screen ad covers the whole screen: the banner under it would only peek through.
        ShowBanner(_network.Showing is null ? _network.ShowingBanner() : null);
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
            parts.Backdrop.Color = BackdropOf(creative);
            parts.Title.Content = creative.GameName;
            parts.Tagline.Content = creative.Tagline;
            parts.Install.Color = creative.Accent;
            parts.InstallLabel.Color = InkOn(creative.Accent);
        }

        // Until it has played out an ad shows how long is left; then only its close button. A rewarded video
        // closed early would forfeit the reward, so it offers no way out that a finger could take by mistake.
        var left = (int)Math.Ceiling(ad.SecondsLeft(_network!.Now));
        if (left != _shownSeconds)
        {
            _shownSeconds = left;
            var seconds = left.ToString(CultureInfo.InvariantCulture);
            parts.Countdown.Content = ad.Format == AdFormat.Rewarded ? "Reward in " + seconds : "Close in " + seconds;
            var earned = ad.Format == AdFormat.Rewarded && left <= 0;
            parts.AdLabel.Content = earned ? "Ad · Reward earned!" : "Ad";
            FitAdBadge(parts.AdBadge, earned);
        }

        parts.CountdownPill.SetActive(left > 0);
        parts.Close.SetActive(left <= 0);
    }

    /// <summary>
    /// The screen behind <paramref name="creative"/>'s picture: a shade under the picture's own ground, so the
    /// picture reads as a whole card down to its corners.
    /// </summary>
    internal static Color BackdropOf(AdCreative creative) => Color.Lerp(creative.Ground, Color.Black, BackdropShade);

    /// <summary>The words' colour on a button of <paramref name="accent"/>: white or dark ink, whichever reads better.</summary>
    internal static Color InkOn(Color accent) =>
        ColorContrast.Ratio(Color.White, accent) >= ColorContrast.Ratio(DarkInk, accent) ? Color.White : DarkInk;

    private void ShowBanner(BannerSlot? slot)
    {
        var parts = _parts!;
        parts.Banner.SetActive(slot is not null);
        if (slot?.Creative is not { } info)
        {
            return;
        }

        // The strip's texts are made when the banner or its creative changes, not every frame.
        if (_shownBanner == (slot, info, slot.Background))
        {
            return;
        }

        _shownBanner = (slot, info, slot.Background);
        var creative = AdCreatives.Find(info.CreativeIdentifier);
        parts.BannerBackground.Color = slot.Background;
        parts.BannerStrip.Color = creative.Ground;
        parts.BannerText.Content = creative.GameName + " — " + creative.Tagline;
        parts.BannerUnit = slot.AdUnitId;
    }
}
