using Tumble.Content.Art.Foods;
using Tumble.Tuning;

namespace Tumble.Composition.Machine;

/// <summary>The food kinds of the food table with their names and pictures, numbered from 1 in table order.</summary>
internal static class ToyKinds
{
    private static readonly FoodVariant[] Looks = Enum.GetValues<FoodVariant>();

    public static IReadOnlyList<ToyKind> Create()
    {
        // Each look of each food is drawn once per process, and a drawing takes a while (inking, mould, bites):
        // they are pure, so they are drawn side by side on every core before the table takes them one by one.
        Parallel.For(0, FoodCatalogue.All.Count * Looks.Length,
            i => FoodArt.Sprite(FoodCatalogue.All[i / Looks.Length].Key, Looks[i % Looks.Length]));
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
