/*
 * Puts the icons, chewing head, wheel, effects and particles on one contact sheet. The icon and
 * particle rows are built from their enums, so a new kind appears without a change here. The
 * blocks below the icons sit at fixed heights and do not move when the icon grid grows.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Foods;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Ui;

namespace ArtSheet;

/// <summary>Every icon with its name, the chewing head's two mouths, the wheel and its pointer, the
/// particles.</summary>
internal static class IconSheet
{
    public static void Build(Transform root)
    {
        Grid.Title(root, "Icons, chewing head, wheel, particles");
        var kinds = Enum.GetValues<IconKind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            // Six icons to a row: i = 7 is column 1 of row 1, at x = -4.5 + 1.8 = -2.7 and y = 9.6
            // - 1.8 - 1.9 = 5.9.
            var at = new Vector2(-4.5f + (i % 6 * 1.8f), Sheets.HalfHeight - 1.8f - (i / 6 * 1.9f));
            Grid.Place(root, IconArt.Sprite(kinds[i]), at, 1.3f);
            Grid.Caption(root, kinds[i].ToString(), at + new Vector2(0, -0.82f));
        }

        // This is -0.6, which leaves room for four icon rows; a 25th icon would land at y = 0.2,
        // inside the upper head's cell.
        var y = Sheets.HalfHeight - 10.2f;
        Grid.Place(root, IconArt.ChewingHead(mouthOpen: false), new Vector2(-3.8f, y), 2.4f);
        Grid.Place(root, IconArt.ChewingHead(mouthOpen: true), new Vector2(-3.8f, y - 2.6f), 2.4f);
        Grid.Place(root, IconArt.Wheel, new Vector2(1.4f, y - 1.3f), 4.6f);
        var pointer = IconArt.WheelPointer;
        // The pivot lands on the top edge of the wheel's 4.6 cell, 2.3 above its centre at y -
        // 1.3. Scaling the transform enlarges the pointer about that pivot, so it stays on the
        // rim.
        Grid.Native(root, pointer, new Vector2(1.4f, y + 1.0f), 2).Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);

        var effects = -6.6f;
        // The colour is set on the renderer that Place returns, so the shared sprite is untouched;
        // the coin goes over the burst with order 1.
        Grid.Place(root, UiArt.ShineBurst, new Vector2(-3.9f, effects), 1.5f).Color = Color.Hex("#ffd84a");
        Grid.Place(root, IconArt.Sprite(IconKind.Coin), new Vector2(-3.9f, effects), 0.9f, 1);
        Grid.Place(root, UiArt.CountdownRing, new Vector2(-1.9f, effects), 1.3f).Color = Color.Hex("#7be04a");
        Grid.Place(root, UiArt.Card, new Vector2(0.1f, effects), 1.4f);
        Grid.Place(root, FoodArt.Sprite("cupcake", FoodVariant.Common), new Vector2(0.1f, effects + 0.05f), 1.1f, 1);
        Grid.Caption(root, "shine · ring · card", new Vector2(-1.9f, effects - 0.9f));

        var particles = Enum.GetValues<ParticleKind>();
        for (var i = 0; i < particles.Length; i++)
        {
            // A single row without wrapping: the eighth particle stands at x = 4.5, and a ninth at
            // 5.8 would be past the sheet's edge at 5.4.
            var at = new Vector2(-4.6f + (i * 1.3f), -8.4f);
            Grid.Place(root, IconArt.Particle(particles[i]), at, 0.9f);
            Grid.Caption(root, particles[i].ToString(), at + new Vector2(0, -0.65f), 0.17f);
        }
    }
}
