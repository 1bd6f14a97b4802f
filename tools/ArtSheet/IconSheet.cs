using System.Numerics;
using SnackLoop.Engine.Core;
using Tumble.Content.Art.Icons;

namespace ArtSheet;

/// <summary>Every icon with its name, the chewing head's two mouths, the wheel and its pointer, the particles.</summary>
internal static class IconSheet
{
    public static void Build(Transform root)
    {
        Grid.Title(root, "Icons, chewing head, wheel, particles");
        var kinds = Enum.GetValues<IconKind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            var at = new Vector2(-4.5f + (i % 6 * 1.8f), Sheets.HalfHeight - 1.8f - (i / 6 * 1.9f));
            Grid.Place(root, IconArt.Sprite(kinds[i]), at, 1.3f);
            Grid.Caption(root, kinds[i].ToString(), at + new Vector2(0, -0.82f));
        }

        var y = Sheets.HalfHeight - 10.2f;
        Grid.Place(root, IconArt.ChewingHead(mouthOpen: false), new Vector2(-3.8f, y), 2.4f);
        Grid.Place(root, IconArt.ChewingHead(mouthOpen: true), new Vector2(-3.8f, y - 2.6f), 2.4f);
        Grid.Place(root, IconArt.Wheel, new Vector2(1.4f, y - 1.3f), 4.6f);
        var pointer = IconArt.WheelPointer;
        Grid.Native(root, pointer, new Vector2(1.4f, y + 1.0f), 2).Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);

        var particles = Enum.GetValues<ParticleKind>();
        for (var i = 0; i < particles.Length; i++)
        {
            var at = new Vector2(-4.6f + (i * 1.3f), -8.4f);
            Grid.Place(root, IconArt.Particle(particles[i]), at, 0.9f);
            Grid.Caption(root, particles[i].ToString(), at + new Vector2(0, -0.65f), 0.17f);
        }
    }
}
