/*
 * Sends key taps to a real window with xdotool and checks that the engine reports both the keys
 * and the text they type. The one test finds its window by a random title, queues the taps while
 * no frame runs, then ticks the host and gathers what Keyboard reports.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Input;
using SnackLoop.Engine.Raylib;

namespace SnackLoop.EndToEnd.Tests;

[Collection(DisplayCollection.Name)]
public sealed class KeyboardTests
{
    [PointerFact]
    public void A_key_tapped_between_two_frames_and_the_text_typed_reach_the_game()
    {
        var title = "Snack Loop keys " + Guid.NewGuid().ToString("N")[..8];
        var options = new RaylibBackendOptions { Vsync = false, WindowWidth = 450, WindowHeight = 800, Title = title };
        using var host = new EngineHost(new RaylibBackend(options));
        InputSystem.Attach(host);
        host.Tick();
        var window = XDoTool.Run("search", "--sync", "--name", title).Split('\n')[0];
        XDoTool.Run("windowactivate", "--sync", window);

        // Without a window manager the keyboard follows the pointer: it has to be over the window.
        XDoTool.Run("mousemove", "--window", window, "10", "10");

        XDoTool.Run("key", "--window", window, "grave", "F3");
        // Reports are gathered over all ten frames, so a key seen twice fails just as a missing
        // one does.
        var seen = new List<string>();
        var typed = string.Empty;
        for (var i = 0; i < 10; i++)
        {
            host.Tick();
            seen.AddRange(new[] { Key.Backquote, Key.F3 }.Where(Keyboard.WentDown).Select(key => key.ToString()));
            typed += Keyboard.TypedText;
        }

        Assert.Equal(["Backquote", "F3"], seen);
        Assert.Equal("`", typed);
    }
}
