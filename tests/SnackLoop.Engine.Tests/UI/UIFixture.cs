/*
 * Gives UI tests a running engine without a window, plus helpers that build elements and play a
 * finger. The constructor joins backend, host and input and sets the screen size; a test then
 * builds a canvas and elements below it. The finger helpers first change the scripted pointer and
 * then tick the host once, because the UI reacts only when a frame runs. Disposing the fixture
 * disposes the host.
 */
using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Tests.UI;

/// <summary>A headless host with input attached, a screen of a chosen size and helpers to build and poke UI.</summary>
internal sealed class UIFixture : IDisposable
{
    private readonly HeadlessBackend _backend = new();

    public UIFixture(int width = 1080, int height = 1920)
    {
        Host = new EngineHost(_backend);
        InputSystem.Attach(Host);
        Screen.SetSize(width, height);
    }

    public EngineHost Host { get; }

    public ScriptedPointer Finger => _backend.ScriptedPointer;

    public static Canvas CreateCanvas(string name = "Canvas", int order = 0, bool raycaster = true)
    {
        var gameObject = new GameObject(name);
        var canvas = gameObject.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        if (raycaster)
        {
            gameObject.AddComponent<GraphicRaycaster>();
        }

        return canvas;
    }

    public static RectTransform CreateRect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = UIObject.Create(name, parent);
        // The position counts from the parent's centre and the size is the full size, as long as
        // the anchors stay as created.
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static Image CreateImage(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var image = CreateRect(name, parent, position, size).GameObject.AddComponent<Image>();
        return image;
    }

    public static Button CreateButton(string name, Transform parent, Vector2 position, Vector2 size) =>
        CreateImage(name, parent, position, size).GameObject.AddComponent<Button>();

    public static DrawList Draw(Canvas canvas)
    {
        // Emits into a new list without a tick, so drawing neither advances time nor mixes in
        // commands from an earlier call.
        var list = new DrawList();
        canvas.Emit(list);
        return list;
    }

    public void Press(Vector2 screen)
    {
        Finger.Press(screen);
        Host.Tick();
    }

    public void MoveTo(Vector2 screen)
    {
        Finger.MoveTo(screen);
        Host.Tick();
    }

    /// <summary>Moves the pressed finger to <paramref name="to"/> over <paramref name="frames"/> frames.</summary>
    public void DragTo(Vector2 to, int frames)
    {
        // Starts from where the engine last saw the pointer, so a press has to come first.
        var from = Pointer.Position;
        for (var i = 1; i <= frames; i++)
        {
            // Counting from 1 makes the last step land exactly on the target: 150 pixels in 3
            // frames go 50, 100, 150. The cast avoids integer division, which would give 0 until
            // the last frame.
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        }
    }

    public void Release()
    {
        Finger.Release();
        Host.Tick();
    }

    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    public void Dispose() => Host.Dispose();
}
