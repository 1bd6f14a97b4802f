/*
 * Assembles a tank block's parts and its food instances out of game objects and components. Build
 * dresses a block that already exists and hands it the pieces in a single Configure call, while
 * CreateToy makes a new food object under the given holder on each call. Both use Child to parent
 * and place objects in local space. The template holds just the label factory and half the view's
 * width, both set at construction, and keeps no record of what it has made.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;

namespace Tumble.Scenes;

/// <summary>
/// What every block of the tank is made of: its tinted back wall across the view, two side decorations and a
/// middle one, a depth label on the left, three spawn lanes and the holder of its foods; and how a food instance
/// is made.
/// </summary>
internal sealed class BlockTemplate : IBlockTemplate
{
    /// <summary>
    /// Insets count from the view's side edges towards the middle: with a half width of 4.2 the
    /// decorations sit at x -3.75 and 3.75, and the label at x -2.9.
    /// </summary>
    private const float SideInset = 0.45f;
    private const float LabelInset = 1.3f;
    private const float LabelHeight = 1.25f;
    private const float LabelSize = 0.45f;
    private static readonly Vector3 ShadowOffset = new(0.09f, -0.09f, 0f);
    private static readonly Color ShadowTint = new(0f, 0f, 0.1f, 0.28f);
    private static readonly Color LabelColor = Color.Hex("#2B1B3D").WithAlpha(0.8f);

    private readonly IMoneyLabelFactory _labels;
    private readonly float _halfWidth;

    public BlockTemplate(IMoneyLabelFactory labels, float halfWidth)
    {
        _labels = labels;
        _halfWidth = halfWidth;
    }

    /// <inheritdoc />
    public void Build(BackgroundBlock block)
    {
        // The children hang on the block's own transform, so they travel with it. Nothing here
        // looks for earlier parts, so a second call on the same block would add a second set of
        // children.
        var root = block.Transform;
        var picture = block.GameObject.AddComponent<SpriteRenderer>();
        picture.Sprite = PlaceholderArt.Block;
        picture.Size = new Vector2(_halfWidth * 2f, Core.BlockHeight);
        picture.SortingLayer = MachineLayers.Tank;
        var left = Decoration(root, "Left border", -(_halfWidth - SideInset), PlaceholderArt.Sides[0], false);
        // Both sides start from the same sprite; the flip mirrors it so that the right border
        // faces the other way.
        var right = Decoration(root, "Right border", _halfWidth - SideInset, PlaceholderArt.Sides[0], true);
        var middle = Decoration(root, "Middle border", 0f, PlaceholderArt.Middles[0], false);
        var label = Child(root, "Depth label", new Vector3(-(_halfWidth - LabelInset), LabelHeight, 0f))
            .AddComponent<WorldText>();
        label.FontSize = LabelSize;
        label.Color = LabelColor;
        label.SortingLayer = MachineLayers.Tank;
        // Above the decorations' order of 1 in the same layer, so a border that reaches under the
        // text can't cover it.
        label.SortingOrder = 3;
        // The lane count follows the tuning array, and point i takes height i: 1.1, 0 and -1.1
        // give three points from top to bottom, centred across the block.
        var points = new Transform[GameplayTuning.SpawnPointHeights.Length];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Child(root, "Spawn point", new Vector3(0f, GameplayTuning.SpawnPointHeights[i], 0f)).Transform;
        }

        var holder = Child(root, "Foods", Vector3.Zero).Transform;
        block.Configure(new BlockParts
        {
            Picture = picture,
            LeftBorder = left,
            RightBorder = right,
            MiddleBorder = middle,
            DepthText = label,
            SideSprites = PlaceholderArt.Sides,
            MiddleSprites = PlaceholderArt.Middles,
            SpawnPoints = points,
            ToyHolder = holder,
        });
    }

    /// <inheritdoc />
    public Toy CreateToy(ToyKind kind, Transform holder)
    {
        var root = new GameObject("Food " + kind.Key);
        // Switched off before any component is added, so the parts don't wake while the food is
        // half built. Nothing in this method switches it back on.
        root.SetActive(false);
        root.Transform.SetParent(holder, keepWorld: false);
        var shadow = Child(root.Transform, "Shadow", ShadowOffset).AddComponent<SpriteRenderer>();
        // The scale goes on the two picture children and not on the root, so the contact box on
        // the root keeps its 1 by 1 size while the art is drawn 1.3 times larger.
        shadow.Transform.LocalScale = new Vector3(GameplayTuning.FoodScale);
        shadow.Color = ShadowTint;
        shadow.SortingLayer = MachineLayers.Shadows;
        var picture = Child(root.Transform, "Picture", Vector3.Zero).AddComponent<SpriteRenderer>();
        picture.Transform.LocalScale = new Vector3(GameplayTuning.FoodScale);
        picture.SortingLayer = MachineLayers.Foods;
        var body = root.AddComponent<Rigidbody2D>();
        // A kinematic body isn't pulled by gravity, and the trigger box reports contacts without
        // pushing, so a food stays in its lane until code moves it.
        body.BodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = GameplayTuning.FoodBox;
        box.IsTrigger = true;
        var joint = root.AddComponent<HingeJoint2D>();
        // The hinge is ready but holds nothing until it is enabled.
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
            BadParticles = CoinEffects.Bad,
            GoodParticles = CoinEffects.Good,
        });
        return toy;
    }

    private static SpriteRenderer Decoration(Transform root, string name, float x, Sprite sprite, bool flip)
    {
        var renderer = Child(root, name, new Vector3(x, 0f, 0f)).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.FlipX = flip;
        renderer.SortingLayer = MachineLayers.Tank;
        renderer.SortingOrder = 1;
        return renderer;
    }

    private static GameObject Child(Transform parent, string name, Vector3 local)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, keepWorld: false);
        child.Transform.LocalPosition = local;
        return child;
    }
}
