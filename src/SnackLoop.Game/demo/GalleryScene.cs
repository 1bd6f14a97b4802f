using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.Tweening;

namespace Tumble.Demo;

/// <summary>
/// A look at the engine without the game (<c>--demo gallery</c>): vector sprites, a tween loop, particles, a
/// physics fall in the world, and over it a canvas with rich text, a button, a scroll view and a slider.
/// Its colours and places are public so window tests can check the drawn frame.
/// </summary>
public static class GalleryScene
{
    /// <summary>The name the scene is registered and chosen by.</summary>
    public const string Name = "Gallery";

    /// <summary>The camera's clear colour.</summary>
    public static readonly Color Background = Color.Hex("#1E2A4A");

    /// <summary>The floor the sweets fall onto.</summary>
    public static readonly Color FloorColor = Color.Hex("#3FCF6A");

    /// <summary>The button's face.</summary>
    public static readonly Color ButtonColor = Color.Hex("#FF8A1F");

    /// <summary>Where the floor's top edge sits, in world units.</summary>
    public const float FloorTop = -0.8f;

    /// <summary>Where the pulsing star and its sparks sit, in world units.</summary>
    public static readonly Vector3 StarPosition = new(1.7f, 2.4f, 0f);

    /// <summary>Registers the gallery under build index 90.</summary>
    public static void Register() => SceneManager.Register(90, Name, Build);

    private static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Background;

        BuildFloor();
        BuildSweets();
        BuildSparks();
        GalleryCanvas.Build();
    }

    private static void BuildFloor()
    {
        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(0f, FloorTop - 0.25f, 0f);
        var renderer = floor.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromDrawing("floor", new VectorDrawing(100, 10).Rect(new RectPixels(0, 0, 100, 10),
            Paint.Vertical(FloorColor, Color.Hex("#1F8A44"))));
        renderer.Size = new Vector2(6f, 0.5f);
        floor.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(6f, 0.5f);
    }

    private static void BuildSweets()
    {
        var donut = Sprite.FromDrawing("donut", GalleryDrawings.Donut(), pixelsPerUnit: 160f);
        var candy = Sprite.FromDrawing("candy", GalleryDrawings.Candy(), pixelsPerUnit: 160f);
        for (var i = 0; i < 6; i++)
        {
            var sweet = new GameObject("Sweet " + i);
            sweet.Transform.Position = new Vector3(-2.2f + (i * 0.6f), 1.8f + (i % 3 * 0.9f), 0f);
            sweet.Transform.LocalEulerAngles = new Vector3(0f, 0f, i * 25f);
            sweet.AddComponent<SpriteRenderer>().Sprite = i % 2 == 0 ? donut : candy;
            var body = sweet.AddComponent<Rigidbody2D>();
            body.AngularDrag = 0.5f;
            sweet.AddComponent<BoxCollider2D>().Size = new Vector2(0.9f, 0.7f);
        }

        var star = new GameObject("Star");
        star.Transform.Position = StarPosition;
        star.AddComponent<SpriteRenderer>().Sprite = Sprite.FromDrawing("star", GalleryDrawings.Star(), pixelsPerUnit: 120f);
        star.Transform.TweenScale(1.25f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        star.Transform.TweenRotation(360f, 4f, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);
    }

    private static void BuildSparks()
    {
        var sparks = new GameObject("Sparks").AddComponent<ParticleEffect>();
        sparks.Transform.Position = StarPosition;
        sparks.Sprite = Sprite.FromDrawing("spark", new VectorDrawing(32, 32).Circle(new Vector2(16), 15f,
            Paint.Radial(Color.White, Color.White.WithAlpha(0f))));
        sparks.Loop = true;
        sparks.EmissionRate = 30f;
        sparks.BurstCount = 0;
        sparks.Lifetime = 1.4f;
        sparks.StartSpeed = 1.4f;
        sparks.SpeedSpread = 0.6f;
        sparks.StartSize = 0.22f;
        sparks.EndSize = 0.02f;
        sparks.Gravity = new Vector2(0f, -1.5f);
        sparks.ColorOverLife = new ColorGradient(Color.White, Color.Hex("#FF8A00").WithAlpha(0f), Color.Hex("#FFD23F"));
        sparks.Play();
    }
}
