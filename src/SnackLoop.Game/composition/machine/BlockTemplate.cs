using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Blocks;
using Tumble.Tuning;
using static Tumble.Composition.Machine.WorldBuild;

namespace Tumble.Composition.Machine;

/// <summary>
/// What every block of the tank is made of: its tinted back wall across the view, two side decorations and a
/// middle one (empty until a block's draws give it one), a depth label on its plate at the upper left, three
/// spawn lanes and the holder of its foods; and how a food instance is made. Pieces and foods that blocks give
/// back are kept and handed to the next block that needs them, so a dive past thousands of blocks builds only as
/// many as are in view at once.
/// </summary>
internal sealed class BlockTemplate : IBlockTemplate
{
    private const float SideInset = 0.25f;
    private const float MiddleScale = 0.6f;
    private const float LabelX = -1.6f;
    private const float LabelFromTop = 0.35f;
    private const float PlateScale = 0.45f;
    private const float LabelSize = 0.26f;

    // The screw and rim at each end of the depth plate, in world units: the digits keep clear of them.
    private const float PlateEndRoom = 0.2f;
    private static readonly Vector3 ShadowOffset = new(0.07f, -0.07f, 0f);
    private static readonly Color ShadowTint = new(0.05f, 0.02f, 0.15f, 0.3f);
    private static readonly Color LabelColor = Color.Hex("#FFF6E0");

    private static readonly IReadOnlyList<Sprite> Sides = BlockArt.SideSprites;
    private static readonly IReadOnlyList<Sprite> Middles = BlockArt.MiddleSprites;

    private readonly IMoneyLabelFactory _labels;
    private readonly float _halfWidth;

    // Pieces given back by blocks out of view and foods given back with them, ready for the next block shown.
    private readonly Stack<BlockParts> _views = new();
    private readonly Stack<Toy> _foods = new();
    private GameObject? _spares;
    private int _foodsPerBlock = 4;

    public BlockTemplate(IMoneyLabelFactory labels, float halfWidth)
    {
        _labels = labels;
        _halfWidth = halfWidth;
    }

    /// <inheritdoc />
    public void Build(BackgroundBlock block)
    {
        var parts = _views.Count > 0 ? _views.Pop() : MakeView();
        parts.Root.Transform.SetParent(block.Transform, keepWorld: false);
        parts.Root.SetActive(true);
        block.Configure(parts);
    }

    /// <inheritdoc />
    public bool CanRebuild(BackgroundBlock block) => true;

    /// <inheritdoc />
    public void GiveBack(BlockParts parts)
    {
        // The next block shows the decorations it drew itself, or the plain borders when it drew none.
        parts.LeftBorder.Sprite = parts.RightBorder.Sprite = parts.MiddleBorder.Sprite = null;
        parts.Root.SetActive(false);
        parts.Root.Transform.SetParent(SpareHolder, keepWorld: false);
        _views.Push(parts);
    }

    /// <inheritdoc />
    public Toy CreateToy(ToyKind kind, Transform holder)
    {
        var toy = _foods.Count > 0 ? _foods.Pop() : MakeFood(kind);
        toy.UseKind(kind);
        toy.Transform.SetParent(holder, keepWorld: false);
        return toy;
    }

    /// <inheritdoc />
    public void GiveBack(Toy toy)
    {
        toy.Transform.SetParent(SpareHolder, keepWorld: false);
        _foods.Push(toy);
    }

    /// <inheritdoc />
    public void Prepare(int blocks, int foodsPerBlock, ToyKind kind)
    {
        _foodsPerBlock = Math.Max(_foodsPerBlock, foodsPerBlock);
        while (_views.Count < blocks)
        {
            GiveBack(MakeView());
        }

        while (_foods.Count < blocks * foodsPerBlock)
        {
            var toy = MakeFood(kind);
            // Its physics body and shape, and the coin effects of a good and a bad roll, are made now, not the first
            // time a dive shows the food or it rolls one.
            toy.PrepareParticles(ToyType.good);
            toy.PrepareParticles(ToyType.bad);
            Physics2D.PrepareBodies(toy.GameObject);
            toy.Reset();
            GiveBack(toy);
        }
    }

