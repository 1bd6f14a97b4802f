/*
 * Builds the drink from back to front, relying on later shapes to hide the loose ends of earlier
 * ones. The straw goes first, so the cup, rim and dome cover its foot at (70, 40). Stripes and
 * wave are made larger than needed and trimmed to the straw and cup outlines, which are therefore
 * kept in variables.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A fizzy drink in a red paper cup with a domed lid and a striped straw.</summary>
internal sealed class SodaCup : IFoodRecipe
{
    public string Id => "soda";

    public string Name => "Soda";

    public void Draw(Sketch sketch)
    {
        var straw = Poly.Capsule(new Vector2(70, 40), new Vector2(86, 6), 5.5f);
        sketch.Body(straw, Color.White);
        for (var i = 0; i < 4; i++)
        {
            // Dividing by 3.6 rather than 3 stops the last stripe at 3 / 3.6 = 0.83 of the way,
            // near (83.7, 11), short of the straw's tip.
            var at = Vector2.Lerp(new Vector2(72, 36), new Vector2(86, 6), i / 3.6f);
            sketch.Detail(Clip.ToConvex(Clip.Band(at, -25f, 5f), straw), Tone.Hex("#ff3f6e"));
        }

        var cup = new PathBuilder(34, 46).LineTo(94, 46).LineTo(85, 112).QuadTo(84, 118, 78, 118).LineTo(50, 118)
            .QuadTo(44, 118, 43, 112).Build();
        sketch.Body(cup, Paint.Linear(Tone.Lighter(Red, 0.2f), Tone.Darker(Red, 0.18f), Vector2.UnitX));
        // The ribbon's lower edge repeats the upper one about 16 pixels down, drawn backwards to
        // close the shape. It spans x 20 to 108, past both cup walls, so the trim below decides
        // its ends.
        var wave = new PathBuilder(20, 72).CubicTo(44, 62, 70, 90, 108, 74).LineTo(108, 90)
            .CubicTo(70, 104, 44, 78, 20, 88).Build();
        sketch.Detail(Clip.ToConvex(wave, cup), Color.White);
        sketch.Detail(new Vector2(64, 80), new Vector2(9), Tone.Rounded(Sky, 0.3f),
            new Stroke(InkStyle.Standard.Color, 2.2f));
        sketch.Body(Poly.RoundedRect(new Vector2(64, 44), new Vector2(72, 11), 5.5f),
            Paint.Vertical(Color.White, Tone.Hex("#cfd8e6")));
        sketch.Body(new PathBuilder(36, 39).QuadTo(38, 26, 64, 26).QuadTo(90, 26, 92, 39).Build(),
            Paint.Vertical(Color.White, Tone.Hex("#dfe6f0")));
        sketch.Shine(new Vector2(46, 34), new Vector2(8, 2.6f), -10f);
        sketch.Shine(new Vector2(44, 98), new Vector2(2.6f, 12), -8f, 0.55f);
    }
}
