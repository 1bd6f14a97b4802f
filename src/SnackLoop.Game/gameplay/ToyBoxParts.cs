using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tumble;

/// <summary>The pieces of one collection box, as the trophy room builds it.</summary>
public sealed record ToyBoxParts
{
    public required Button BoxButton { get; init; }

    public required Image ToyIcon { get; init; }

    public required Image ToyShine { get; init; }

    public required GameObject Coin { get; init; }

    public required Text ToyName { get; init; }

    public required Text ToyPrice { get; init; }

    public required Text ToyCount { get; init; }

    /// <summary>Makes the bonus label under the given parent.</summary>
    public required Func<Transform, FloatingMoney> MoneyLabel { get; init; }

    /// <summary>Makes the bonus confetti under the given parent, drawn in the screen's canvas.</summary>
    public required Func<Transform, GameObject> Confetti { get; init; }
}
