using Tumble.Content.Art.Foods;
using Tumble.Tuning;

namespace Tumble.Composition.Machine;

/// <summary>The food kinds of the food table with their names and pictures, numbered from 1 in table order.</summary>
internal static class ToyKinds
{
    public static IReadOnlyList<ToyKind> Create()
    {
        var kinds = new ToyKind[FoodCatalogue.All.Count];
        for (var i = 0; i < kinds.Length; i++)
        {
            var food = FoodCatalogue.All[i];
            kinds[i] = new ToyKind
            {
                Id = i + 1,
                Key = food.Key,
                DisplayName = FoodArt.DisplayName(food.Key),
                Price = food.Price,
                DepthBorders = new DepthBorders(food.MinDepth, food.MaxDepth),
                DefaultSprite = FoodArt.Sprite(food.Key, FoodVariant.Common),
                GoodSprites = [FoodArt.Sprite(food.Key, FoodVariant.Good)],
                BadSprites = [FoodArt.Sprite(food.Key, FoodVariant.Bad)],
            };
        }

        return kinds;
    }
}
