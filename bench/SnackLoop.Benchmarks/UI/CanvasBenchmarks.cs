/*
 * Times a large UI screen on a headless host in two ways: emitting the canvas alone into a reused
 * draw list, and ticking the whole host with the pointer resting on the screen. Setup builds the
 * tree through the Image helper, places the scripted pointer and ticks once, so both benchmarks
 * start from a screen that has already been through a frame. They share that one scene, and
 * neither changes its content.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Benchmarks.UI;

/// <summary>
/// A screen the size of the trophy room: a header with buttons and a scroll view of 60 cells (picture, label,
/// badge), on a 1080×1920 canvas. Drawing it and routing a hovering pointer must not allocate per frame.
/// </summary>
[MemoryDiagnoser]
public class CanvasBenchmarks
{
    private readonly DrawList _list = new();
    private EngineHost? _host;
    private Canvas? _canvas;

    [GlobalSetup]
    public void Setup()
    {
        var backend = new HeadlessBackend();
        _host = new EngineHost(backend);
        // Input is attached before the tick below, so the scripted pointer is routed from the
        // first frame on.
        InputSystem.Attach(_host);
        Screen.SetSize(1080, 1920);
        var canvasObject = new GameObject("Canvas");
        _canvas = canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<GraphicRaycaster>();
        for (var i = 0; i < 4; i++)
        {
            var button = Image("Header " + i, _canvas.Transform, new Vector2(-400f + (i * 260f), 860f), 200f);
            button.GameObject.AddComponent<Button>();
        }

        var viewport = Image("Viewport", _canvas.Transform, Vector2.Zero, 1000f);
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        var content = UIObject.Create("Content", viewport.Transform);
        // Anchors and pivot all sit at the top centre, so the content hangs from the viewport's
        // top edge and its 3300 units extend downwards.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(1000f, 3300f);
        scroll.Content = content;
        scroll.Viewport = viewport.RectTransform;
        for (var i = 0; i < 60; i++)
        {
            // i % 3 is the column and the whole-number i / 3 the row, 20 rows in all. Cell 59 is
            // column 2, row 19, at x = -330 + 660 = 330 and y = 1500 - 3040 = -1540.
            var cell = Image("Cell " + i, content, new Vector2(-330f + (i % 3 * 330f), 1500f - (i / 3 * 160f)), 150f);
            cell.GameObject.AddComponent<Button>();
            var label = UIObject.Create("Label", cell.Transform).GameObject.AddComponent<Text>();
            label.Content = "Snack <color=#FFD700>" + i + "</color>";
            label.FontSize = 28f;
            Image("Badge", cell.Transform, new Vector2(60f, 60f), 30f);
        }

        backend.ScriptedPointer.MoveTo(new Vector2(540f, 1000f));
        _host.Tick();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public int Draw_the_screen()
    {
        // The same list is cleared and refilled on each call, so a new list isn't counted as an
        // allocation of the drawing.
        _list.Clear();
        _canvas!.Emit(_list);
        return _list.Count;
    }

    [Benchmark]
    public void Frame_with_the_pointer_hovering() => _host!.Tick();

    private static Image Image(string name, Transform parent, Vector2 position, float size)
    {
        var rect = UIObject.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = new Vector2(size);
        return rect.GameObject.AddComponent<Image>();
    }
}
