namespace Tumble.Content.Art.Foods;

/// <summary>Every food recipe, in the order the collection lists them.</summary>
internal static class FoodCatalog
{
    public static IReadOnlyList<IFoodRecipe> All { get; } =
    [
        new Burger(),
    ];
}
