/*
 * Maps a family name to its sprites by asking the art classes for each one, and All joins the
 * families in Groups order. Groups and the switch in Group must stay in step: a listed name
 * without a case makes All throw, and a case without a listed name is missed by All. ArtPrefetch
 * calls Group only to have the sprites drawn, so a sprite left out here is not drawn ahead through
 * it.
 */
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Blocks;
using Tumble.Content.Art.Claw;
using Tumble.Content.Art.Foods;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Seasonal;
using Tumble.Content.Art.Ui;

namespace Tumble.Content.Art;

/// <summary>
/// Every sprite of the game's art, grouped by family: what the contact sheets show and what the art checks walk.
/// </summary>
public static class ArtCatalog
{
    /// <summary>The family names, in sheet order.</summary>
    public static IReadOnlyList<string> Groups { get; } = ["foods", "claw", "blocks", "ui", "icons", "seasonal"];

    /// <summary>The sprites of one family.</summary>
    public static IReadOnlyList<Sprite> Group(string group) => group switch
    {
        "foods" => [.. FoodArt.Ids.SelectMany(id => Enum.GetValues<FoodVariant>().Select(v => FoodArt.Sprite(id, v)))],
        "claw" => Claw(),
        "blocks" => Blocks(),
        "ui" => Ui(),
        "icons" => [.. Enum.GetValues<IconKind>().Select(IconArt.Sprite), IconArt.ChewingHead(mouthOpen: false),
            IconArt.ChewingHead(mouthOpen: true), IconArt.Wheel, IconArt.WheelPointer,
            .. Enum.GetValues<ParticleKind>().Select(IconArt.Particle)],
        "seasonal" => SeasonalArt.All,
        _ => throw new KeyNotFoundException("No art group " + group),
    };

    /// <summary>Every sprite of every family.</summary>
    public static IEnumerable<Sprite> All => Groups.SelectMany(Group);

    /// <summary>
    /// Two skins with three poses would give 2 × (3 × 4 + 1) + 7 = 33 sprites.
    /// </summary>
    private static List<Sprite> Claw()
    {
        var sprites = new List<Sprite>();
        foreach (var skin in Enum.GetValues<Claw.ClawSkin>())
        {
            foreach (var pose in Enum.GetValues<ClawPose>())
            {
                sprites.AddRange([ClawArt.Head(skin, pose), ClawArt.LeftProng(skin, pose), ClawArt.Body(skin, pose),
                    ClawArt.RightProng(skin, pose)]);
            }

            // The holder depends on the skin but not on the pose, so it is added once per skin,
            // outside the pose loop.
            sprites.Add(ClawArt.Holder(skin));
        }

        sprites.AddRange([ClawArt.AlarmBulb(lit: false), ClawArt.AlarmBulb(lit: true), ClawArt.BulbGlow,
            ClawArt.CableSegment, ClawArt.MultiplierBadge(active: true), ClawArt.MultiplierBadge(active: false),
            ClawArt.Rail]);
        return sprites;
    }

    /// <summary>
    /// Side and middle decorations follow their name lists, so a new name there joins by itself,
    /// while a new single picture must be added here by hand. The walls come untinted, as depth
    /// colour is applied where they are placed.
    /// </summary>
    private static List<Sprite> Blocks() =>
    [
        BlockArt.Background, .. BlockArt.SideSprites, .. BlockArt.MiddleSprites, BlockArt.DepthLabelPlate,
        BlockArt.FloorWall, BlockArt.FloorBed, BlockArt.FloorCabinet, BlockArt.TopBar, BlockArt.LightBulb(lit: false),
        BlockArt.LightBulb(lit: true),
        .. MachineLightArt.All,
    ];

    private static List<Sprite> Ui()
    {
        var sprites = new List<Sprite> { UiArt.Panel, UiArt.DarkPanel };
        // Walking the enum brings in new styles unasked; each adds its normal picture, then its
        // pressed one.
        foreach (var style in Enum.GetValues<ButtonStyle>())
        {
            sprites.Add(UiArt.Button(style));
            sprites.Add(UiArt.Button(style, pressed: true));
        }

        sprites.AddRange([UiArt.BarFrame, UiArt.BarFill, UiArt.Ribbon, UiArt.Card, UiArt.ShineBurst,
            UiArt.CountdownRing]);
        return sprites;
    }
}
