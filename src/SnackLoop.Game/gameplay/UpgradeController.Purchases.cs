using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Tumble;

public sealed partial class UpgradeController
{
    /// <summary>
    /// Buys the next level of <paramref name="type"/>, or plays the button's video when the level is offered for
    /// free; nothing at the last level, and nothing (with a warning) when the balance does not cover the price.
    /// </summary>
    public void IncreaseUpgrade(UpgradeType type)
    {
        var upgrade = GetUpgradeByType(type);
        var button = ButtonOf(type);
        if (upgrade.Level >= _levelCount - 1)
        {
            return;
        }

        if (button is { FreeUpgrade: true })
        {
            ShowFreeVideo(button);
            return;
        }

        var price = upgrade.Price;
        if (!MoneyController.IsEnoughMoney(price))
        {
            Debug.LogWarning("UpgradeController: " + type.ToTypeString() + " costs "
                + price.ToString(CultureInfo.InvariantCulture) + ", more than the balance");
            return;
        }

        MoneyController.DecreaseMoney(price);
        UpdateStorage();
        upgrade.Level++;
        LogAdjustEvents(type, upgrade.Value);
        ServiceProvider.Analytics?.SendEvent("reached_upgrade", type.ToTypeString(), upgrade.Value);
        UpdateView(MoneyController.Money.Value);
        if (type == UpgradeType.depth && PlayerPrefs.GetInt(GlobalConstants.DepthUpgrade, 1) >= _optimizedDepth)
        {
            _blocks?.InstantiateAdditionalBlocks(_blocksPerIteration);
        }

        UpdateCoinsPerSec();
        UpdateStorage();
    }

    /// <summary>Refreshes every button: price, value, whether it can be pressed, and "MAX" at the last level.</summary>
    public void UpdateView(long money)
    {
        foreach (var button in _upgradesButtons)
        {
            var upgrade = GetUpgradeByType(button.Type);
            var price = upgrade.Price;
            button.Price.Content = "$" + AbbrevationUtility.AbbreviateNumber(price);
            button.Value.Content = button.StartSymbol + upgrade.Value.ToString(CultureInfo.InvariantCulture)
                + button.EndSymbol;
            button.Button.Interactable = button.FreeUpgrade || MoneyController.IsEnoughMoney(price);
            if (upgrade.Level + 1 == _levelCount)
            {
                button.Price.Content = "MAX";
                button.EnableFreeUpgrade(false);
                button.Button.Interactable = false;
            }
        }
    }

    /// <summary>The free toys level's video closed.</summary>
    public void OnRVFreeToy(bool rewardReceived)
    {
        if (!rewardReceived)
        {
            Debug.LogWarning("OnRVFreeToy: Reward was not received!");
            return;
        }

        ServiceProvider.Analytics?.SendEvent("RV_More_objects", null);
        ToysButton.EnableFreeUpgrade(false);
        _toyCountUpgrade.Level = Math.Min(_toyCountUpgrade.Level + 1, _levelCount - 1);
        UpdateView(MoneyController.Money.Value);
        UpdateStorage();
    }

    /// <summary>The free depth level's video closed.</summary>
    public void OnRVFreeDepth(bool rewardReceived)
    {
        if (!rewardReceived)
        {
            Debug.LogWarning("OnRVFreeDepth: Reward was not received!");
            return;
        }

        ServiceProvider.Analytics?.SendEvent("RV_More_depth", null);
        DepthButton.EnableFreeUpgrade(false);
        _depthUpgrade.Level = Math.Min(_depthUpgrade.Level + 1, _levelCount - 1);
        UpdateStorage();
        UpdateView(MoneyController.Money.Value);
        LogAdjustEvents(UpgradeType.depth, _depthUpgrade.Value);
        if (PlayerPrefs.GetInt(GlobalConstants.DepthUpgrade, 1) >= _optimizedDepth)
        {
            _blocks?.InstantiateAdditionalBlocks(_blocksPerIteration);
        }
    }

    /// <summary>The free offline level's video closed.</summary>
    public void OnRVFreeOffline(bool rewardReceived)
    {
        if (!rewardReceived)
        {
            Debug.LogWarning("OnRVFreeOffline: Reward was not received!");
            return;
        }

        ServiceProvider.Analytics?.SendEvent("RV_Offline_Earnings", null);
        OfflineButton.EnableFreeUpgrade(false);
        _offlineEarningUpgrade.Level = Math.Min(_offlineEarningUpgrade.Level + 1, _levelCount - 1);
        UpdateView(MoneyController.Money.Value);
        UpdateStorage();
        UpdateCoinsPerSec();
    }

    private UpgradeButton? ButtonOf(UpgradeType type)
    {
        foreach (var button in _upgradesButtons)
        {
            if (button.Type == type)
            {
                return button;
            }
        }

        return null;
    }

    private void ShowFreeVideo(UpgradeButton button)
    {
        if (ServiceProvider.Ads is not { } ads)
        {
            return;
        }

        Action<bool> handler = button.Type switch
        {
            UpgradeType.toys => OnRVFreeToy,
            UpgradeType.depth => OnRVFreeDepth,
            UpgradeType.offline => OnRVFreeOffline,
        };
        ads.ShowRV(button.RVName, handler);
    }
}
