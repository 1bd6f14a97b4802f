namespace Tumble.Scenes;

/// <summary>
/// The foods of the tank, in collection order: stable key, name, box price and depth band. Each band reaches to
/// the start of the third food after it, so every depth from 0 to 999 holds three kinds; the bands widen with
/// depth, so the first dives meet many foods and deep dives stay with theirs longer. A box is worth the depth
/// price of where its food first appears, at least 10.
/// </summary>
public static class FoodCatalogue
{
    /// <summary>Every food; its kind number is its position + 1.</summary>
    public static IReadOnlyList<FoodEntry> All { get; } =
    [
        new("burger", "Burger", 10, 0, 5),
        new("fries", "Fries", 10, 0, 6),
        new("pizza", "Pizza Slice", 10, 0, 7),
        new("hot_dog", "Hot Dog", 10, 5, 9),
        new("donut", "Donut", 10, 6, 10),
        new("ice_cream", "Ice Cream", 10, 7, 12),
        new("cupcake", "Cupcake", 10, 9, 15),
        new("lollipop", "Lollipop", 10, 10, 18),
        new("candy", "Wrapped Candy", 10, 12, 21),
        new("soda", "Soda", 10, 15, 26),
        new("popcorn", "Popcorn", 10, 18, 31),
        new("taco", "Taco", 20, 21, 37),
        new("cookie", "Cookie", 20, 26, 45),
        new("chocolate_bar", "Chocolate Bar", 30, 31, 53),
        new("pretzel", "Pretzel", 30, 37, 64),
        new("nachos", "Nachos", 40, 45, 77),
        new("sandwich", "Sandwich", 50, 53, 92),
        new("milkshake", "Milkshake", 60, 64, 111),
        new("muffin", "Muffin", 70, 77, 133),
        new("waffle", "Waffle", 90, 92, 160),
        new("pancakes", "Pancake Stack", 110, 111, 192),
        new("gummy_bear", "Gummy Bear", 130, 133, 230),
        new("cake_slice", "Cake Slice", 160, 160, 276),
        new("croissant", "Croissant", 190, 192, 331),
        new("drumstick", "Drumstick", 230, 230, 397),
        new("burrito", "Burrito", 270, 276, 477),
        new("onion_ring", "Onion Ring", 330, 331, 572),
        new("cheese", "Cheese Wedge", 390, 397, 687),
        new("macaron", "Macaron", 470, 477, 824),
        new("cherry_pie", "Cherry Pie", 570, 572, 1000),
        new("sushi", "Sushi Roll", 680, 687, 1000),
        new("corn_dog", "Corn Dog", 820, 824, 1000),
    ];
}
