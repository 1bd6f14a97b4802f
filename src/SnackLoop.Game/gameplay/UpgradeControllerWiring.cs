namespace Tumble;

/// <summary>The scene values and references of <see cref="UpgradeController"/>.</summary>
internal sealed record UpgradeControllerWiring
{
    /// <summary>The buttons in the order depth, toys, offline.</summary>
    public required IReadOnlyList<UpgradeButton> Buttons { get; init; }

    /// <summary>The free-offer setting in percent: the offer is on when a draw is above it.</summary>
    public required float FreeUpgradeChance { get; init; }

    public required BlockController Blocks { get; init; }

    /// <summary>The depth level the debug operation sets.</summary>
    public int DebugDepth { get; init; }

    /// <summary>Deployment tokens of the depth milestones.</summary>
    public IReadOnlyDictionary<int, string>? DepthTokens { get; init; }

    /// <summary>Sends a token event to the attribution service.</summary>
    public Action<string>? TrackToken { get; init; }
}
