using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Foods;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Seasonal;

/// <summary>
/// The seasonal collectibles, drawn like the foods (about 0.9 units across on a 1.14-unit canvas, centred): a
/// candy cane, a wrapped present, a gingerbread man and a tree bauble.
/// </summary>
public static class SeasonalArt
{
    /// <summary>The names of the pictures, in <see cref="All"/> order.</summary>
    public static IReadOnlyList<string> Names { get; } = ["candy_cane", "present", "gingerbread", "bauble"];

    /// <summary>Every seasonal picture.</summary>
    public static IReadOnlyList<Sprite> All => [.. Names.Select(Sprite)];

    /// <summary>The picture of that name; an unknown name throws.</summary>
    public static Sprite Sprite(string name) => SpriteCache.Get("seasonal/" + name, () =>
        SnackLoop.Engine.Rendering.Sprite.FromDrawing("seasonal/" + name, Draw(name),
            pixelsPerUnit: FoodArt.PixelsPerUnit));

    private static VectorDrawing Draw(string name)
    {
        var raw = new Sketch(FoodArt.CanvasSize, FoodArt.CanvasSize);
        Action<Sketch> draw = name switch
        {
            "candy_cane" => CandyCaneDrawing.Draw,
            "present" => PresentDrawing.Draw,
            "gingerbread" => GingerbreadDrawing.Draw,
            "bauble" => BaubleDrawing.Draw,
            _ => throw new KeyNotFoundException("No seasonal picture " + name),
        };
        draw(raw);
        return Inker.Ink(SketchFit.Fit(raw, 10f));
    }
}
