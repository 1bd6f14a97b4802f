/*
 * Puts shapes at fixed places so a test can compare sampled pixels with known colours. Build makes
 * the camera, the sprites, the line, the sparks and the label, and returns an object holding the
 * camera, the sparks and the positions. AddSprite turns each drawing from the static methods at
 * the end into a renderer. The screenshot test computes its sample points from the public
 * positions plus offsets of its own, so moving or redrawing a shape can break those samples.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>
/// A small scene of vector-drawn sprites, a line, a particle burst and world text, laid out so tests know what
/// colour lies where.
/// </summary>
public sealed class PrimitivesScene
{
    public static readonly Color Background = Color.Hex("#1E2A4A");
    public static readonly Color BoxPink = Color.Hex("#FF6FA8");
    public static readonly Color StarYellow = Color.Hex("#FFD23F");
    public static readonly Color LineRed = Color.Hex("#E8303A");
    public static readonly Color ArrowGreen = Color.Hex("#3FCF6A");

    private PrimitivesScene(Camera camera) => Camera = camera;

    public Camera Camera { get; }

    public Vector3 BoxPosition { get; } = new(-1.3f, 2.8f, 0f);

    public Vector3 DonutPosition { get; } = new(1.35f, 2.8f, 0f);

    public Vector3 StarPosition { get; } = new(0f, 0.2f, 0f);

    public Vector3 ArrowPivot { get; } = new(-2.2f, -1.2f, 0f);

    /// <summary>
    /// Must stay the midpoint of the two line ends set in Build: (-2.4, -2.4) and (2.4, -2.0)
    /// average to (0, -2.2).
    /// </summary>
    public Vector3 LineMiddle { get; } = new(0f, -2.2f, 0f);

    public Vector3 TextPosition { get; } = new(0f, -4.1f, 0f);

    /// <summary>
    /// Null until Build has created the effect; the constructor does not set it.
    /// </summary>
    public ParticleEffect Sparks { get; private set; } = null!;

    public static PrimitivesScene Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Background;
        var scene = new PrimitivesScene(camera);

        AddSprite("candy box", CandyBox(), scene.BoxPosition, 0f, 1f);
        AddSprite("donut", Donut(), scene.DonutPosition, 30f, 1f);
        AddSprite("star", Star(), scene.StarPosition, 0f, 1.2f);
        // The pivot at the left middle makes ArrowPivot the arrow's left end and the centre of the
        // 90 degree turn, so the shaft rises from that point.
        var arrow = AddSprite("arrow", Arrow(), scene.ArrowPivot, 90f, 1f, new Vector2(0f, 0.5f));
        arrow.SortingOrder = 1;

        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-2.4f, -2.4f, 0f), new Vector3(2.4f, -2.0f, 0f)]);
        line.Width = 0.12f;
        line.Color = LineRed;

        var sparks = new GameObject("sparks").AddComponent<ParticleEffect>();
        sparks.Transform.Position = new Vector3(1.5f, -1.0f, 0f);
        sparks.BurstCount = 40;
        // Long against the 0.2 seconds the screenshot test steps, so sparks are still alive when
        // it counts them.
        sparks.Lifetime = 3f;
        sparks.StartSpeed = 1.2f;
        sparks.SpeedSpread = 0.6f;
        sparks.StartSize = 0.12f;
        sparks.EndSize = 0.04f;
        sparks.RotationSpread = 45f;
        sparks.ColorOverLife = new ColorGradient(Color.White, Color.Hex("#FF8A00").WithAlpha(0f), Color.Hex("#FFC040"));
        sparks.Play();
        scene.Sparks = sparks;

        var text = new GameObject("label").AddComponent<WorldText>();
        text.Transform.Position = scene.TextPosition;
        text.FontSize = 0.42f;
        // The tagged part is yellow with a blue value of 63, so it cannot pass the test's
        // bright-pixel count, which wants red, green and blue above 200; the untagged glyphs have
        // to supply it.
        text.Text = "SNACK LOOP <color=#FFD23F>35m—</color>";
        return scene;
    }

    private static SpriteRenderer AddSprite(string name, VectorDrawing drawing, Vector3 position, float rotation,
        float scale, Vector2? pivot = null)
    {
        var renderer = new GameObject(name).AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromDrawing(name, drawing, pivot);
        renderer.Transform.Position = position;
        renderer.Transform.LocalEulerAngles = new Vector3(0f, 0f, rotation);
        renderer.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return renderer;
    }

    /// <summary>
    /// The ribbon spans x 92 to 108, the middle of the 200 wide drawing; the test samples the box
    /// to the left of it.
    /// </summary>
    private static VectorDrawing CandyBox() => new VectorDrawing(200, 140)
        .Rect(new RectPixels(8, 8, 184, 124), Paint.Vertical(BoxPink, Color.Hex("#D9307A")), 30f,
            new Stroke(Color.Hex("#5A1030"), 6f))
        .Rect(new RectPixels(92, 8, 16, 124), Color.White.WithAlpha(0.85f))
        .Ellipse(new Vector2(60, 36), new Vector2(34, 10), Color.White.WithAlpha(0.45f));

    /// <summary>
    /// The icing ring (36 to 80) lies inside the dough ring (30 to 90), which leaves a rim of dough
    /// on both sides. The centre stays unpainted, so the background shows through.
    /// </summary>
    private static VectorDrawing Donut() => new VectorDrawing(200, 200)
        .Ring(new Vector2(100, 100), 30f, 90f, Paint.Radial(Color.Hex("#F2B266"), Color.Hex("#B8641E")))
        .Ring(new Vector2(100, 100), 36f, 80f, Paint.Radial(Color.Hex("#FF9CC8"), Color.Hex("#E2407E")))
        .Ellipse(new Vector2(72, 58), new Vector2(24, 10), Color.White.WithAlpha(0.6f))
        .Add(new RingShape(new Vector2(100, 100), 30f, 90f, 0f, 360f)
        {
            Outline = new Stroke(Color.Hex("#4A2410"), 5f),
        });

    private static VectorDrawing Star()
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            // Even points are tips at radius 92, odd ones notches at 40, 36 degrees apart. Point 0
            // is at -90 degrees, (100, 8), which is the top because y runs downward in a drawing.
            var radius = i % 2 == 0 ? 92f : 40f;
            var angle = (-90f + (i * 36f)) * MathF.PI / 180f;
            points[i] = new Vector2(100f + (MathF.Cos(angle) * radius), 100f + (MathF.Sin(angle) * radius));
        }

        return new VectorDrawing(200, 200).Polygon(points, StarYellow, new Stroke(Color.Hex("#7A4A00"), 6f));
    }

    // Points right from its left middle, so a quarter turn counter-clockwise makes it point up.
    private static VectorDrawing Arrow() => new VectorDrawing(100, 40)
        .Polygon([new(0, 12), new(62, 12), new(62, 0), new(100, 20), new(62, 40), new(62, 28), new(0, 28)], ArrowGreen);
}
