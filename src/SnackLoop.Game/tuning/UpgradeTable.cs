using Marlin;
using Tumble.Content.Art.Icons;

namespace Tumble.Tuning;

/// <summary>
/// Every upgrade the balance buys, in the order of the main screen's buttons from left to right. The controller,
/// the buttons, the stored levels and the bot all follow this table; what an upgrade does beyond its value is a
/// switch over <see cref="UpgradeType"/> that the compiler makes name every upgrade.
/// </summary>
internal static class UpgradeTable
{
    public static IReadOnlyList<UpgradeSpec> All { get; } =
    [
        new(UpgradeType.depth, GlobalConstants.DepthUpgrade, 10, GlobalConstants.RVFreeDepth, "RV_More_depth",
            "DEPTH", IconKind.Depth, string.Empty, "m"),
        new(UpgradeType.toys, GlobalConstants.FishCountUpgrade, 1, GlobalConstants.RVFreeToy, "RV_More_objects",
            "FOODS", IconKind.ToysCount, string.Empty, " per dive"),
        new(UpgradeType.offline, GlobalConstants.OfflineEarningUpgrade, 2, GlobalConstants.RVFreeOffline,
            "RV_Offline_Earnings", "OFFLINE", IconKind.Offline, "$", "/min"),
    ];

    /// <summary>The row of <paramref name="type"/>.</summary>
    public static UpgradeSpec Of(UpgradeType type) => All[IndexOf(type)];

    /// <summary>The place of <paramref name="type"/> in the table, which is its button's place in the row.</summary>
    public static int IndexOf(UpgradeType type)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Type == type)
            {
                return i;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(type), type, "The upgrade table has no row for it.");
    }
}
