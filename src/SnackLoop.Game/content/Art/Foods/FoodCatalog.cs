/*
 * Holds one shared instance of each recipe for FoodArt, which builds its lookup by id and its
 * public id list from it.
 */
namespace Tumble.Content.Art.Foods;

/// <summary>Every food recipe, in the order the collection lists them.</summary>
internal static class FoodCatalog
{
    /// <summary>
    /// The order here becomes the order of FoodArt.Ids. Ids must be unique, because ToDictionary
    /// throws on a duplicate and FoodArt could then not initialise. Instances are reused for every
    /// drawing, so recipes should keep no state between calls.
    /// </summary>
    public static IReadOnlyList<IFoodRecipe> All { get; } =
    [
        new Burger(),
        new Fries(),
        new PizzaSlice(),
        new HotDog(),
        new Donut(),
        new IceCream(),
        new Cupcake(),
        new Lollipop(),
        new WrappedCandy(),
        new SodaCup(),
        new Popcorn(),
        new Taco(),
        new Cookie(),
        new ChocolateBar(),
        new Pretzel(),
        new Nachos(),
        new Sandwich(),
        new Milkshake(),
        new Muffin(),
        new Waffle(),
        new Pancakes(),
        new GummyBear(),
        new CakeSlice(),
        new Croissant(),
        new Drumstick(),
        new Burrito(),
        new OnionRing(),
        new CheeseWedge(),
        new Macaron(),
        new CherryPie(),
        new SushiRoll(),
        new CornDog(),
    ];
}
