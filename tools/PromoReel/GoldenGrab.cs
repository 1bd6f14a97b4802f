/*
 * Animates a claw fetching a burger, as a reel whose every picture is worked out from the phase
 * alone. Build adds the sprites to the stage and keeps their renderers; it must run once before
 * Pose, which sets position, size and scale anew on each call. Since nothing carries over between
 * calls, phases can be posed in any order. The claw's position is found first, and the cable,
 * burger and coins are all placed from it.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Claw;
using Tumble.Content.Art.Foods;
using Tumble.Content.Art.Icons;

namespace PromoReel;

/// <summary>The golden claw dives for a burger, hauls it up, and it bursts into coins.</summary>
internal sealed class GoldenGrab : Reel
{
    private const float Top = 1.5f;
    private const float Bottom = -0.35f;
    private const int CoinCount = 8;

    private readonly List<SpriteRenderer> _coins = [];
    private SpriteRenderer _cable = null!;
    private SpriteRenderer _open = null!;
    private SpriteRenderer _closed = null!;
    private SpriteRenderer _burger = null!;

    public override string Id => "golden-grab";

    public override string Name => "Golden Grab";

    public override string Slug => "golden-grab";

    public override Color Backdrop => Color.Hex("#4A2360");

    public override void Build(Stage stage)
    {
        _cable = stage.Add(ClawArt.CableSegment, 0.1f, 0);
        _open = stage.Add(ClawArt.Head(ClawSkin.Golden, ClawPose.Open), 1.9f, 2);
        _closed = stage.Add(ClawArt.Head(ClawSkin.Golden, ClawPose.Closed), 1.9f, 2);
        _burger = stage.Add(FoodArt.Sprite("burger", FoodVariant.Good), 1.2f, 1);
        for (var i = 0; i < CoinCount; i++)
        {
            _coins.Add(stage.Add(IconArt.Sprite(IconKind.Coin), 0.55f, 4));
        }
    }

    public override void Pose(float phase)
    {
        // 0-0.35 dive, 0.35-0.45 grab, 0.45-0.75 haul, 0.75-1 coins.
        var clawY = phase switch
        {
            < 0.35f => Top + ((Bottom - Top) * Smooth(phase / 0.35f)),
            < 0.45f => Bottom,
            < 0.75f => Bottom + ((Top - Bottom) * Smooth((phase - 0.45f) / 0.3f)),
            _ => Top,
        };
        // The open and closed heads are separate sprites: the one not in use is parked at (0, 9).
        // This window must match the one for the held burger below.
        var closed = phase is >= 0.4f and < 0.78f;
        var sway = 0.25f * MathF.Sin(2f * MathF.PI * phase);
        var claw = new Vector2(sway, clawY);
        Stage.Place(_open, closed ? new Vector2(0f, 9f) : claw);
        Stage.Place(_closed, closed ? claw : new Vector2(0f, 9f));
        // The cable runs from 0.55 above the claw's centre to 0.2 past the stage's edge, so its
        // length is the difference of the two and its centre their mean. The 0.01 floor keeps the
        // length positive.
        var cableBottom = clawY + 0.55f;
        _cable.Size = new Vector2(0.1f, Math.Max(0.01f, Stage.HalfSide + 0.2f - cableBottom));
        Stage.Place(_cable, new Vector2(sway, (cableBottom + Stage.HalfSide + 0.2f) / 2f));

        var held = phase >= 0.4f && phase < 0.78f;
        // The claw is already resting at Bottom when it closes at 0.4, so the burger's height,
        // -0.35 - 0.62 = -0.97, does not jump as it is picked up.
        var burgerAt = held ? claw + new Vector2(0f, -0.62f) : new Vector2(0f, Bottom - 0.62f);
        var burgerScale = phase < 0.78f ? 1f : 0f;
        Stage.Place(_burger, burgerAt, 0f, burgerScale);

        // Stays 0 until the burger vanishes at 0.78, then reaches 1 at the end. At phase 0.89 it
        // is 0.5: the coins are 0.85 out, half turned and at scale 0.75.
        var burst = Math.Clamp((phase - 0.78f) / 0.22f, 0f, 1f);
        for (var i = 0; i < _coins.Count; i++)
        {
            // Eight coins leave 45 degrees apart.
            var angle = 2f * MathF.PI * i / CoinCount;
            var distance = Smooth(burst) * 1.7f;
            var at = claw + new Vector2(0f, -0.6f) + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance);
            Stage.Place(_coins[i], at, 360f * burst, burst > 0f ? 1f - (burst * 0.5f) : 0f);
        }
    }

    /// <summary>
    /// Eases from 0 to 1 with no speed at either end (0.25 gives about 0.16, 0.5 gives 0.5); t must
    /// lie within 0 to 1.
    /// </summary>
    private static float Smooth(float t) => t * t * (3f - (2f * t));
}
