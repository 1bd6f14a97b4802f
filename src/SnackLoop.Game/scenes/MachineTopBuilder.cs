/*
 * Builds the machine's head under one "Machine top" object and returns its chewing head, the one
 * piece the caller gets back. Build places the flat pieces through Plain, adds a flyer for each
 * tuned position and finishes with Head, which sets up the idle and chewing animation in code.
 * Within the machine layer the sorting orders 0 to 3 stack bar, rail, carriage and head from back
 * to front, so a new piece needs an order that fits this stack.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;

namespace Tumble.Scenes;

/// <summary>
/// The head of the machine above the tank: its back panel, the rail with the swinging carriage, the top bar, the
/// chewing head the catch is fed to, and the foods tossed about while the game waits for a dive.
/// </summary>
internal static class MachineTopBuilder
{
    private const float ChewSeconds = 0.28f;
    private static readonly Color Panel = Color.Hex("#3A2358");
    private static readonly Color Bar = Color.Hex("#FF5A7A");
    private static readonly Color RailColor = Color.Hex("#C9D1DC");

    public static ChewingHead Build(Transform parent, float halfWidth, IReadOnlyList<ToyKind> kinds)
    {
        var top = Child(parent, "Machine top", Vector3.Zero).Transform;
        // The panel fills the space from half a block above the origin, the top edge of a block
        // centred there, up to y 15, twice the camera size. Its centre is therefore that lower
        // edge plus half the panel's height.
        var panelHeight = (GameplayTuning.CameraSize * 2f) - (Core.BlockHeight * 0.5f);
        Plain(top, "Back panel", PlaceholderArt.Plain("panel", Panel, 100, 100), new Vector2(halfWidth * 2f, panelHeight),
            new Vector3(0f, (Core.BlockHeight * 0.5f) + (panelHeight * 0.5f), 0f), MachineLayers.Tank, -5);
        // Centred at y 7 and 1.2 tall, the bar spans 6.4 to 7.6, so it reaches just past the
        // view's top edge at 7.5 when the camera is at height 0.
        Plain(top, "Top bar", PlaceholderArt.Plain("bar", Bar, 100, 100), new Vector2(halfWidth * 2f, 1.2f),
            new Vector3(0f, GameplayTuning.CameraSize - 0.5f, 0f), MachineLayers.Machine, 0);
        Plain(top, "Rail", PlaceholderArt.Plain("rail", RailColor, 100, 100), new Vector2(halfWidth * 2f, 0.14f),
            new Vector3(0f, GameplayTuning.RailHeight, 0f), MachineLayers.Machine, 1);
        var holder = Plain(top, "Claw holder", PlaceholderArt.Plain("carriage", RailColor, 100, 60, 12f),
            new Vector2(1f, 0.6f), new Vector3(0f, GameplayTuning.RailHeight, 0f), MachineLayers.Machine, 2);
        holder.GameObject.AddComponent<ClawHolder>();
        foreach (var position in GameplayTuning.FlyerPositions)
        {
            Flyer(top, position, kinds);
        }

        return Head(top);
    }

    private static ChewingHead Head(Transform top)
    {
        var headObject = Child(top, "Chewing head", GameplayTuning.ChewingHeadPosition);
        var picture = headObject.AddComponent<SpriteRenderer>();
        picture.Sprite = PlaceholderArt.Head(open: false);
        picture.SortingLayer = MachineLayers.Machine;
        picture.SortingOrder = 3;
        var animator = headObject.AddComponent<Animator>();
        // Both states set the position from this remembered rest, never from the current one, so
        // the bobbing can't drift however often it loops.
        var rest = headObject.Transform.LocalPosition;
        animator.AddState(new AnimatorState(ChewingHead.IdleTrigger, 1f, _ =>
        {
            // Chewing may be cut off with the mouth open or the head off its place, so idling
            // restores both.
            picture.Sprite = PlaceholderArt.Head(open: false);
            headObject.Transform.LocalPosition = rest;
        }, loop: true));
        animator.AddState(new AnimatorState(ChewingHead.ChewTrigger, ChewSeconds, t =>
        {
            // The mouth is open for the first half of each 0.28 second chew. Meanwhile the head
            // makes one full sine wave: 0.08 up at a quarter of the chew, back at rest halfway,
            // 0.08 down at three quarters.
            picture.Sprite = PlaceholderArt.Head(open: t < 0.5f);
            headObject.Transform.LocalPosition = rest + new Vector3(0f, 0.08f * MathF.Sin(t * MathF.Tau), 0f);
        }, loop: true));
        // Each state shares its name with the trigger that enters it, and either can be entered
        // from any state.
        animator.AddTransition(Animator.AnyState, ChewingHead.ChewTrigger, ChewingHead.ChewTrigger);
        animator.AddTransition(Animator.AnyState, ChewingHead.IdleTrigger, ChewingHead.IdleTrigger);
        var head = headObject.AddComponent<ChewingHead>();
        head.Configure(animator);
        return head;
    }

    private static void Flyer(Transform top, Vector3 position, IReadOnlyList<ToyKind> kinds)
    {
        var flyerObject = Child(top, "Food flyer", position);
        // Kept off until Configure has supplied the food and its sprites, then switched on, so the
        // flyer doesn't wake without them.
        flyerObject.SetActive(false);
        // The food is a sibling of its flyer and not a child, so moving or hiding the flyer object
        // leaves it alone.
        var food = Child(top, "Flying food", position);
        var picture = food.AddComponent<SpriteRenderer>();
        picture.SortingLayer = MachineLayers.Tank;
        picture.SortingOrder = 4;
        food.Transform.LocalScale = new Vector3(GameplayTuning.FoodScale);
        var body = food.AddComponent<Rigidbody2D>();
        body.Mass = GameplayTuning.FlyerMass;
        body.GravityScale = GameplayTuning.FlyerGravity;
        // Takes the first eight kinds at most: 32 kinds give 8 sprites, 5 give 5, and an empty
        // list gives an empty array.
        var sprites = new Sprite[Math.Min(kinds.Count, 8)];
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i] = kinds[i].DefaultSprite;
        }

        flyerObject.AddComponent<ToysFlyer>().Configure(food, sprites);
        flyerObject.SetActive(true);
    }

    private static SpriteRenderer Plain(Transform parent, string name, Sprite sprite, Vector2 size, Vector3 local,
        string layer, int order)
    {
        var renderer = Child(parent, name, local).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static GameObject Child(Transform parent, string name, Vector3 local)
    {
        var child = new GameObject(name);
        // Parented without keeping the world position, then placed, so the offset is measured from
        // the parent wherever that stands.
        child.Transform.SetParent(parent, keepWorld: false);
        child.Transform.LocalPosition = local;
        return child;
    }
}
