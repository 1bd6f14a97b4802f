using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>The pieces of one block, as its template made them.</summary>
public sealed record BlockParts
{
    /// <summary>The object that holds every piece (the block's picture on it, the rest under it).</summary>
    public required GameObject Root { get; init; }

    public required SpriteRenderer Picture { get; init; }

    public required SpriteRenderer LeftBorder { get; init; }

    public required SpriteRenderer RightBorder { get; init; }

    public required SpriteRenderer MiddleBorder { get; init; }

    public required WorldText DepthText { get; init; }

    public required IReadOnlyList<Sprite> SideSprites { get; init; }

    public required IReadOnlyList<Sprite> MiddleSprites { get; init; }

    public required IReadOnlyList<Transform> SpawnPoints { get; init; }

    public required Transform ToyHolder { get; init; }

    /// <summary>The list of the foods the block holds while it has these pieces (room made for its kinds).</summary>
    public required List<Toy> Foods { get; init; }
}
