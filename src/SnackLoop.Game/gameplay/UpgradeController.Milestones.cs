using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Tumble;

public sealed partial class UpgradeController
{
    private const long DebugMoney = 1_111_111_111_111;

    private static readonly int[] DepthTokenKeys =
    [
        .. TokenMilestones.Range(50, 950, 50), .. TokenMilestones.Range(1_000, 4_000, 100),
        .. TokenMilestones.Range(4_500, 9_500, 500), 10_000,
    ];

    /// <summary>Reports the milestones of an upgrade that reached <paramref name="value"/>.</summary>
    public void LogAdjustEvents(UpgradeType type, int value)
    {
        if (type == UpgradeType.toys && value == 20)
        {
            ServiceProvider.Analytics?.SendEvent("reached_toys_20", null);
            return;
        }

        if (type != UpgradeType.depth)
        {
            return;
        }

        LogAdjustDepthEvents(value);
        if (DepthMilestones.IsMilestone(value))
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            ServiceProvider.Analytics?.SendEvent("reached_depth_id", "depth_id", text);
            ServiceProvider.Analytics?.SendEvent("reached_depth_" + text, null);
            ServiceProvider.Analytics?.SendEventToTenjin("reached_depth_" + text);
        }
    }

    /// <summary>Tracks the token of the depth milestone <paramref name="value"/>, if there is one.</summary>
    public void LogAdjustDepthEvents(int value) => DepthTokens.Push(value);

    /// <summary>Developer shortcut: adds 1,111,111,111,111 to the balance.</summary>
    public void Money() => MoneyController.AddMoney(DebugMoney);

    /// <summary>Developer shortcut: logs the stored depth level.</summary>
    public void GetDepth() => Debug.Log(string.Format(CultureInfo.InvariantCulture, "message {0}",
        PlayerPrefs.GetInt(GlobalConstants.DepthUpgrade, 1)));

    /// <summary>Developer shortcut: sets and stores the debug depth level.</summary>
    public void SetDepth()
    {
        DepthUpgrade.Level = Math.Clamp(_debugDepth, 0, _levelCount - 1);
        PlayerPrefs.SetInt(GlobalConstants.DepthUpgrade, DepthUpgrade.Level);
        StorageModule.SavePoint();
    }
}