    // Where the spare pieces wait, inactive, out of every block.
    private Transform SpareHolder
    {
        get
        {
            if (_spares is not { IsAlive: true })
            {
                _spares = new GameObject("Spare block pieces");
                _spares.SetActive(false);
            }

            return _spares.Transform;
        }
    }

    private BlockParts MakeView()
    {
        var view = new GameObject("Pieces");
        view.SetActive(false);
        var root = view.Transform;
        var picture = view.AddComponent<SpriteRenderer>();
        picture.Sprite = BlockArt.Background;
        picture.Size = new Vector2(MathF.Max(_halfWidth * 2f, BlockArt.Background.WorldSize.X), Core.BlockHeight);
        picture.SortingLayer = MachineLayers.Tank;
        var left = Decoration(root, "Left border", new Vector3(-(_halfWidth - SideInset), 0f, 0f), 2, flip: false);
        var right = Decoration(root, "Right border", new Vector3(_halfWidth - SideInset, 0f, 0f), 2, flip: true);
        var middle = Decoration(root, "Middle border", new Vector3(0f, 0.5f, 0f), 1, flip: false);
        middle.Transform.LocalScale = new Vector3(MiddleScale, MiddleScale, 1f);
        var labelObject = Child(root, "Depth label", new Vector3(LabelX, (Core.BlockHeight / 2f) - LabelFromTop, 0f));
        var plate = SpriteChild(labelObject.Transform, "Plate", BlockArt.DepthLabelPlate, Vector3.Zero,
            MachineLayers.Tank, 3);
        plate.Transform.LocalScale = new Vector3(PlateScale, PlateScale, 1f);
        plate.Sliced = true;
        var label = labelObject.AddComponent<WorldText>();
        label.FontSize = LabelSize;
        label.Color = LabelColor;
        label.SortingLayer = MachineLayers.Tank;
        label.SortingOrder = 4;
        labelObject.AddComponent<DepthPlateFit>().Configure(label, plate, PlateScale, PlateEndRoom);
        var points = new Transform[GameplayTuning.SpawnPointHeights.Length];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Child(root, "Spawn point", new Vector3(0f, GameplayTuning.SpawnPointHeights[i], 0f)).Transform;
        }

        var holder = Child(root, "Foods", Vector3.Zero).Transform;
        return new BlockParts
        {
            Root = view,
            Picture = picture,
            LeftBorder = left,
            RightBorder = right,
            MiddleBorder = middle,
            DepthText = label,
            SideSprites = Sides,
            MiddleSprites = Middles,
            SpawnPoints = points,
            ToyHolder = holder,
            Foods = new List<Toy>(_foodsPerBlock),
        };
    }

    private Toy MakeFood(ToyKind kind)
    {
        var root = new GameObject("Food");
        root.SetActive(false);
        var shadow = Child(root.Transform, "Shadow", ShadowOffset).AddComponent<SpriteRenderer>();
        shadow.Transform.LocalScale = new Vector3(GameplayTuning.FoodScale);
        shadow.Color = ShadowTint;
        shadow.SortingLayer = MachineLayers.Shadows;
        var picture = Child(root.Transform, "Picture", Vector3.Zero).AddComponent<SpriteRenderer>();
        picture.Transform.LocalScale = new Vector3(GameplayTuning.FoodScale);
        picture.SortingLayer = MachineLayers.Foods;
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        // Physics moves the food (patrolling, hanging on the claw, falling off it): drawn between its steps.
        root.AddComponent<InterpolatedMotion>();
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = GameplayTuning.FoodBox;
        box.IsTrigger = true;
        var joint = root.AddComponent<HingeJoint2D>();
        joint.Enabled = false;
        var toy = root.AddComponent<Toy>();
        toy.Configure(kind, new ToyParts
        {
            Picture = picture,
            Shadow = shadow,
            Joint = joint,
            Body = body,
            Collider = box,
            MoneyLabels = _labels,
            CollectLabelHeights = GameplayTuning.CollectLabelHeights,
            BadParticles = CoinEffects.Bad,
            GoodParticles = CoinEffects.Good,
        });
        return toy;
    }

    private static SpriteRenderer Decoration(Transform root, string name, Vector3 local, int order, bool flip)
    {
        var renderer = SpriteChild(root, name, null, local, MachineLayers.Tank, order);
        renderer.FlipX = flip;
        return renderer;
    }
}
