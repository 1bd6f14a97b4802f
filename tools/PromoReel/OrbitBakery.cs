/*
 * Animates pastries orbiting a donut in front of blinking stars, with each picture computed from
 * the phase alone. Build fills the renderer lists, once and before the first Pose, in the order of
 * the name and place tables, so an index means the same item in both. The loop closes without a
 * jump because every motion makes a whole number of cycles from phase 0 to 1; keep those factors
 * whole.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Foods;
using Tumble.Content.Art.Icons;

namespace PromoReel;

/// <summary>Pastries circling a donut planet under twinkling stars.</summary>
internal sealed class OrbitBakery : Reel
{
    private static readonly string[] Pastries = ["croissant", "cookie", "cupcake", "muffin", "pretzel"];
    private static readonly Vector2[] StarPlaces =
    [
        new(-1.8f, 1.7f), new(1.5f, 1.9f), new(1.9f, -0.4f), new(-1.9f, -1.1f), new(0.4f, -1.95f),
        new(-0.9f, 1.95f), new(1.2f, -1.7f),
    ];

    private readonly List<SpriteRenderer> _pastries = [];
    private readonly List<SpriteRenderer> _stars = [];
    private SpriteRenderer _planet = null!;

    public override string Id => "orbit-bakery";

    public override string Name => "Orbit Bakery";

    public override string Slug => "orbit-bakery";

    public override Color Backdrop => Color.Hex("#1B1446");

    public override void Build(Stage stage)
    {
        _planet = stage.Add(FoodArt.Sprite("donut", FoodVariant.Good), 1.9f, 1);
        foreach (var id in Pastries)
        {
            _pastries.Add(stage.Add(FoodArt.Sprite(id, FoodVariant.Common), 1.05f, 2));
        }

        foreach (var _ in StarPlaces)
        {
            _stars.Add(stage.Add(IconArt.Sprite(IconKind.Star), 0.3f));
        }
    }

    public override void Pose(float phase)
    {
        Stage.Place(_planet, Vector2.Zero, -360f * phase);
        for (var i = 0; i < _pastries.Count; i++)
        {
            // Spreads the pastries evenly, 72 degrees apart for five; the cast keeps the division
            // from rounding down to 0.
            var angle = 2f * MathF.PI * (phase + (i / (float)_pastries.Count));
            var at = new Vector2(MathF.Cos(angle) * 1.55f, MathF.Sin(angle) * 1.25f);
            Stage.Place(_pastries[i], at, 720f * phase, 0.85f + (0.15f * MathF.Sin(angle)));
            // The planet has order 1, so a pastry passes behind it on the upper half of the orbit
            // and in front on the lower.
            _pastries[i].SortingOrder = MathF.Sin(angle) > 0f ? 0 : 2;
        }

        for (var i = 0; i < _stars.Count; i++)
        {
            // Swings between 0.1 and 1, three times a loop. The 7 is the number of stars and
            // offsets each by a seventh of a cycle.
            var twinkle = 0.55f + (0.45f * MathF.Sin(2f * MathF.PI * ((phase * 3f) + (i / 7f))));
            Stage.Place(_stars[i], StarPlaces[i], 0f, twinkle);
        }
    }
}
