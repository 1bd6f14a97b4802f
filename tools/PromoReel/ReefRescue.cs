/*
 * Moves four foods across the view and six bubbles up it, with positions computed from the phase
 * alone. Build fills the two sprite lists once, and Pose then places their entries by index. The
 * phase is multiplied by whole numbers throughout, so each motion is back at its start when the
 * loop closes.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Blocks;
using Tumble.Content.Art.Claw;
using Tumble.Content.Art.Foods;

namespace PromoReel;

/// <summary>Sweets swim through the tank like a school of fish while bubbles rise.</summary>
internal sealed class ReefRescue : Reel
{
    private static readonly (string Id, float Y, int Laps, float Offset)[] Swimmers =
    [
        ("sushi", 1.35f, 1, 0f), ("gummy_bear", 0.45f, 2, 0.35f), ("lollipop", -0.45f, 1, 0.6f),
        ("ice_cream", -1.35f, 2, 0.1f),
    ];

    /// <summary>
    /// Entry i belongs to Swimmers[i]; a second Build would append more and push Pose past the end
    /// of that table.
    /// </summary>
    private readonly List<SpriteRenderer> _swimmers = [];
    private readonly List<SpriteRenderer> _bubbles = [];

    public override string Id => "reef-rescue";

    public override string Name => "Reef Rescue";

    public override string Slug => "reef-rescue";

    public override Color Backdrop => Color.Hex("#0E6BA8");

    public override void Build(Stage stage)
    {
        var wall = stage.Add(BlockArt.Background, 4.6f, -10);
        wall.Color = Color.Hex("#5FB8E6");
        Stage.Place(wall, Vector2.Zero);
        foreach (var (id, _, _, _) in Swimmers)
        {
            _swimmers.Add(stage.Add(FoodArt.Sprite(id, FoodVariant.Good),
                1.15f, 2));
        }

        for (var i = 0; i < 6; i++)
        {
            var bubble = stage.Add(ClawArt.BulbGlow, 0.35f, 1);
            bubble.Color = Color.White.WithAlpha(0.7f);
            _bubbles.Add(bubble);
        }
    }

    public override void Pose(float phase)
    {
        for (var i = 0; i < _swimmers.Count; i++)
        {
            var (_, y, laps, offset) = Swimmers[i];
            var leftward = i % 2 == 1;
            // For gummy_bear at phase 0.5, 0.5 * 2 + 0.35 wraps to 0.35, and as an odd row it
            // swims left, to x = 2.7 - 1.89 = 0.81. The jump back to the start happens with the
            // centre at 2.7, past the view's edge at 2.16.
            var along = Wrap((phase * laps) + offset);
            var x = leftward ? 2.7f - (along * 5.4f) : -2.7f + (along * 5.4f);
            var bob = 0.14f * MathF.Sin(2f * MathF.PI * ((phase * 4f) + offset));
            Stage.Place(_swimmers[i], new Vector2(x, y + bob), 8f * MathF.Sin(2f * MathF.PI * phase * 4f));
            _swimmers[i].FlipX = leftward;
        }

        for (var i = 0; i < _bubbles.Count; i++)
        {
            // Even bubbles rise once per loop and odd ones twice, with starts a sixth apart so
            // they do not climb in a row.
            var rise = Wrap((phase * (1 + (i % 2))) + (i / 6f));
            var x = -1.8f + (i * 0.72f) + (0.12f * MathF.Sin(2f * MathF.PI * ((phase * 3f) + (i / 6f))));
            Stage.Place(_bubbles[i], new Vector2(x, -2.4f + (rise * 4.8f)), 0f, 0.5f + (rise * 0.6f));
        }
    }

    private static float Wrap(float value) => value - MathF.Floor(value);
}
