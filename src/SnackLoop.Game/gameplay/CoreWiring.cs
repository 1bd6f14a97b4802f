using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble;

/// <summary>The scene references of <see cref="Core"/>.</summary>
internal sealed record CoreWiring
{
    public required Claw Claw { get; init; }

    public required BlockController Blocks { get; init; }

    public required ToyController Toys { get; init; }

    public required UpgradeController Upgrades { get; init; }

    public required UIController UI { get; init; }

    /// <summary>The daily streak.</summary>
    public DailyBonus? DailyBonus { get; init; }

    /// <summary>The daily reminder notification.</summary>
    public NotificationController? Notification { get; init; }

    /// <summary>The machine's chasing lights and top bar.</summary>
    public Scenery.ToyMachineLight? ToyMachine { get; init; }

    /// <summary>The label of the all-time food count.</summary>
    public Text? MonsterCounter { get; init; }

    /// <summary>Deployment tokens of the food-count milestones.</summary>
    public IReadOnlyDictionary<int, string>? FoodTokens { get; init; }

    /// <summary>Sends a token event to the attribution service.</summary>
    public Action<string>? TrackToken { get; init; }
}
