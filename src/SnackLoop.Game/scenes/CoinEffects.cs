/*
 * Builds the looping particle effects of special foods as inactive objects under a given parent.
 * Good and Bad choose a name and two colours, and Make turns the rising flag into rate, speed,
 * spread, size and gravity. BlockTemplate hands both methods to each food as factories, so no
 * effect exists until one is called.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace Tumble.Scenes;

/// <summary>The effects around special foods: golden coins rising from good ones, green fumes from bad ones.</summary>
internal static class CoinEffects
{
    public static GameObject Good(Transform parent) =>
        Make(parent, "Good coins", Color.Hex("#FFD84D"), Color.Hex("#FFF3B0"), rising: true);

    public static GameObject Bad(Transform parent) =>
        Make(parent, "Bad fumes", Color.Hex("#9CCB4A"), Color.Hex("#4E6B2A"), rising: false);

    private static GameObject Make(Transform parent, string name, Color start, Color end, bool rising)
    {
        var holder = new GameObject(name);
        // Off before the effect is added, so PlayOnAwake can't start it until the holder is
        // activated.
        holder.SetActive(false);
        holder.Transform.SetParent(parent, keepWorld: false);
        var effect = holder.AddComponent<ParticleEffect>();
        effect.MaxParticles = 16;
        effect.Loop = true;
        effect.PlayOnAwake = true;
        effect.BurstCount = 0;
        // At 0.9 seconds of life, about 6 coins or 4 to 5 fumes are alive at once, well under the
        // cap of 16.
        effect.EmissionRate = rising ? 7f : 5f;
        effect.Lifetime = 0.9f;
        effect.StartSpeed = rising ? 1.4f : 0.6f;
        effect.Direction = 90f;
        effect.SpreadAngle = rising ? 70f : 40f;
        effect.EmitRadius = 0.35f;
        effect.Gravity = rising ? new Vector2(0f, -1.2f) : new Vector2(0f, 0.4f);
        effect.StartSize = rising ? 0.16f : 0.22f;
        effect.EndSize = 0.04f;
        effect.ColorOverLife = new ColorGradient(start, end.WithAlpha(0f));
        effect.SortingLayer = MachineLayers.Foods;
        effect.SortingOrder = 50;
        return holder;
    }
}
