using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Composition.Machine;
using Tumble.Content.Art.Icons;
using Tumble.Tuning;

namespace Tumble.Views;

/// <summary>
/// The screens' particle effects. They live in the world on the camera, so they stay in view wherever the claw
/// is: confetti raining over the counted catch, and the finish screen's two bursts of coins and stars.
/// </summary>
internal static class ScreenEffects
{
    private const int Order = 200;

    private static readonly Color[] Party =
        [Color.Hex("#FFD23F"), Color.Hex("#FF6B9A"), Color.Hex("#7CFF6B"), Color.Hex("#33B4FF")];

    /// <summary>Confetti falling from the top edge of the view while the catch is counted.</summary>
    public static ParticleEffect Confetti(Transform camera)
    {
        var top = new Vector3(0f, GameplayTuning.CameraSize + 0.5f, -GameplayTuning.CameraZ);
        var effect = Make(camera, "Confetti", top);
        effect.Loop = true;
        effect.BurstCount = 0;
        effect.EmissionRate = 40f;
        effect.MaxParticles = 160;
        effect.Lifetime = 3f;
        effect.StartSpeed = 1.5f;
        effect.SpeedSpread = 1f;
        effect.Direction = -90f;
        effect.SpreadAngle = 60f;
        effect.EmitRadius = 4.5f;
        effect.Gravity = new Vector2(0f, -2.5f);
        effect.StartSize = 0.45f;
        effect.EndSize = 0.35f;
        effect.RotationSpread = 180f;
        effect.RotationSpeed = 220f;
        effect.ColorOverLife = new ColorGradient(Party[0], Party[1].WithAlpha(0.8f), Party[2]);
        effect.Sprite = ScreenArt.Particle(ParticleKind.Confetti);
        return effect;
    }

    /// <summary>
    /// A burst thrown up and inwards from a lower corner of the view; <paramref name="side"/> is −1 or 1.
    /// </summary>
    public static ParticleEffect Burst(Transform camera, float side)
    {
        var halfWidth = ClawRigBuilder.HalfVisibleWidth;
        var effect = Make(camera, side < 0f ? "Burst left" : "Burst right",
            new Vector3(side * (halfWidth - 0.3f), -GameplayTuning.CameraSize + 2.5f, -GameplayTuning.CameraZ));
        effect.Loop = false;
        effect.BurstCount = 45;
        effect.MaxParticles = 60;
        effect.Duration = 1.2f;
        effect.Lifetime = 1.6f;
        effect.LifetimeSpread = 0.5f;
        effect.StartSpeed = 13f;
        effect.SpeedSpread = 3f;
        effect.Direction = side < 0f ? 80f : 100f;
        effect.SpreadAngle = 25f;
        effect.Gravity = new Vector2(0f, -9f);
        effect.StartSize = 0.6f;
        effect.EndSize = 0.3f;
        effect.RotationSpread = 180f;
        effect.RotationSpeed = 360f;
        effect.ColorOverLife = new ColorGradient(Color.White, Color.White.WithAlpha(0f));
        effect.Sprite = ScreenArt.Particle(side < 0f ? ParticleKind.Star : ParticleKind.Coin);
        return effect;
    }

    private static ParticleEffect Make(Transform camera, string name, Vector3 localPosition)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(camera, keepWorld: false);
        holder.Transform.LocalPosition = localPosition;
        var effect = holder.AddComponent<ParticleEffect>();
        effect.PlayOnAwake = false;
        effect.SortingLayer = MachineLayers.UI;
        effect.SortingOrder = Order;
        return effect;
    }
}
