using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A triangle sandwich cut to show its layers: bread, lettuce, tomato, cheese, ham, bread.</summary>
internal sealed class Sandwich : IFoodRecipe
{
    private static readonly Vector2[] Wedge = [new(64, 18), new(116, 112), new(12, 112)];
    private static readonly Color Ham = Tone.Hex("#ff9aa8");
    private static readonly Color Toast = Tone.Hex("#e39a45");

    public string Id => "sandwich";

    public string Name => "Sandwich";

    public void Draw(Sketch sketch)
    {
        Slice(sketch, 80, 112);
        Layer(sketch, 72, 82, Tone.Glossy(Ham, 0.2f), 3f);
        Layer(sketch, 66, 74, Tone.Glossy(Cheese, 0.25f), 0f);
        sketch.Body([new(86, 70), new(104, 70), new(100, 84)], Tone.Glossy(Cheese, 0.25f));
        Layer(sketch, 60, 68, Tone.Glossy(Tomato, 0.25f), 2f);
        var leaf = new List<Vector2> { new(0, 52), new(128, 52) };
        for (var i = 0; i <= 32; i++)
        {
            leaf.Add(new Vector2(128 - (i * 4f), 62 + (i % 2 == 0 ? 3f : -1.5f)));
        }

        sketch.Body(Clip.ToConvex(leaf, Widened(7f)), Tone.Glossy(Lettuce, 0.3f));
        Slice(sketch, 18, 56);
        sketch.Shine(new Vector2(54, 40), new Vector2(2.4f, 9), 28f, 0.6f);
        sketch.Shine(new Vector2(36, 98), new Vector2(2.4f, 8), 28f, 0.6f);
    }

    private static void Slice(Sketch sketch, float top, float bottom)
    {
        var band = Clip.ToConvex(Box(top, bottom, 0f), Wedge);
        sketch.Body(band, Tone.Glossy(Toast, 0.15f));
        var crumb = Poly.Scale(Wedge, new Vector2(64, 80), new Vector2(0.82f, 0.86f));
        var inner = Clip.ToConvex(Box(top + 5, bottom - 5, 0f), crumb);
        sketch.Detail(inner, Paint.Vertical(Color.White, Bread));
        foreach (var hole in new Vector2[] { new(58, top + 14), new(70, top + 22), new(52, top + 26) })
        {
            if (ShapeGeometry.Contains(inner, hole))
            {
                sketch.Detail(hole, new Vector2(1.8f, 1.4f), Tone.Darker(Bread, 0.15f));
            }
        }
    }

    private static void Layer(Sketch sketch, float top, float bottom, Paint fill, float overhang)
    {
        sketch.Body(Clip.ToConvex(Box(top, bottom, 0f), Widened(overhang)), fill);
    }

    private static Vector2[] Widened(float overhang) =>
        Poly.Scale(Wedge, new Vector2(64, 80), new Vector2(1f + (overhang / 40f), 1f));

    private static Vector2[] Box(float top, float bottom, float grow) =>
        [new(-grow, top), new(128 + grow, top), new(128 + grow, bottom), new(-grow, bottom)];
}
