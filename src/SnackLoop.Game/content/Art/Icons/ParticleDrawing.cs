/*
 * Turns a particle kind into a finished vector drawing. Draw picks the picture; apart from the
 * glow, each one goes through Inked, which hands a fresh sketch to a drawing callback and then
 * inks the result in the fine style. The callbacks only add shapes and keep no state, and they
 * place them around the shared centre point.
 */
using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Icons;

/// <summary>The particle pictures, on 64-pixel canvases.</summary>
internal static class ParticleDrawing
{
    public const int Size = 64;

    private static readonly Vector2 Middle = new(Size / 2f);

    /// <summary>
    /// A kind needs its own arm here, because a switch expression throws at run time for a value
    /// that no arm matches. The coin is raised by 2 units to make room for its lower edge: the face
    /// ends at y 54 and the edge at about 57.
    /// </summary>
    public static VectorDrawing Draw(ParticleKind kind) => kind switch
    {
        ParticleKind.Sparkle => Inked(Sparkle),
        ParticleKind.Star => Inked(Star),
        ParticleKind.Glow => Glow(),
        ParticleKind.Coin => Inked(sketch => MoneyIcons.CoinShapes(sketch, Middle + new Vector2(0, -2), 24f)),
        ParticleKind.Confetti => Inked(sketch =>
            sketch.Body(Poly.RoundedRect(Middle, new Vector2(18, 34), 4, 20f), Color.White)),
        ParticleKind.Dot => Inked(sketch => sketch.Body(Middle, new Vector2(20), Color.White)),
        ParticleKind.Bubble => Inked(Bubble),
        ParticleKind.Puff => Inked(Puff),
    };

    private static VectorDrawing Inked(Action<Sketch> draw)
    {
        var sketch = new Sketch(Size, Size);
        draw(sketch);
        return Inker.Ink(sketch, InkStyle.Fine);
    }

    /// <summary>A soft white disc that fades to nothing at its rim; glows are never inked.</summary>
    private static VectorDrawing Glow()
    {
        var glow = new VectorDrawing(Size, Size);
        // Both colours are white, so only the opacity changes towards the rim. The radius of 31
        // stops one unit short of the canvas edge, which keeps the disc from being cut off.
        glow.Circle(Middle, (Size / 2f) - 1f, Paint.Radial(Color.White, Color.White.WithAlpha(0f)));
        return glow;
    }

    private static void Sparkle(Sketch sketch) =>
        sketch.Body(Poly.Twinkle(Middle, 26), Paint.Radial(Color.White, Tone.Hex("#fff3c0")));

    private static void Star(Sketch sketch)
    {
        // With a point up, the star reaches 26 units above its centre but only about 21 below it
        // (26 × cos 36°), so lowering the centre by 2 evens out the space above and below.
        sketch.Body(Poly.RoundCorners(Poly.Star(Middle + new Vector2(0, 2), 26, 11, 5), 3f, 3),
            Paint.Radial(Tone.Hex("#fff3a0"), Tone.Hex("#ffb21a")));
        sketch.Glint(Middle + new Vector2(-5, -4), 3f);
    }

    private static void Bubble(Sketch sketch)
    {
        // The opacity grows from 0.1 in the centre to 0.7 at the rim, so the background shows
        // mostly through the middle.
        sketch.Body(Middle, new Vector2(24),
            Paint.Radial(Color.White.WithAlpha(0.1f), Tone.Hex("#c8f4ff").WithAlpha(0.7f)));
        sketch.Shine(Middle + new Vector2(-8, -9), new Vector2(7, 3.5f), -40f, 0.9f);
    }

    private static void Puff(Sketch sketch)
    {
        // Three overlapping discs make the cloud, the highest one drawn last and so in front.
        // Together they span x 10 to 55 and y 11 to 50.
        foreach (var (x, y, r) in new[] { (24f, 36f, 14f), (40f, 34f, 15f), (32f, 24f, 13f) })
        {
            sketch.Body(new Vector2(x, y), new Vector2(r), Paint.Radial(Tone.Hex("#d6f08a"), Tone.Hex("#8fb83a")));
        }
    }
}
