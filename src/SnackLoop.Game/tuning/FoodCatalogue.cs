namespace Tumble.Tuning;

/// <summary>
/// The foods of the tank, in collection order: stable key, box price and depth band. Each band reaches to
/// the start of the third food after it, so every depth from 0 to 999 holds three kinds; the bands widen with
/// depth, so the first dives meet many foods and deep dives stay with theirs longer. A box is worth the depth
/// price of where its food first appears, at least 10.
/// </summary>
public static class FoodCatalogue
{
    /// <summary>Every food; its kind number is its position + 1.</summary>
    public static IReadOnlyList<FoodEntry> All { get; } =
    [
        new("burger", 10, 0, 5),
        new("fries", 10, 0, 6),
        new("pizza", 10, 0, 7),
        new("hot_dog", 10, 5, 9),
        new("donut", 10, 6, 10),
        new("ice_cream", 10, 7, 12),
        new("cupcake", 10, 9, 15),
        new("lollipop", 10, 10, 18),
        new("candy", 10, 12, 21),
        new("soda", 10, 15, 26),
        new("popcorn", 10, 18, 31),
        new("taco", 20, 21, 37),
        new("cookie", 20, 26, 45),
        new("chocolate_bar", 30, 31, 53),
        new("pretzel", 30, 37, 64),
        new("nachos", 40, 45, 77),
        new("sandwich", 50, 53, 92),
        new("milkshake", 60, 64, 111),
        new("muffin", 70, 77, 133),
        new("waffle", 90, 92, 160),
        new("pancakes", 110, 111, 192),
        new("gummy_bear", 130, 133, 230),
        new("cake_slice", 160, 160, 276),
        new("croissant", 190, 192, 331),
        new("drumstick", 230, 230, 397),
        new("burrito", 270, 276, 477),
        new("onion_ring", 330, 331, 572),
        new("cheese", 390, 397, 687),
        new("macaron", 470, 477, 824),
        new("cherry_pie", 570, 572, 1000),
        new("sushi", 680, 687, 1000),
        new("corn_dog", 820, 824, 1000),
    ];
}
