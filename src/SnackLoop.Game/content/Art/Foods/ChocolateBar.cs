/*
 * Draws a chocolate bar whose lower part is in a wrapper. Positions are written for an upright
 * bar, and Turn then tilts them about the centre of the canvas, so the parts stay aligned as long
 * as they all pass through it. The chocolate and its squares come first, the foil covers their
 * lower end, and the wrapper with its stripe and star covers the foil.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;
using static Tumble.Content.Art.Foods.FoodPalette;

namespace Tumble.Content.Art.Foods;

/// <summary>A chocolate bar half out of its wrapper, showing a grid of squares and a strip of foil.</summary>
internal sealed class ChocolateBar : IFoodRecipe
{
    private static readonly Vector2 Middle = new(64, 64);
    private static readonly Color Wrapper = Tone.Hex("#7a3cff");

    public string Id => "chocolate_bar";

    public string Name => "Chocolate Bar";

    public void Draw(Sketch sketch)
    {
        sketch.Body(Turn(Poly.RoundedRect(new Vector2(64, 46), new Vector2(64, 52), 6)), Tone.Glossy(Chocolate, 0.15f));
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Centres fall at x = 44, 64, 84 and y = 29, 44, 59; with squares of 16 by 12 that
                // leaves gaps of 4 across and 3 down.
                var at = new Vector2(44 + (column * 20), 29 + (row * 15));
                var square = Turn(Poly.RoundedRect(at, new Vector2(16, 12f), 3));
                sketch.Detail(square, Paint.Vertical(Tone.Lighter(Chocolate, 0.22f), Tone.Darker(Chocolate, 0.1f)),
                    new Stroke(Tone.Darker(Chocolate, 0.45f), 1.8f));
                sketch.Detail(Turn(Poly.RoundedRect(at + new Vector2(-3, -3), new Vector2(7, 2.4f), 1.2f)),
                    Color.White.WithAlpha(0.35f));
            }
        }

        var foil = new List<Vector2> { new(30, 74) };
        for (var i = 0; i <= 12; i++)
        {
            // Thirteen points alternate between y = 66 and 60 to make the torn edge; the even
            // count of steps starts and ends it low. The plain lower edge needs no care, since the
            // wrapper starting at y = 72 is painted over it.
            foil.Add(new Vector2(30 + (i * 68 / 12f), 66 + (i % 2 == 0 ? 0 : -6)));
        }

        foil.Add(new Vector2(98, 78));
        sketch.Body(Turn([.. foil]), Paint.Vertical(Color.White, Foil));
        var wrapper = Turn(Poly.RoundedRect(new Vector2(64, 92), new Vector2(70, 40), 6));
        sketch.Body(wrapper, Paint.Linear(Tone.Lighter(Wrapper, 0.25f), Tone.Darker(Wrapper, 0.15f), Vector2.UnitX));
        // The stripe is 80 wide against the wrapper's 70, so clipping trims it flush at both
        // sides. Both shapes are turned beforehand, because the clip compares their final
        // positions.
        sketch.Detail(Clip.ToConvex(Turn(Poly.RoundedRect(new Vector2(64, 92), new Vector2(80, 13), 0)), wrapper),
            Tone.Glossy(Cheese, 0.25f));
        sketch.Detail(Turn(Poly.Star(new Vector2(64, 92), 9, 4.2f, 5)), Color.White,
            new Stroke(InkStyle.Standard.Color, 1.8f));
        // Turn takes an array, so the single point is wrapped and unwrapped. Only the position is
        // turned this way; the highlight's own angle is given separately.
        sketch.Shine(Turn([new Vector2(38, 100)])[0], new Vector2(2.6f, 12), -12f, 0.55f);
    }

    private static Vector2[] Turn(Vector2[] points) => Poly.Rotate(points, Middle, 8f);
}
