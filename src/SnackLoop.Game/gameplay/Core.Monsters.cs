using System.Globalization;
using Marlin;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace Tumble;

public sealed partial class Core
{
    private static readonly int[] MonstersAmountTenjin =
        [5, 25, .. TokenMilestones.Range(10_000, 50_000, 2_000), 55_000, 60_000];

    private static readonly int[] ToysTokenKeys =
    [
        .. TokenMilestones.Range(100, 900, 100), .. TokenMilestones.Range(1_000, 9_000, 1_000),
        .. TokenMilestones.Range(10_000, 50_000, 5_000),
    ];

    /// <summary>The all-time totals at which a named milestone goes to the attribution service.</summary>
    public static IReadOnlyList<int> MonstersAmountTenjinList => MonstersAmountTenjin;

    /// <summary>The food-count milestones of the token-based attribution service.</summary>
    public TokenMilestones ToysTokens { get; private set; } = new(nameof(Core), ToysTokenKeys, null);

    /// <summary>The all-time number of caught foods.</summary>
    public int Monsters => _monsters;

    private static int StoredMonsters => Math.Max(0, PlayerPrefs.GetInt(GlobalConstants.TotalMonsters, 0));

    /// <summary>Counts one caught food, stores the total and reports its milestones.</summary>
    public void AddMonster()
    {
        _monsters = _monsters == int.MaxValue ? int.MaxValue : _monsters + 1;
        PlayerPrefs.SetInt(GlobalConstants.TotalMonsters, _monsters);
        UpdateMonsters();
        TrackMonstersTenjin();
    }

    /// <summary>Shows the stored total ("120 FOODS") and pushes its token milestone, if it is one.</summary>
    public void UpdateMonsters()
    {
        var count = StoredMonsters;
        if (_monsterCounter is { } label)
        {
            label.Content = count.ToString(CultureInfo.InvariantCulture) + " FOODS";
        }

        LogAdjustToysEvents(count);
    }

    /// <summary>Tracks the token of the food-count milestone <paramref name="val"/>, if there is one.</summary>
    public void LogAdjustToysEvents(int val) => ToysTokens.Push(val);

    /// <summary>Sends the named milestone of the current total, and the hundreds counter with it.</summary>
    public void TrackMonstersTenjin()
    {
        if (Array.IndexOf(MonstersAmountTenjin, _monsters) < 0)
        {
            return;
        }

        var text = _monsters.ToString(CultureInfo.InvariantCulture);
        Debug.Log("Core: all-time foods reached " + text);
        ServiceProvider.Analytics?.SendEventToTenjin("total_foods_" + text);
        if (_monsters % 100 == 0)
        {
            ServiceProvider.Analytics?.SendEvent("total_objects_counter", "total_toys", text);
        }
    }
}
