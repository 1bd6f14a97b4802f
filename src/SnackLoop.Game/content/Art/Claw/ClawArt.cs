using System.Numerics;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Shapes;
using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Claw;

/// <summary>
/// The claw's pictures in both skins. The body and the two prongs share one canvas and one pivot (the cable eye),
/// so three renderers at the same position assemble the claw; draw the prongs behind the body. Pivots are fractions
/// measured from the bottom-left, like every sprite pivot.
/// </summary>
public static class ClawArt
{
    /// <summary>Canvas pixels per world unit: the claw's canvas is 1.33 × 1.47 units.</summary>
    public const float PixelsPerUnit = 120f;

    /// <summary>The cable eye, where the cable meets the claw, as the claw parts' pivot.</summary>
    public static Vector2 ClawPivot { get; } =
        new(ClawRig.Eye.X / ClawRig.Width, 1f - (ClawRig.Eye.Y / ClawRig.Height));

    /// <summary>
    /// Where the warning bulb's base sits on the hub's right shoulder, in world units from the claw's pivot (x right,
    /// y up): the bulb's own pivot is the middle of its base.
    /// </summary>
    public static Vector2 BulbOffset => ToWorld(ClawRig.HubCenter + Poly.Direction(-52f, 1f) * ClawRig.HubRadii);

    /// <summary>The point between the prongs where caught foods hang, in world units from the claw's pivot.</summary>
    public static Vector2 CatchOffset => ToWorld(new Vector2(ClawRig.Width / 2f, 132f));

    /// <summary>The colour of the cable, for a cable drawn as a plain line.</summary>
    public static Color CableColor => CableDrawing.Steel;

    /// <summary>The cable's drawn width in world units.</summary>
    public static float CableWidth => 10f / PixelsPerUnit;

    /// <summary>The centre piece: eye, cap, hub with riveted band, front prong.</summary>
    public static Sprite Body(ClawSkin skin, ClawPose pose) => Part("body", skin, pose,
        () => ClawHeadDrawing.Ink(ClawBodyDrawing.Sketch(skin, pose), skin));

    /// <summary>The left prong.</summary>
    public static Sprite LeftProng(ClawSkin skin, ClawPose pose) => Part("left", skin, pose,
        () => Inker.Ink(ClawProngDrawing.Sketch(skin, pose, right: false)));

    /// <summary>The right prong (the left one mirrored).</summary>
    public static Sprite RightProng(ClawSkin skin, ClawPose pose) => Part("right", skin, pose,
        () => Inker.Ink(ClawProngDrawing.Sketch(skin, pose, right: true)));

    /// <summary>The whole claw in one picture (prongs behind the body), for icons and menus.</summary>
    public static Sprite Head(ClawSkin skin, ClawPose pose) => SpriteCache.Get(Name("head", skin, pose), () =>
        Sprite.FromDrawing(Name("head", skin, pose), ClawHeadDrawing.Compose(skin, pose), ClawPivot, PixelsPerUnit));

    /// <summary>The warning bulb, pivoted at the middle of its base; lit or dark.</summary>
    public static Sprite AlarmBulb(bool lit) => SpriteCache.Get(lit ? "claw/bulb/on" : "claw/bulb/off", () =>
        Sprite.FromDrawing(lit ? "claw/bulb/on" : "claw/bulb/off", AlarmBulbDrawing.Bulb(lit),
            new Vector2(0.5f, 8f / AlarmBulbDrawing.Size), PixelsPerUnit));

    /// <summary>The red glow laid over the bulb and faded in and out; centred, twice the bulb's size.</summary>
    public static Sprite BulbGlow => SpriteCache.Get("claw/bulb/glow", () =>
        Sprite.FromDrawing("claw/bulb/glow", AlarmBulbDrawing.Glow(), pixelsPerUnit: PixelsPerUnit));

    /// <summary>One tile of cable, pivoted at its top; it repeats seamlessly along y.</summary>
    public static Sprite CableSegment => SpriteCache.Get("claw/cable", () =>
        Sprite.FromDrawing("claw/cable", CableDrawing.Tile(), new Vector2(0.5f, 1f), PixelsPerUnit));

    /// <summary>The rail across the top of the machine, 6 world units wide, centred.</summary>
    public static Sprite Rail => SpriteCache.Get("claw/rail", () =>
        Sprite.FromDrawing("claw/rail", RailDrawing.Rail(), pixelsPerUnit: 100f));

    /// <summary>The carriage riding the rail; its pivot is between its wheels, on the rail's centre line.</summary>
    public static Sprite Holder(ClawSkin skin) => SpriteCache.Get("claw/holder/" + Lower(skin), () =>
        Sprite.FromDrawing("claw/holder/" + Lower(skin), RailDrawing.Holder(skin),
            new Vector2(0.5f, 1f - (20f / RailDrawing.HolderHeight)), PixelsPerUnit));

    /// <summary>The "x2" badge: active while golden mode runs (the old offer), calm when a new one waits.</summary>
    public static Sprite MultiplierBadge(bool active) => SpriteCache.Get(active ? "claw/x2/on" : "claw/x2/off", () =>
        Sprite.FromDrawing(active ? "claw/x2/on" : "claw/x2/off", MultiplierBadgeDrawing.Badge(active),
            pixelsPerUnit: PixelsPerUnit * 1.6f));

    private static Sprite Part(string part, ClawSkin skin, ClawPose pose, Func<VectorDrawing> draw) =>
        SpriteCache.Get(Name(part, skin, pose), () =>
            Sprite.FromDrawing(Name(part, skin, pose), draw(), ClawPivot, PixelsPerUnit));

    private static string Name(string part, ClawSkin skin, ClawPose pose) =>
        "claw/" + part + "/" + Lower(skin) + "/" + pose.ToString().ToLowerInvariant();

    private static Vector2 ToWorld(Vector2 canvas) =>
        new((canvas.X - ClawRig.Eye.X) / PixelsPerUnit, (ClawRig.Eye.Y - canvas.Y) / PixelsPerUnit);

    private static string Lower(ClawSkin skin) => skin.ToString().ToLowerInvariant();
}
