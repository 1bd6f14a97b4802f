using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The three ways a claim screen pays its money: the plain claim, and one rewarded-video button, ×2 or ×3, picked
/// anew each time the screen shows.
/// </summary>
internal sealed class MultipliedOffer(Button claim, Button doubleCoins, Button tripleCoins, float tripleShowChance)
{
    /// <summary>The plain claim button.</summary>
    public Button Claim => claim;

    /// <summary>The ×2 video button.</summary>
    public Button DoubleCoins => doubleCoins;

    /// <summary>The ×3 video button.</summary>
    public Button TripleCoins => tripleCoins;

    /// <summary>Plays <paramref name="placement"/>'s rewarded video when one is ready, else nothing.</summary>
    public static void PlayVideo(string placement, Action<bool> onClosed)
    {
        if (ServiceProvider.Ads is { RVAvailable: true } ads)
        {
            ads.ShowRV(placement, onClosed);
        }
    }

    /// <summary>Makes the plain claim, ×2 and ×3 buttons claim with the multipliers 1, 2 and 3.</summary>
    public void Wire(Action<int> claimMoney)
    {
        claim.OnClick.AddListener(() => claimMoney(1));
        doubleCoins.OnClick.AddListener(() => claimMoney(2));
        tripleCoins.OnClick.AddListener(() => claimMoney(3));
    }

    /// <summary>
    /// Shows the ×2 button with the tuned chance (percent) and the ×3 button otherwise; returns the multiplier now
    /// on offer.
    /// </summary>
    public int ShowOne()
    {
        var offerDouble = GameRandom.Value < tripleShowChance / 100f;
        doubleCoins.GameObject.SetActive(offerDouble);
        tripleCoins.GameObject.SetActive(!offerDouble);
        return offerDouble ? 2 : 3;
    }

    /// <summary>Takes both video buttons away.</summary>
    public void Withdraw()
    {
        doubleCoins.GameObject.SetActive(false);
        tripleCoins.GameObject.SetActive(false);
    }
}
