using System.Numerics;
using SnackLoop.Engine.Core;
using Tumble.Content.Art.Foods;

namespace ArtSheet;

/// <summary>
/// The foods: two pages at full size (16 foods each; common, good, bad side by side) and one page of every
/// look at 64 pixels, the size a food has on a phone, to judge whether each reads at a glance.
/// </summary>
internal static class FoodSheets
{
    private const int PerPage = 16;

    public static void Page(Transform root, int page)
    {
        Grid.Title(root, $"Foods {page + 1}/2 — common · good · bad");
        var ids = FoodArt.Ids.Skip(page * PerPage).Take(PerPage).ToList();
        const float Column = 1.8f;
        const float Row = 2.15f;
        for (var i = 0; i < ids.Count; i++)
        {
            var x0 = -Sheets.HalfWidth + (Column / 2f) + (i % 2 * 3 * Column);
            var y = Sheets.HalfHeight - 1.9f - (i / 2 * Row);
            var variants = Enum.GetValues<FoodVariant>();
            for (var v = 0; v < variants.Length; v++)
            {
                Grid.Place(root, FoodArt.Sprite(ids[i], variants[v]), new Vector2(x0 + (v * Column), y), 1.7f);
            }

            Grid.Caption(root, $"{FoodArt.DisplayName(ids[i])}  ({ids[i]})", new Vector2(x0 + Column, y - 0.98f));
        }
    }

    public static void Small(Transform root)
    {
        Grid.Title(root, "Every look at 64 px");
        const float Cell = 0.9f;
        var variants = Enum.GetValues<FoodVariant>();
        for (var i = 0; i < FoodArt.Ids.Count; i++)
        {
            var column0 = i % 4 * 3;
            var row = i / 4;
            for (var v = 0; v < variants.Length; v++)
            {
                var x = -Sheets.HalfWidth + (Cell / 2f) + ((column0 + v) * Cell);
                var y = Sheets.HalfHeight - 1.6f - (row * 2.2f);
                Grid.Place(root, FoodArt.Sprite(FoodArt.Ids[i], variants[v]), new Vector2(x, y), 0.64f);
            }

            Grid.Caption(root, FoodArt.DisplayName(FoodArt.Ids[i]),
                new Vector2(-Sheets.HalfWidth + ((column0 + 1.5f) * Cell), Sheets.HalfHeight - 2.25f - (row * 2.2f)),
                0.17f);
        }
    }
}
