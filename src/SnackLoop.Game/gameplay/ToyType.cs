namespace Tumble;

/// <summary>How a placed food was rolled at the start of a run.</summary>
public enum ToyType
{
    /// <summary>An ordinary food, worth its price.</summary>
    common = 0,

    /// <summary>A golden food, worth double.</summary>
    good = 1,

    /// <summary>A spoiled food that ends the catch.</summary>
    bad = 2,
}
