/*
 * Turns each row of the food catalogue into a ToyKind with its price, depth range and common, good
 * and bad pictures.
 */
namespace Tumble.Scenes;

/// <summary>The food kinds of the food table with their pictures, numbered from 1 in table order.</summary>
internal static class ToyKinds
{
    public static IReadOnlyList<ToyKind> Create()
    {
        var kinds = new ToyKind[FoodCatalogue.All.Count];
        for (var i = 0; i < kinds.Length; i++)
        {
            var food = FoodCatalogue.All[i];
            // Ids start at 1, so the kind with Id 3 sits at index 2. Each call makes new ToyKind
            // objects, but their sprites come from PlaceholderArt's cache and are shared.
            kinds[i] = new ToyKind
            {
                Id = i + 1,
                Key = food.Key,
                DisplayName = food.Name,
                Price = food.Price,
                DepthBorders = new DepthBorders(food.MinDepth, food.MaxDepth),
                DefaultSprite = PlaceholderArt.Food(food.Key, ToyType.common),
                GoodSprites = [PlaceholderArt.Food(food.Key, ToyType.good)],
                BadSprites = [PlaceholderArt.Food(food.Key, ToyType.bad)],
            };
        }

        return kinds;
    }
}
