using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Icons;
using Tumble.Content.Art.Seasonal;
using Tumble.Tuning;
using static Tumble.Composition.Machine.WorldBuild;

namespace Tumble.Composition.Machine;

/// <summary>
/// The block template of the festive season: it builds every block as the plain template does and, in the blocks
/// that hold a seasonal collectible, adds the item patrolling between two lanes of foods with a soft gold glow behind.
/// Out of season it adds nothing. An item already collected removes itself when it first runs.
/// </summary>
internal sealed class SeasonalBlockTemplate : IBlockTemplate
{
    private const float GlowScale = 1.7f;
    private const float StartSpread = 0.6f;
    private static readonly Color GlowTint = Color.Hex("#FFD84A").WithAlpha(0.7f);

    private readonly IBlockTemplate _plain;
    private readonly IMoneyLabelFactory _labels;
    private readonly float _halfWidth;
    private readonly Func<bool> _inSeason;

    public SeasonalBlockTemplate(IBlockTemplate plain, IMoneyLabelFactory labels, float halfWidth,
        Func<bool> inSeason)
    {
        _plain = plain;
        _labels = labels;
        _halfWidth = halfWidth;
        _inSeason = inSeason;
    }

    /// <summary>Whether <paramref name="utc"/> falls in the festive season (its first to its last day).</summary>
    public static bool IsSeason(DateTime utc)
    {
        var ((firstMonth, firstDay), (lastMonth, lastDay)) = SceneryTuning.Season;
        var day = (utc.Month * 100) + utc.Day;
        var first = (firstMonth * 100) + firstDay;
        var last = (lastMonth * 100) + lastDay;
        return first <= last ? day >= first && day <= last : day >= first || day <= last;
    }

    /// <summary>The seasonal item waiting at <paramref name="depth"/>, or null.</summary>
    public static string? ItemAt(int depth)
    {
        foreach (var (name, at) in SceneryTuning.SeasonalItems)
        {
            if (at == depth)
            {
                return name;
            }
        }

        return null;
    }

    /// <inheritdoc />
    public void Build(BackgroundBlock block)
    {
        _plain.Build(block);
        if (ItemAt((int)block.Depth) is { } name && block.Depth == MathF.Floor(block.Depth) && _inSeason())
        {
            Place(block.Transform, name);
        }
    }

    /// <inheritdoc />
    /// <remarks>
    /// A block that may hold a seasonal item keeps its pieces: the item draws its start when it is placed and
    /// patrols from there, and a second one would be a new draw.
    /// </remarks>
    public bool CanRebuild(BackgroundBlock block) => ItemAt((int)block.Depth) is null && _plain.CanRebuild(block);

    /// <inheritdoc />
    public void GiveBack(BlockParts parts) => _plain.GiveBack(parts);

    /// <inheritdoc />
    public Toy CreateToy(ToyKind kind, Transform holder) => _plain.CreateToy(kind, holder);

    /// <inheritdoc />
    public void GiveBack(Toy toy) => _plain.GiveBack(toy);

    /// <inheritdoc />
    public void Prepare(int blocks, int foodsPerBlock, ToyKind kind) => _plain.Prepare(blocks, foodsPerBlock, kind);

    private void Place(Transform block, string name)
    {
        var root = new GameObject("Seasonal " + name);
        root.SetActive(false);
        root.Transform.SetParent(block, keepWorld: false);
        var startX = GameRandom.Range(-StartSpread, StartSpread) * _halfWidth;
        root.Transform.LocalPosition = new Vector3(startX, SceneryTuning.SeasonalItemHeight, 0f);
        var glow = Picture(root.Transform, "Glow", IconArt.Particle(ParticleKind.Glow), -1);
        glow.Color = GlowTint;
        glow.Transform.LocalScale = new Vector3(GlowScale);
        Picture(root.Transform, "Picture", SeasonalArt.Sprite(name), 1).Transform.LocalScale =
            new Vector3(GameplayTuning.FoodScale);
        root.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = GameplayTuning.FoodBox;
        box.IsTrigger = true;
        root.AddComponent<ChristmasItem>().Configure(_labels, name, -_halfWidth);
        root.SetActive(true);
    }

    private static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, int order) =>
        SpriteChild(parent, name, sprite, Vector3.Zero, MachineLayers.Foods, order);
}
