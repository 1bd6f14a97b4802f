namespace Tumble.Tuning;

/// <summary>One row of the food table; the food's name and pictures come with its key from the game's art.</summary>
/// <param name="Key">The stable key, shared with the food's pictures.</param>
/// <param name="Price">The collection box's price.</param>
/// <param name="MinDepth">The first depth, in metres, whose blocks hold it.</param>
/// <param name="MaxDepth">The depth from which blocks no longer hold it.</param>
public sealed record FoodEntry(string Key, int Price, int MinDepth, int MaxDepth);
