/*
 * Builds looping effects for special foods and a one-shot confetti burst. Good and Bad pass their
 * sprite, fade and a rising flag to Make, which returns an inactive holder, so the caller has to
 * activate it before anything shows. Confetti sets up its own effect and starts it before
 * returning.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Icons;

namespace Tumble.Composition.Machine;

/// <summary>The effects around special foods: golden coins rising from good ones, green puffs from bad ones.</summary>
internal static class CoinEffects
{
    public static GameObject Good(Transform parent) => Make(parent, "Good coins", ParticleKind.Coin,
        new ColorGradient(Color.White, Color.White.WithAlpha(0f)), rising: true);

    public static GameObject Bad(Transform parent) => Make(parent, "Bad fumes", ParticleKind.Puff,
        new ColorGradient(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0f)), rising: false);

    /// <summary>The confetti of a box bonus or a finished run.</summary>
    public static ParticleEffect Confetti(Transform parent)
    {
        var holder = new GameObject("Confetti");
        holder.Transform.SetParent(parent, keepWorld: false);
        var effect = holder.AddComponent<ParticleEffect>();
        effect.Sprite = IconArt.Particle(ParticleKind.Confetti);
        effect.MaxParticles = 40;
        // The burst equals the particle cap, so all 40 pieces fit at once.
        effect.BurstCount = 40;
        effect.Lifetime = 1.4f;
        effect.StartSpeed = 4f;
        effect.SpeedSpread = 2f;
        effect.Gravity = new Vector2(0f, -6f);
        effect.StartSize = 0.22f;
        effect.EndSize = 0.16f;
        effect.RotationSpeed = 360f;
        effect.ColorOverLife = new ColorGradient(Color.Hex("#FF5A7A"), Color.Hex("#FFD84D"), Color.Hex("#4FD2FF"));
        effect.Play();
        return effect;
    }

    private static GameObject Make(Transform parent, string name, ParticleKind kind, ColorGradient colors, bool rising)
    {
        var holder = new GameObject(name);
        // Switched off before the effect is added, so PlayOnAwake can't start it until its
        // settings are in place and the holder is activated.
        holder.SetActive(false);
        holder.Transform.SetParent(parent, keepWorld: false);
        var effect = holder.AddComponent<ParticleEffect>();
        effect.Sprite = IconArt.Particle(kind);
        effect.MaxParticles = 12;
        effect.Loop = true;
        effect.PlayOnAwake = true;
        effect.BurstCount = 0;
        // Rate times lifetime stays well under the cap of 12: about 4.5 coins (5 × 0.9) or 4.4
        // puffs (4 × 1.1) alive at once.
        effect.EmissionRate = rising ? 5f : 4f;
        effect.Lifetime = rising ? 0.9f : 1.1f;
        effect.StartSpeed = rising ? 1.2f : 0.5f;
        effect.Direction = 90f;
        effect.SpreadAngle = rising ? 60f : 40f;
        effect.EmitRadius = 0.3f;
        // Coins slow but die before falling: one sent straight up still has 1.2 - 0.9 = 0.3 of its
        // speed left. Puffs gain upward speed instead.
        effect.Gravity = rising ? new Vector2(0f, -1f) : new Vector2(0f, 0.3f);
        effect.StartSize = rising ? 0.22f : 0.3f;
        effect.EndSize = rising ? 0.12f : 0.45f;
        effect.ColorOverLife = colors;
        effect.SortingLayer = MachineLayers.Foods;
        effect.SortingOrder = 50;
        return holder;
    }
}
