using System.Numerics;
using ArtSkin = Tumble.Content.Art.Claw.ClawSkin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;
using Tumble.Content.Art.Claw;
using Tumble.Tuning;
using static Tumble.Composition.Machine.WorldBuild;

namespace Tumble.Composition.Machine;

/// <summary>
/// The camera and the claw rig on it. The dive moves only the camera, so the rig is the camera's child: the
/// claw hangs a little above the view's centre on its cable, which runs up out of view.
/// </summary>
internal static class ClawRigBuilder
{
    private static readonly Color Backdrop = Color.Hex("#1E1432");

    /// <summary>Half the view's width in world units, for the screen the game starts on.</summary>
    public static float HalfVisibleWidth => GameplayTuning.CameraSize * Screen.Width / Screen.Height;

    public static Claw Build()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, GameplayTuning.CameraZ);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = GameplayTuning.CameraSize;
        camera.BackgroundColor = Backdrop;
        // The camera follows the claw's height on the physics steps; drawn between them it moves on every frame.
        // A step of the dive's plunge that carries the view past the blocks switched on around either end is drawn
        // where it lands: blended, the view would show a stretch of tank with no block switched on.
        cameraObject.AddComponent<InterpolatedMotion>().SnapDistance =
            2f * ((GameplayTuning.BlockEnableStep * Core.BlockHeight) - GameplayTuning.CameraSize);
        TouchGestures.ScreenToWorld = camera.ScreenToWorldPoint;

        var rig = Child(cameraObject.Transform, "Claw rig", new Vector3(0f, 0f, -GameplayTuning.CameraZ));
        var clawObject = Child(rig.Transform, "Claw", new Vector3(0f, GameplayTuning.ClawHeight, 0f));
        clawObject.SetActive(false);
        clawObject.Tag = Toy.ClawTag;
        var body = clawObject.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var zone = clawObject.AddComponent<BoxCollider2D>();
        zone.IsTrigger = true;
        zone.Size = GameplayTuning.CatchZoneSize;
        zone.Offset = GameplayTuning.CatchZoneOffset;
        var claw = clawObject.AddComponent<Claw>();
        var t = clawObject.Transform;
        var left = Part(t, "Left prong", 0);
        var right = Part(t, "Right prong", 0);
        var centre = Part(t, "Body", 1);
        var badge = Part(t, "Badge", 3);
        badge.Transform.LocalPosition = new Vector3(-0.48f, -0.3f, 0f);
        var bulb = Part(t, "Alarm bulb", 2);
        bulb.Sprite = ClawArt.AlarmBulb(lit: true);
        bulb.Transform.LocalPosition = new Vector3(ClawArt.BulbOffset, 0f);
        bulb.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        var glow = Part(bulb.Transform, "Glow", 4);
        glow.Sprite = ClawArt.BulbGlow;
        glow.Color = Color.White.WithAlpha(0f);
        var cable = Child(t, "Cable", Vector3.Zero).AddComponent<LineRenderer>();
        cable.Width = ClawArt.CableWidth;
        cable.Color = ClawArt.CableColor;
        cable.SortingLayer = MachineLayers.Claw;
        cable.SortingOrder = -1;
        claw.Configure(new ClawParts
        {
            Camera = cameraObject.Transform,
            // Caught foods hang at the point plus its own offset again, so the point sits halfway to where they hang.
            Point = Child(t, "Point", new Vector3(ClawArt.CatchOffset * 0.5f, 0f)).Transform,
            Snipe = badge,
            X2New = ClawArt.MultiplierBadge(active: false),
            X2Old = ClawArt.MultiplierBadge(active: true),
            Cable = cable,
            ContactPoint1 = Child(t, "Cable top", new Vector3(0f, GameplayTuning.CableLength, 0f)).Transform,
            ContactPoint2 = Child(t, "Cable eye", Vector3.Zero).Transform,
            RightClaw = right,
            LeftClaw = left,
            CenterClaw = centre,
            CommonSkin = Skin(ArtSkin.Common),
            GoldSkin = Skin(ArtSkin.Golden),
            AlarmBulb = bulb.GameObject,
            BulbBlink = glow,
            CatchZone = zone,
            Body = body,
            DefaultHideDelay = GameplayTuning.MainScreenHideDelay,
        });
        clawObject.SetActive(true);
        return claw;
    }

    private static Claw.ClawSkin Skin(ArtSkin skin) => new(ClawArt.RightProng(skin, ClawPose.Open),
        ClawArt.LeftProng(skin, ClawPose.Open), ClawArt.Body(skin, ClawPose.Open));

    private static SpriteRenderer Part(Transform parent, string name, int order) =>
        SpriteChild(parent, name, null, Vector3.Zero, MachineLayers.Claw, order);
}
