using System.Collections.Concurrent;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Sketching;
using Tumble.Content.Art.Variants;

namespace Tumble.Content.Art.Foods;

/// <summary>
/// The pictures of the foods in the tank: every food in its common, good (golden) and bad (spoiled) look, as
/// sprites pivoted at their centre. A food's body is about one world unit across; the canvas around it leaves room
/// for the golden halo.
/// </summary>
public static class FoodArt
{
    /// <summary>Width and height of every food canvas, in logical pixels.</summary>
    public const int CanvasSize = 128;

    /// <summary>Canvas pixels per world unit: the canvas is about 1.14 units, the food in it about 0.9.</summary>
    public const float PixelsPerUnit = 112f;

    /// <summary>Room kept between a food's body and the canvas edge, enough for the outline and the golden
    /// band.</summary>
    private const float BodyMargin = 10f;

    private static readonly Dictionary<string, IFoodRecipe> ById =
        FoodCatalog.All.ToDictionary(r => r.Id, StringComparer.Ordinal);

    private static readonly ConcurrentDictionary<(string Id, FoodVariant Variant), Sprite> Sprites = new();

    /// <summary>The stable ids of all foods, in catalogue order.</summary>
    public static IReadOnlyList<string> Ids { get; } = [.. FoodCatalog.All.Select(r => r.Id)];

    /// <summary>Whether a food with this id exists.</summary>
    public static bool Contains(string id) => ById.ContainsKey(id);

    /// <summary>The English display name of the food.</summary>
    public static string DisplayName(string id) => Recipe(id).Name;

    /// <summary>The sprite of the food in the given look; the same instance every time.</summary>
    public static Sprite Sprite(string id, FoodVariant variant) =>
        Sprites.GetOrAdd((id, variant), key => SnackLoop.Engine.Rendering.Sprite.FromDrawing(
            SpriteName(key.Id, key.Variant), Draw(key.Id, key.Variant), pixelsPerUnit: PixelsPerUnit));

    /// <summary>The sprite's name: "food/&lt;id&gt;/&lt;variant&gt;", e.g. food/burger/good.</summary>
    public static string SpriteName(string id, FoodVariant variant) =>
        "food/" + id + "/" + variant.ToString().ToLowerInvariant();

    /// <summary>A freshly made drawing of the food in the given look.</summary>
    public static VectorDrawing Draw(string id, FoodVariant variant)
    {
        var recipe = Recipe(id);
        var raw = new Sketch(CanvasSize, CanvasSize);
        recipe.Draw(raw);
        var sketch = SketchFit.Fit(raw, BodyMargin);
        return variant switch
        {
            FoodVariant.Good => GoldenTreatment.Apply(sketch),
            FoodVariant.Bad => SpoiledTreatment.Apply(sketch, id, recipe.CanBeBitten),
            FoodVariant.Common => Inker.Ink(sketch),
        };
    }

    private static IFoodRecipe Recipe(string id) =>
        ById.TryGetValue(id, out var recipe) ? recipe : throw new KeyNotFoundException("No food with id " + id);
}
