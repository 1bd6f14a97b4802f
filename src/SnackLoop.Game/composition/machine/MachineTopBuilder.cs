/*
 * Assembles everything above the tank under one "Machine top" child, so the positions used here
 * are local to that object. Build lays the wall, rail and claw holder, adds one food flyer per
 * tuned position, and ends with the chewing head, the only piece handed back to the caller. The
 * kinds list feeds only the flyers' pictures. Sorting orders decide what covers what on the
 * Machine layer: rail 1, holder 2, head 3.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Blocks;
using Tumble.Content.Art.Claw;
using Tumble.Content.Art.Icons;
using Tumble.Tuning;
using static Tumble.Composition.Machine.WorldBuild;

namespace Tumble.Composition.Machine;

/// <summary>
/// The head of the machine above the tank: its back wall, the rail with the swinging carriage, the
/// chewing head the catch is fed to, and the foods tossed about while the game waits for a dive.
/// </summary>
internal static class MachineTopBuilder
{
    private const float ChewSeconds = 0.28f;
    private const float HeadBob = 0.06f;

    public static ChewingHead Build(Transform parent, float halfWidth, IReadOnlyList<ToyKind> kinds)
    {
        var top = Child(parent, "Machine top", Vector3.Zero).Transform;
        // The wall starts half a block above the parent's origin and ends one unit above
        // CameraSize. Its position is its centre, hence bottom plus half the height: a bottom of
        // 1.5 and a height of 4.5 give a centre at 3.75.
        var panelBottom = Core.BlockHeight * 0.5f;
        var panelHeight = GameplayTuning.CameraSize + 1f - panelBottom;
        var wall = SpriteChild(top, "Back wall", BlockArt.Background,
            new Vector3(0f, panelBottom + (panelHeight / 2f), 0f), MachineLayers.Tank, -5);
        // The width never drops below the picture's own, the same rule TankFloorBuilder uses for
        // the floor.
        wall.Size = new Vector2(MathF.Max(halfWidth * 2f, BlockArt.Background.WorldSize.X), panelHeight);
        wall.Color = BlockArt.TintAt(0f);
        var rail = SpriteChild(top, "Rail", ClawArt.Rail, new Vector3(0f, GameplayTuning.RailHeight, 0f),
            MachineLayers.Machine, 1);
        // Only x is scaled, so the rail spans both half widths and keeps its thickness.
        rail.Transform.LocalScale = new Vector3(halfWidth * 2f / ClawArt.Rail.WorldSize.X, 1f, 1f);
        var holder = SpriteChild(top, "Claw holder", ClawArt.Holder(Content.Art.Claw.ClawSkin.Common),
            new Vector3(0f, GameplayTuning.RailHeight, 0f), MachineLayers.Machine, 2);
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
        headObject.Transform.LocalScale = new Vector3(GameplayTuning.ChewingHeadScale);
        var picture = headObject.AddComponent<SpriteRenderer>();
        var closed = IconArt.ChewingHead(mouthOpen: false);
        var open = IconArt.ChewingHead(mouthOpen: true);
        picture.Sprite = closed;
        picture.SortingLayer = MachineLayers.Machine;
        picture.SortingOrder = 3;
        var animator = headObject.AddComponent<Animator>();
        // Taken once, before any state runs; both states set the position from it, so the bob
        // cannot add up over loops.
        var rest = headObject.Transform.LocalPosition;
        // Idle restores both the sprite and the position, because chewing can be left in mid-bob
        // with the mouth open.
        animator.AddState(new AnimatorState(ChewingHead.IdleTrigger, 1f, _ =>
        {
            picture.Sprite = closed;
            headObject.Transform.LocalPosition = rest;
        }, loop: true));
        animator.AddState(new AnimatorState(ChewingHead.ChewTrigger, ChewSeconds, t =>
        {
            // At t = 0.25 the mouth is open and the head 0.06 up; at 0.75 it is closed and 0.06
            // down. The sine is back at zero at t = 1, so the loop joins without a jump.
            picture.Sprite = t < 0.5f ? open : closed;
            headObject.Transform.LocalPosition = rest + new Vector3(0f, HeadBob * MathF.Sin(t * MathF.Tau), 0f);
        }, loop: true));
        animator.AddTransition(Animator.AnyState, ChewingHead.ChewTrigger, ChewingHead.ChewTrigger);
        animator.AddTransition(Animator.AnyState, ChewingHead.IdleTrigger, ChewingHead.IdleTrigger);
        var head = headObject.AddComponent<ChewingHead>();
        head.Configure(animator);
        return head;
    }

    private static void Flyer(Transform top, Vector3 position, IReadOnlyList<ToyKind> kinds)
    {
        var flyerObject = Child(top, "Food flyer", position);
        // Kept inactive until Configure has handed over the food and sprites, so the flyer does
        // not start without them. The food is a sibling, not a child, and stays active meanwhile.
        flyerObject.SetActive(false);
        var food = Child(top, "Flying food", position);
        var picture = food.AddComponent<SpriteRenderer>();
        picture.SortingLayer = MachineLayers.Tank;
        picture.SortingOrder = 6;
        var body = food.AddComponent<Rigidbody2D>();
        body.Mass = GameplayTuning.FlyerMass;
        body.GravityScale = GameplayTuning.FlyerGravity;
        food.AddComponent<InterpolatedMotion>();
        var sprites = new Sprite[kinds.Count];
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i] = kinds[i].DefaultSprite;
        }

        flyerObject.AddComponent<ToysFlyer>().Configure(food, sprites);
        flyerObject.SetActive(true);
    }
}
