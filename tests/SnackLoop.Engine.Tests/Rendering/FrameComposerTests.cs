/*
 * Checks what FrameComposer puts in its draw list and in which order: world sprites by sorting
 * layer, order and creation, then canvas layers. AddSprite makes sprites named after their object,
 * Layer draws its name as text, and Names turns the list back into those names for comparison.
 * Sorting layers and the render registry are static, so the tests that change them put them back
 * at the end. Other tests check positions and sizes against the camera's own projection.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Tests.Rendering;

public sealed class FrameComposerTests
{
    /// <summary>
    /// Shared by the sprites, which differ in name alone. At 100 px per unit it is 1 x 0.5 world
    /// units.
    /// </summary>
    private static readonly VectorDrawing Square =
        new VectorDrawing(100, 50).Rect(new RectPixels(0, 0, 100, 50), Color.Red);

    [Fact]
    public void World_draws_by_sorting_layer_then_order_then_creation()
    {
        using var host = new EngineHost(new HeadlessBackend());
        SortingLayers.Define("Back", SortingLayers.Default, "Front");
        CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        // Sprites are added out of drawing order, so a list left in creation order would fail.
        AddSprite("front-0", "Front", 0);
        AddSprite("default-5", SortingLayers.Default, 5);
        AddSprite("back-9", "Back", 9);
        AddSprite("default-1-first", SortingLayers.Default, 1);
        AddSprite("default-1-second", SortingLayers.Default, 1);
        // A layer name that was not defined sorts as Default: its order 2 puts it between the
        // sprites with 1 and 5.
        AddSprite("unknown-layer-2", "NoSuchLayer", 2);

        var names = Names(new FrameComposer().Compose());

        Assert.Equal(
            ["back-9", "default-1-first", "default-1-second", "unknown-layer-2", "default-5", "front-0"], names);
        SortingLayers.Define();
    }

    [Fact]
    public void One_composer_follows_every_change_of_order_layer_and_renderers_from_frame_to_frame()
    {
        using var host = new EngineHost(new HeadlessBackend());
        SortingLayers.Define(SortingLayers.Default, "Front");
        CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        // One composer is kept for all frames, so an order remembered from an earlier frame would
        // show up as a wrong list.
        var composer = new FrameComposer();
        var a = AddSprite("a", SortingLayers.Default, 1);
        var b = AddSprite("b", SortingLayers.Default, 2);
        var c = AddSprite("c", SortingLayers.Default, 3);
        // Composing twice without a change must give the same list again.
        var frames = new List<List<string>> { Names(composer.Compose()), Names(composer.Compose()) };

        a.SortingOrder = 5;
        frames.Add(Names(composer.Compose()));
        c.SortingLayer = "Front";
        // Builds a separate string object with the same text, so layers have to be matched by
        // value and not by reference.
        b.SortingLayer = new string("Front".ToCharArray());
        frames.Add(Names(composer.Compose()));
        b.Enabled = false;
        // In one frame a renderer leaves and another arrives; "d" with order 0 goes ahead of "a"
        // with 5.
        AddSprite("d", SortingLayers.Default, 0);
        frames.Add(Names(composer.Compose()));
        EngineObject.Destroy(a.GameObject);
        // The tick lets the destruction take effect before the next frame is composed.
        host.Tick();
        b.Enabled = true;
        frames.Add(Names(composer.Compose()));
        // The renderers stay untouched here; swapping the layers alone must move "b" and "c" ahead
        // of "d".
        SortingLayers.Define("Front", SortingLayers.Default);
        frames.Add(Names(composer.Compose()));
        frames.Add(Names(composer.Compose()));

        Assert.Equal<List<string>>(
        [
            ["a", "b", "c"], ["a", "b", "c"], ["b", "c", "a"], ["a", "b", "c"], ["d", "a", "c"], ["d", "b", "c"],
            ["b", "c", "d"], ["b", "c", "d"],
        ], frames);
        SortingLayers.Define();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(400)]
    public void Renderers_that_arrive_between_frames_take_their_places_however_many_they_are(int arriving)
    {
        using var host = new EngineHost(new HeadlessBackend());
        CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        var composer = new FrameComposer();
        for (var i = 0; i < 50; i++)
        {
            AddSprite("old-" + i, SortingLayers.Default, 2 * i);
        }

        // Puts the first 50 in order before the others arrive, so the next call has to merge
        // newcomers into an earlier result.
        composer.Compose();
        // Counting down makes the newcomers arrive mostly in falling order, against the order they
        // must be drawn in.
        for (var i = arriving - 1; i >= 0; i--)
        {
            AddSprite("new-" + i, SortingLayers.Default, i % 100);
        }

        var orders = new List<int>();
        foreach (var command in composer.Compose().Commands)
        {
            var name = command.Sprite!.Name;
            // The order is worked out again from the name: "old-7" was added with 14 and "new-250"
            // with 50.
            orders.Add(name.StartsWith("old-", StringComparison.Ordinal)
                ? 2 * int.Parse(name[4..], System.Globalization.CultureInfo.InvariantCulture)
                : int.Parse(name[4..], System.Globalization.CultureInfo.InvariantCulture) % 100);
        }

        Assert.Equal(50 + arriving, orders.Count);
        Assert.Equal(orders.Order(), orders);
    }

    [Theory]
    [InlineData(540, 960, 5f, 0f, 0f)]
    [InlineData(1080, 1920, 7.5f, 2.25f, -31.7f)]
    [InlineData(777, 1333, 0.37f, -1234.5f, 9876.25f)]
    public void Sprites_land_exactly_where_the_camera_projects_their_positions(
        int width, int height, float size, float cameraX, float cameraY)
    {
        using var host = new EngineHost(new HeadlessBackend());
        Screen.SetSize(width, height);
        var camera = CameraTests.CreateCamera(new Vector3(cameraX, cameraY, -10f), size);
        Vector3[] positions =
        [
            new(cameraX, cameraY, 0f), new(cameraX + (0.3f * size), cameraY - (0.7f * size), 0f),
            new(cameraX - (0.51f * size), cameraY + (0.13f * size), 2f),
        ];
        foreach (var position in positions)
        {
            // All sprites share one order, so they draw as created and can be compared with the
            // positions one by one.
            AddSprite("at " + position, SortingLayers.Default, 0).Transform.Position = position;
        }

        var drawn = new FrameComposer().Compose().Commands.ToArray();

        // Compared without tolerance: sprites must land on the very floats that WorldToScreen
        // returns.
        Assert.Equal(positions.Select(camera.WorldToScreen), drawn.Select(command => command.Position));
        Assert.All(drawn, command => Assert.Equal(
            Square.Width / 100f * camera.PixelsPerWorldUnit, command.Size.X));
    }

    [Fact]
    public void Canvas_layers_draw_after_the_world_by_layer_then_order_keeping_registration_order_for_ties()
    {
        using var host = new EngineHost(new HeadlessBackend());
        SortingLayers.Define("UI", "Overlay");
        CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        // Order 100 is higher than that of any canvas layer here, yet the world must still draw
        // first.
        AddSprite("world", SortingLayers.Default, 100);
        // Indices are looked up after Define, as they depend on the layers set there. The array
        // order is also the registration order that decides the tie between the two "ui-0" layers.
        Layer[] layers =
        [
            new("overlay", SortingLayers.IndexOf("Overlay"), 0),
            new("ui-3", SortingLayers.IndexOf("UI"), 3),
            new("ui-0-first", SortingLayers.IndexOf("UI"), 0),
            new("ui-0-second", SortingLayers.IndexOf("UI"), 0),
        ];
        try
        {
            foreach (var layer in layers)
            {
                RenderRegistry.AddLayer(layer);
            }

            var names = Names(new FrameComposer().Compose());

            Assert.Equal(["world", "ui-0-first", "ui-0-second", "ui-3", "overlay"], names);
        }
        finally
        {
            // Runs even when an assertion fails, so these layers do not stay registered for later
            // tests.
            foreach (var layer in layers)
            {
                RenderRegistry.RemoveLayer(layer);
            }

            SortingLayers.Define();
        }
    }

    [Fact]
    public void Without_a_camera_only_canvas_layers_draw_on_black()
    {
        using var host = new EngineHost(new HeadlessBackend());
        AddSprite("world", SortingLayers.Default, 0);
        var layer = new Layer("ui", 0, 0);
        RenderRegistry.AddLayer(layer);
        try
        {
            var composer = new FrameComposer();
            // The sprite has no camera to project it and is left out, while the canvas layer needs
            // none.
            Assert.Equal(["ui"], Names(composer.Compose()));
            Assert.Equal(Color.Black, composer.BackgroundColor);
        }
        finally
        {
            RenderRegistry.RemoveLayer(layer);
        }
    }

    [Fact]
    public void Sprites_are_projected_through_the_main_camera()
    {
        using var host = new EngineHost(new HeadlessBackend());
        Screen.SetSize(540, 960);
        var camera = CameraTests.CreateCamera(new Vector3(1f, 10f, -10f), 5f);
        camera.BackgroundColor = Color.Blue;
        var renderer = AddSprite("box", SortingLayers.Default, 0);
        renderer.Transform.Position = new Vector3(2f, 8f, 0f);
        renderer.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        renderer.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);

        var composer = new FrameComposer();
        var quad = composer.Compose().Commands[0];

        // 96 px per unit; the sprite is 1 x 0.5 units at 100 px per unit.
        Assert.Equal(Color.Blue, composer.BackgroundColor);
        // The sprite is 1 unit right of the camera and 2 below it, which gives 270 + 96 = 366 and
        // 480 - 192 = 288.
        Assert.Equal(270f + 96f, quad.Position.X, 3);
        Assert.Equal(480f - 192f, quad.Position.Y, 3);
        // Scale multiplies the 1 x 0.5 unit size to 2 x 1.5 units, so the quad is 192 x 144 px.
        Assert.Equal(2f * 96f, quad.Size.X, 3);
        Assert.Equal(1.5f * 96f, quad.Size.Y, 3);
        Assert.Equal(30f, quad.Rotation, 3);
    }

    [Fact]
    public void Disabled_renderers_and_inactive_objects_draw_nothing()
    {
        using var host = new EngineHost(new HeadlessBackend());
        CameraTests.CreateCamera(new Vector3(0, 0, -10), 5f);
        // One sprite is hidden through its component and the next through its object; either must
        // be enough.
        AddSprite("disabled", SortingLayers.Default, 0).Enabled = false;
        AddSprite("inactive", SortingLayers.Default, 0).GameObject.SetActive(false);
        AddSprite("shown", SortingLayers.Default, 0);

        Assert.Equal(["shown"], Names(new FrameComposer().Compose()));
    }

    private static SpriteRenderer AddSprite(string name, string layer, int order)
    {
        var renderer = new GameObject(name).AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromDrawing(name, Square);
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static List<string> Names(DrawList list)
    {
        var names = new List<string>();
        foreach (var command in list.Commands)
        {
            // Sprites give their name and canvas texts their text; "?" marks a command that has
            // neither, so it fails a comparison instead of vanishing.
            names.Add(command.Sprite?.Name ?? command.Text ?? "?");
        }

        return names;
    }

    private sealed class Layer(string name, int layerIndex, int order) : ICanvasLayer
    {
        public int SortingLayerIndex => layerIndex;

        public int SortingOrder => order;

        /// <summary>
        /// One text command holding the layer's name is enough for Names to tell where the layer
        /// was drawn.
        /// </summary>
        public void Emit(DrawList list) => list.AddText(name, Vector2.Zero, 10f, Color.White);
    }
}
