using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;

namespace Tumble.Screens;

public sealed partial class FinishUI
{
    /// <summary>The descending offer's step when the remote value is missing or not a whole number.</summary>
    public const int DefaultDescendingStep = 2;

    /// <summary>The rewarded-video placement of the descending offer.</summary>
    public const string DescendingPlacement = "desc__RV";

    /// <summary>
    /// Claims the run's money: 1 pays it plain, returns to idle and lets an interstitial show; 2, 3 and 5 (the
    /// descending offer) first play their rewarded video, when one is ready, and pay in its callback.
    /// </summary>
    public void ClaimMoney(int multiplier)
    {
        switch (multiplier)
        {
            case 1:
                MoneyController.AddMoney(MoneyController.SessionMoney);
                SessionController.Instance?.IdleSession();
                ServiceProvider.Ads?.ShowInter();
                break;
            case 2:
                MultipliedOffer.PlayVideo(GlobalConstants.RVDoubleSessionCoins, OnRVDoubleSessionCoins);
                break;
            case 3:
                MultipliedOffer.PlayVideo(GlobalConstants.RVTripleSessionCoins, OnRVTripleSessionCoins);
                break;
            case 5:
                MultipliedOffer.PlayVideo(DescendingPlacement, OnRVMultiplierSessionCoins);
                break;
        }
    }

    /// <summary>The double offer's video closed.</summary>
    public void OnRVDoubleSessionCoins(bool rewardReceived)
    {
        if (!rewardReceived)
        {
            Debug.LogWarning("OnRVDoubleSessionCoins: Reward was not received!");
            return;
        }

        PayMultiplied();
        SendWatched(GlobalConstants.RVDoubleSessionCoins, "RV_Double_Score");
    }

    /// <summary>The triple offer's video closed.</summary>
    public void OnRVTripleSessionCoins(bool rewardReceived)
    {
        if (!rewardReceived)
        {
            Debug.LogWarning("OnRVTripleSessionCoins: Reward was not received!");
            return;
        }

        PayMultiplied();
        SendWatched(GlobalConstants.RVTripleSessionCoins, "RV_Triple_Score");
    }

    /// <summary>The descending offer's video closed.</summary>
    public void OnRVMultiplierSessionCoins(bool rewardReceived)
    {
        if (!rewardReceived)
        {
            Debug.LogWarning("OnRVMultiplierSessionCoins: Reward was not received!");
            return;
        }

        var amount = SaturatingMoney.Multiply(MoneyController.SessionMoney, _multiplier);
        Debug.Log("ADDED MONEY " + amount.ToString(CultureInfo.InvariantCulture));
        MoneyController.AddMoney(amount);
        SessionController.Instance?.IdleSession();
        ServiceProvider.Analytics?.SendEvent(DescendingPlacement, null);
    }

    private static void SendWatched(string placement, string eventName)
    {
        ServiceProvider.Analytics?.SendEvent("watched_rv", "rv_name", placement);
        ServiceProvider.Analytics?.SendEvent(eventName, null);
    }

    private static int DescendingStep()
    {
        var text = ServiceProvider.RemoteConfig?.GetParameter(GlobalConstants.desc_RV);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var step))
        {
            return step;
        }

        Debug.LogWarning("FinishUI: the remote value desc_rv '" + text + "' is not a whole number; the step is "
            + DefaultDescendingStep.ToString(CultureInfo.InvariantCulture));
        return DefaultDescendingStep;
    }

    private void PayMultiplied()
    {
        MoneyController.AddMoney(SaturatingMoney.Multiply(MoneyController.SessionMoney, _multiplier));
        SessionController.Instance?.IdleSession();
    }
}
