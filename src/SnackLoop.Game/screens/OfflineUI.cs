using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;
using SnackLoop.Engine.Tweening;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// The money earned while the game was closed, taken plain or doubled or tripled after a rewarded video. Any of
/// its buttons clears the offline amount and leaves for the main screen at once, also while a video still plays;
/// a daily bonus that waited behind it comes up then.
/// </summary>
public sealed class OfflineUI : UIGoup
{
    /// <summary>The analytics event of a watched double offer.</summary>
    public const string DoubleEvent = "RV_Offline_Double";

    /// <summary>The analytics event of a watched triple offer.</summary>
    public const string TripleEvent = "RV_Offline_Triple";

    private const float FadeSeconds = 0.15f;

    private CanvasGroup _offlineGroup = null!;
    private MultipliedOffer _offer = null!;
    private Text _moneyText = null!;
    private int _multiplier = 2;
    private long _claimedAmount;
    private Tween? _hide;
    private Action<UIGoup>? _showGroup;

    /// <inheritdoc />
    public override Action<UIGoup>? ShowGroup
    {
        get => _showGroup;
        set => _showGroup = value;
    }

    /// <summary>The multiplier on offer: 2 or 3.</summary>
    public int Multiplier => _multiplier;

    /// <summary>The offline amount as shown.</summary>
    public Text MoneyText => _moneyText;

    /// <summary>The plain claim button.</summary>
    public Button ClaimCoins => _offer.Claim;

    /// <summary>The ×2 video button.</summary>
    public Button DoubleCoins => _offer.DoubleCoins;

    /// <summary>The ×3 video button.</summary>
    public Button TripleCoins => _offer.TripleCoins;

    /// <summary>Scene wiring of the screen's pieces.</summary>
    internal void Configure(OfflineUIParts parts)
    {
        _offlineGroup = parts.OfflineGroup;
        _offer = new MultipliedOffer(parts.ClaimCoins, parts.DoubleCoins, parts.TripleCoins, parts.TripleShowChance);
        _moneyText = parts.MoneyText;
    }

    /// <summary>Wires the three claim buttons.</summary>
    public override void Initialize()
    {
        _offer.Wire(ClaimMoney);
        IsInitialized = true;
    }

    /// <summary>Shows the offline amount beside the plain claim and either the ×2 or the ×3 video offer.</summary>
    public override void Show()
    {
        if (!IsInitialized)
        {
            return;
        }

        Reset();
        _showGroup?.Invoke(this);
        GameObject.SetActive(true);
        GameSounds.PlaySound(GameSounds.Welcome);
        _multiplier = _offer.ShowOne();
        _moneyText.Content = "$" + MoneyController.OfflineMoney.ToString(CultureInfo.InvariantCulture);
        _offlineGroup.TweenAlpha(1f, FadeSeconds);
    }

    /// <summary>Fades out, then switches the screen off.</summary>
    public override void Hide() =>
        _hide = _offlineGroup.TweenAlpha(0f, FadeSeconds).OnComplete(() => GameObject.SetActive(false));

    /// <summary>Stops a fade-out, takes the video offers away and switches the screen off.</summary>
    public override void Reset()
    {
        _hide?.Kill();
        _offer.Withdraw();
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Takes the offline money: 1 pays it plain; 2 and 3 play their rewarded video, when one is ready, and pay in
    /// its callback. Every claim then clears the offline amount and shows the main screen.
    /// </summary>
    public void ClaimMoney(int multiplier)
    {
        _claimedAmount = MoneyController.OfflineMoney;
        switch (multiplier)
        {
            case 3:
                MultipliedOffer.PlayVideo(GlobalConstants.RVTripleOfflineCoins, OnRVTripleOfflineCoins);
                break;
            case 2:
                MultipliedOffer.PlayVideo(GlobalConstants.RVDoubleOfflineCoins, OnRVDoubleOfflineCoins);
                break;
            default:
                MoneyController.AddMoney(_claimedAmount);
                break;
        }

        PlayerPrefs.SetString(UpgradeController.OfflineAmountKey, "0");
        MoneyController.OfflineMoney = 0;
        if (Core.UI is { } ui)
        {
            ui.MainScreen.Show();
            ui.DailyBonusUI.Show();
        }
    }

    /// <summary>The double offer's video closed.</summary>
    public void OnRVDoubleOfflineCoins(bool rewardReceived) =>
        PayMultiplied(rewardReceived, "OnRVDoubleOfflineCoins", DoubleEvent);

    /// <summary>The triple offer's video closed.</summary>
    public void OnRVTripleOfflineCoins(bool rewardReceived) =>
        PayMultiplied(rewardReceived, "OnRVTripleOfflineCoins", TripleEvent);

    // The claim has cleared the offline amount by the time the video closes: pay on the amount the player saw.
    private void PayMultiplied(bool rewardReceived, string handler, string eventName)
    {
        if (!rewardReceived)
        {
            Debug.LogWarning(handler + ": Reward was not received!");
            return;
        }

        MoneyController.AddMoney(SaturatingMoney.Multiply(_claimedAmount, _multiplier));
        ServiceProvider.Analytics?.SendEvent(eventName, null);
    }
}
