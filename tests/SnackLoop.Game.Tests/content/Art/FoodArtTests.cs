/*
 * Guards the food art that other code looks up by string id. Most tests run once per id and loop
 * over the variants, drawing afresh with FoodArt.Draw and judging the result through
 * DrawingChecks. The remaining ones cover the ids themselves, the cached sprites from
 * FoodArt.Sprite and the refusal of an unknown id.
 */
using System.Text.RegularExpressions;
using Tumble.Content.Art.Foods;

namespace SnackLoop.Game.Tests.Content.Art;

public sealed partial class FoodArtTests
{
    public static TheoryData<string> FoodIds => [.. FoodArt.Ids];

    [Fact]
    public void The_ids_are_unique_snake_case_and_stay_as_saved_games_know_them()
    {
        Assert.Equal(FoodArt.Ids.Count, FoodArt.Ids.Distinct().Count());
        // Lowercase words joined by single underscores pass, such as hot_dog; Hot_Dog, hot__dog
        // and _dog do not.
        Assert.All(FoodArt.Ids, id => Assert.Matches(SnakeCase(), id));
        // Saved games refer to foods by these ids, so renaming or removing one breaks them. Adding
        // a food needs no change here.
        string[] known = ["burger", "fries", "pizza", "hot_dog", "donut", "ice_cream", "cupcake", "lollipop", "candy",
            "soda", "popcorn", "taco", "cookie", "chocolate_bar", "pretzel", "nachos", "sandwich", "milkshake",
            "muffin", "waffle", "pancakes", "gummy_bear", "cake_slice", "croissant", "drumstick", "burrito",
            "onion_ring", "cheese", "macaron", "cherry_pie", "sushi", "corn_dog"];
        // Except leaves the known ids that the catalogue lacks, so new ids pass and the failure
        // lists the missing ones.
        Assert.Empty(known.Except(FoodArt.Ids));
        Assert.All(FoodArt.Ids, id => Assert.False(string.IsNullOrWhiteSpace(FoodArt.DisplayName(id))));
    }

    [Theory]
    [MemberData(nameof(FoodIds))]
    public void Every_look_of_a_food_stays_in_its_canvas_with_simple_polygons(string id)
    {
        foreach (var variant in Enum.GetValues<FoodVariant>())
        {
            var drawing = FoodArt.Draw(id, variant);
            // The canvas is the same square for each food and variant, so a look can be swapped
            // without changing scale.
            Assert.Equal((FoodArt.CanvasSize, FoodArt.CanvasSize), (drawing.Width, drawing.Height));
            var problems = DrawingChecks.Problems($"{id}/{variant}", drawing);
            Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
        }
    }

    [Theory]
    [MemberData(nameof(FoodIds))]
    public void Good_and_bad_looks_differ_from_the_common_one_in_shapes_not_only_colours(string id)
    {
        // Shape counts are compared because a mere recolouring would leave them equal.
        var common = FoodArt.Draw(id, FoodVariant.Common).Shapes.Count;
        var good = FoodArt.Draw(id, FoodVariant.Good).Shapes.Count;
        var bad = FoodArt.Draw(id, FoodVariant.Bad).Shapes.Count;

        // The golden look adds a halo, rays and sparkles; the spoiled one mould, fumes and a fly.
        Assert.True(good >= common + 10, $"{id}: good {good} vs common {common}");
        Assert.True(bad >= common + 10, $"{id}: bad {bad} vs common {common}");
    }

    [Theory]
    [MemberData(nameof(FoodIds))]
    public void Drawing_a_food_twice_gives_the_same_picture(string id)
    {
        foreach (var variant in Enum.GetValues<FoodVariant>())
        {
            // Draw is called twice on purpose: a recipe using unseeded randomness or leftover
            // state would give two different fingerprints.
            Assert.Equal(DrawingChecks.Fingerprint(FoodArt.Draw(id, variant)),
                DrawingChecks.Fingerprint(FoodArt.Draw(id, variant)));
        }
    }

    [Fact]
    public void Sprites_are_made_once_per_food_and_look_centred_at_the_food_scale()
    {
        var sprite = FoodArt.Sprite("burger", FoodVariant.Good);

        // Sprite must return the very same object for the same food and variant, unlike Draw,
        // whose results are compared by content.
        Assert.Same(sprite, FoodArt.Sprite("burger", FoodVariant.Good));
        Assert.NotSame(sprite, FoodArt.Sprite("burger", FoodVariant.Bad));
        Assert.Equal("food/burger/good", sprite.Name);
        Assert.Equal(new System.Numerics.Vector2(0.5f), sprite.Pivot);
        Assert.InRange(sprite.WorldSize.X, 1f, 1.3f);
        Assert.NotNull(sprite.Drawing);
    }

    [Fact]
    public void An_unknown_food_is_refused_by_name()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => FoodArt.Sprite("caviar", FoodVariant.Common));
        // The message must carry the id that was asked for, so a typing mistake can be found from
        // the error alone.
        Assert.Contains("caviar", error.Message);
        Assert.False(FoodArt.Contains("caviar"));
    }

    [GeneratedRegex("^[a-z]+(_[a-z]+)*$")]
    private static partial Regex SnakeCase();
}
