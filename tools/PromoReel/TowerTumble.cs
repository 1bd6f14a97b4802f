/*
 * Stacks six foods and topples them, with the whole motion worked out from the phase in Pose. Each
 * layer drops in its own tenth of the loop, is turned with the others about one pivot, and sinks
 * out of view as the tower falls.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Foods;

namespace PromoReel;

/// <summary>Foods drop one by one onto a tower that wobbles and topples, then the next tower starts.</summary>
internal sealed class TowerTumble : Reel
{
    private const float DropShare = 0.1f;
    /// <summary>
    /// Must come after the last landing: layer 5 starts at 0.5 and rests at 0.6.
    /// </summary>
    private const float TopplesAt = 0.66f;
    private const float Floor = -1.7f;
    private const float Layer = 0.62f;
    private static readonly string[] Layers = ["sandwich", "waffle", "pancakes", "cheese", "cake_slice", "burger"];

    private readonly List<SpriteRenderer> _layers = [];

    public override string Id => "tower-tumble";

    public override string Name => "Tower Tumble";

    public override string Slug => "tower-tumble";

    public override Color Backdrop => Color.Hex("#2A6F97");

    public override void Build(Stage stage)
    {
        for (var i = 0; i < Layers.Length; i++)
        {
            _layers.Add(stage.Add(FoodArt.Sprite(Layers[i], FoodVariant.Common), 1.1f, i));
        }
    }

    public override void Pose(float phase)
    {
        // The tower's lean: a wobble while it grows, then a fall about its bottom-left corner.
        var fall = phase < TopplesAt ? 0f : Ease((phase - TopplesAt) / (1f - TopplesAt));
        var lean = (phase < TopplesAt ? 3f * MathF.Sin(phase * 40f) * phase : 0f) + (fall * 100f);
        var pivot = new Vector2(-0.5f, Floor - (Layer / 2f));
        var radians = lean * MathF.PI / 180f;
        for (var i = 0; i < _layers.Count; i++)
        {
            var landed = Floor + (i * Layer);
            var start = i * DropShare;
            var t = Math.Clamp((phase - start) / DropShare, 0f, 1f);
            // A layer waits at 3, above the view's top edge at 2.16, until its turn.
            var y = phase < start ? 3f : landed + ((1f - Bounce(t)) * (3f - landed));
            var local = new Vector2(0f, y) - pivot;
            var turned = new Vector2((local.X * MathF.Cos(-radians)) - (local.Y * MathF.Sin(-radians)),
                (local.X * MathF.Sin(-radians)) + (local.Y * MathF.Cos(-radians)));
            // At a full fall the 2.5 drop leaves all the centres below -5, so the loop restarts
            // from an empty view.
            var drop = new Vector2(0f, -fall * fall * 2.5f);
            Stage.Place(_layers[i], pivot + turned + drop, -lean);
        }
    }

    private static float Ease(float t) => t * t * (3f - (2f * t));

    /// <summary>
    /// Falls with growing speed to 1 at t = 0.8, then swells to 1.08 at 0.9 and returns to 1, which
    /// carries a food past its resting height and back.
    /// </summary>
    private static float Bounce(float t) => t < 0.8f ? t / 0.8f * (t / 0.8f) : 1f + (0.08f * MathF.Sin((t - 0.8f) / 0.2f * MathF.PI));
}
