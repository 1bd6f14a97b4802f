using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Blocks;

/// <summary>
/// The machine's chasing lights: a bulb in its socket (0.44 units), the glow of a lit bulb (1.1 units) drawn over
/// it, the post the bulbs sit on (0.54 × 4.4 units) and the wash of the top lights on the back wall, all centred.
/// </summary>
public static class MachineLightArt
{
    /// <summary>An unlit bulb in its chrome socket.</summary>
    public static Sprite Bulb => SpriteCache.Get("machine/side_bulb", () =>
        Sprite.FromDrawing("machine/side_bulb", MachineLightDrawing.Bulb(), pixelsPerUnit: BlockArt.PixelsPerUnit));

    /// <summary>The bright glass and warm halo of a lit bulb, laid over <see cref="Bulb"/>.</summary>
    public static Sprite Glow => SpriteCache.Get("machine/side_bulb_glow", () =>
        Sprite.FromDrawing("machine/side_bulb_glow", MachineLightDrawing.Glow(),
            pixelsPerUnit: BlockArt.PixelsPerUnit));

    /// <summary>The upright post a row of bulbs sits on.</summary>
    public static Sprite Post => SpriteCache.Get("machine/light_post", () =>
        Sprite.FromDrawing("machine/light_post", MachineLightDrawing.Post(), pixelsPerUnit: BlockArt.PixelsPerUnit));

    /// <summary>A warm wash fading downwards, stretched across the machine under the top bar.</summary>
    public static Sprite Wash => SpriteCache.Get("machine/light_wash", () =>
        Sprite.FromDrawing("machine/light_wash", MachineLightDrawing.Wash(), pixelsPerUnit: BlockArt.PixelsPerUnit));

    /// <summary>Every picture of the lights, for the art checks and the contact sheets.</summary>
    public static IReadOnlyList<Sprite> All => [Bulb, Glow, Post, Wash];
}
