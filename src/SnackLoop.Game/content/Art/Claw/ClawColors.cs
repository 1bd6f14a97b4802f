using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;

namespace Tumble.Content.Art.Claw;

/// <summary>The colours of one claw skin.</summary>
/// <param name="Hub">The round head.</param>
/// <param name="Band">The band of rivets round the head.</param>
/// <param name="MetalLight">Lit side of the metal parts.</param>
/// <param name="MetalDark">Shadow side of the metal parts.</param>
internal sealed record ClawColors(Color Hub, Color Band, Color MetalLight, Color MetalDark)
{
    public static ClawColors For(ClawSkin skin) => skin == ClawSkin.Golden
        ? new ClawColors(Tone.Hex("#ffc62a"), Tone.Hex("#fff0a0"), Tone.Hex("#fff4c0"), Tone.Hex("#d08e10"))
        : new ClawColors(Tone.Hex("#ff4d6d"), Tone.Hex("#ffd84d"), Tone.Hex("#f6f9ff"), Tone.Hex("#8593ad"));

    /// <summary>A metal fill lit from the left.</summary>
    public Paint Metal => Paint.Linear(MetalLight, MetalDark, System.Numerics.Vector2.UnitX);
}
