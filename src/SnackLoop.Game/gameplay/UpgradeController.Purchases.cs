using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;
using Tumble.Tuning;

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
        if (type == UpgradeType.depth)
        {
            GrowBlocksForDepth();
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
    public void OnRVFreeToy(bool rewardReceived) => GrantFreeLevel(UpgradeType.toys, rewardReceived, nameof(OnRVFreeToy));

    /// <summary>The free depth level's video closed.</summary>
    public void OnRVFreeDepth(bool rewardReceived) =>
        GrantFreeLevel(UpgradeType.depth, rewardReceived, nameof(OnRVFreeDepth));

    /// <summary>The free offline level's video closed.</summary>
    public void OnRVFreeOffline(bool rewardReceived) =>
        GrantFreeLevel(UpgradeType.offline, rewardReceived, nameof(OnRVFreeOffline));

    /// <summary>
    /// A free level's video closed: with the reward, the upgrade gains one level (never past the last), its
    /// button's offer ends and the levels are stored; then what the upgrade does beyond its value follows.
    /// </summary>
    private void GrantFreeLevel(UpgradeType type, bool rewardReceived, string handler)
    {
        if (!rewardReceived)
        {
            Debug.LogWarning(handler + ": Reward was not received!");
            return;
        }

        ServiceProvider.Analytics?.SendEvent(UpgradeTable.Of(type).RewardEvent, null);
        ButtonOf(type)?.EnableFreeUpgrade(false);
        var upgrade = GetUpgradeByType(type);
        upgrade.Level = Math.Min(upgrade.Level + 1, _levelCount - 1);
        UpdateStorage();
        UpdateView(MoneyController.Money.Value);
        Action afterFreeLevel = type switch
        {
            UpgradeType.depth => () =>
            {
                LogAdjustEvents(UpgradeType.depth, upgrade.Value);
                GrowBlocksForDepth();
            },
            UpgradeType.toys => () => { },
            UpgradeType.offline => UpdateCoinsPerSec,
        };
        afterFreeLevel();
    }

    /// <summary>Past the optimised depth, every new depth level brings another batch of blocks.</summary>
    private void GrowBlocksForDepth()
    {
        if (PlayerPrefs.GetInt(GlobalConstants.DepthUpgrade, 1) >= _optimizedDepth)
        {
            _blocks?.InstantiateAdditionalBlocks(_blocksPerIteration);
        }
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
