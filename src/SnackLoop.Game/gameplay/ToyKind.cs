using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>
/// One kind of food: what every instance of it in the blocks is built from. Its <see cref="Price"/> is what its
/// collection box is worth; instances are priced by the depth of their block.
/// </summary>
public sealed record ToyKind
{
    /// <summary>The kind's number; the collection counts per number.</summary>
    public required int Id { get; init; }

    /// <summary>The stable name of the food ("burger"), shared with its pictures.</summary>
    public required string Key { get; init; }

    /// <summary>The name shown to the player.</summary>
    public required string DisplayName { get; init; }

    /// <summary>The box price of the kind; the box bonus is twice it.</summary>
    public required int Price { get; init; }

    /// <summary>The depths whose blocks hold this kind.</summary>
    public required DepthBorders DepthBorders { get; init; }

    /// <summary>The plain picture.</summary>
    public required Sprite DefaultSprite { get; init; }

    /// <summary>Pictures of a good (golden) roll.</summary>
    public required IReadOnlyList<Sprite> GoodSprites { get; init; }

    /// <summary>Pictures of a bad (spoiled) roll.</summary>
    public required IReadOnlyList<Sprite> BadSprites { get; init; }
}
