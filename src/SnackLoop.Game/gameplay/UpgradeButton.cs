using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tumble;

/// <summary>
/// One upgrade's button on the main screen: its value, its price, and the badge of a free-level offer.
/// </summary>
public sealed class UpgradeButton
{
    /// <summary>Which upgrade the button buys.</summary>
    public required UpgradeType Type { get; init; }

    /// <summary>The rewarded-video placement of the button's free offer.</summary>
    public required string RVName { get; init; }

    /// <summary>The button.</summary>
    public required Button Button { get; init; }

    /// <summary>The value label.</summary>
    public required Text Value { get; init; }

    /// <summary>The price label.</summary>
    public required Text Price { get; init; }

    /// <summary>Text before the value.</summary>
    public string StartSymbol { get; init; } = string.Empty;

    /// <summary>Text after the value.</summary>
    public string EndSymbol { get; init; } = string.Empty;

    /// <summary>The badge that marks a free offer for a video.</summary>
    public required GameObject WatchAd { get; init; }

    /// <summary>The shine sweeping over an offered button.</summary>
    public Shine? UiShiny { get; init; }

    /// <summary>Whether the next level is offered for a video now.</summary>
    public bool FreeUpgrade { get; private set; }

    /// <summary>Switches the free offer: badge shown and price hidden when free, and the shine with it.</summary>
    public void EnableFreeUpgrade(bool isFree)
    {
        FreeUpgrade = isFree;
        WatchAd.SetActive(isFree);
        Price.GameObject.SetActive(!isFree);
        if (UiShiny is not { } shine)
        {
            return;
        }

        if (isFree)
        {
            shine.Play();
        }
        else
        {
            shine.Stop();
        }
    }
}
