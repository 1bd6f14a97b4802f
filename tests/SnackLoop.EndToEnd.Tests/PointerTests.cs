/*
 * Moves and clicks the X pointer over a real window with xdotool and checks what the engine makes
 * of it. One test reads the backend's pointer directly to check positions; the other attaches
 * InputSystem and follows Pointer frame by frame. Both tick once before they search for the window
 * by its random title.
 */
using System.Numerics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Raylib;

namespace SnackLoop.EndToEnd.Tests;

[Collection(DisplayCollection.Name)]
public sealed class PointerTests
{
    [PointerFact]
    public void The_mouse_is_the_finger_in_drawing_area_pixels_with_y_up()
    {
        var title = "Snack Loop pointer " + Guid.NewGuid().ToString("N")[..8];
        var options = new RaylibBackendOptions { Vsync = false, WindowWidth = 800, WindowHeight = 900, Title = title };
        var backend = new RaylibBackend(options);
        using var host = new EngineHost(backend);
        host.Tick();
        var window = XDoTool.Run("search", "--sync", "--name", title).Split('\n')[0];

        XDoTool.Run("mousemove", "--window", window, "400", "300", "mousedown", "1");
        host.Step(0.1);
        var pressed = backend.Pointer.Read();
        XDoTool.Run("mousemove", "--window", window, "160", "880", "mouseup", "1");
        host.Step(0.1);
        var released = backend.Pointer.Read();

        // The 800 x 900 window letterboxes a 506 x 900 area starting 147 pixels from the left.
        Assert.True(pressed.IsDown);
        // xdotool counts from the window's top left: 400 - 147 = 253 and 900 - 300 = 600.
        Assert.Equal(new Vector2(253f, 600f), pressed.Position);
        Assert.False(released.IsDown);
        // 160 - 147 = 13 and 900 - 880 = 20, so the release is read at its own position, not where
        // the press was.
        Assert.Equal(new Vector2(13f, 20f), released.Position);
    }

    [PointerFact]
    public void A_click_whose_press_and_release_arrive_between_two_frames_is_a_whole_press()
    {
        var title = "Snack Loop click " + Guid.NewGuid().ToString("N")[..8];
        var options = new RaylibBackendOptions { Vsync = false, WindowWidth = 450, WindowHeight = 800, Title = title };
        var backend = new RaylibBackend(options);
        using var host = new EngineHost(backend);
        InputSystem.Attach(host);
        host.Tick();
        var window = XDoTool.Run("search", "--sync", "--name", title).Split('\n')[0];

        // Both events are queued before the next frame polls the window.
        XDoTool.Run("mousemove", "--window", window, "200", "400", "click", "1");
        var frames = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            host.Tick();
            // WentDown is tested first, so a frame with both press and release would show only "+"
            // and fail the pattern below, which wants the release in the very next frame, as in
            // "..+-......".
            frames.Add(Pointer.WentDown ? "+" : Pointer.WentUp ? "-" : Pointer.IsDown ? "d" : ".");
        }

        // The window is polled at the end of a frame, so the click shows from the next frame or two on.
        Assert.Matches("^\\.{0,3}\\+-\\.+$", string.Concat(frames));
    }
}
