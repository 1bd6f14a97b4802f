using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Input;

/// <summary>
/// Plugs input into a host's frames: the keyboard, gamepad and pointer are read at the input stage (keys that
/// tap or steer act as the finger, see <see cref="KeyFinger"/>), the UI gets its events at
/// the UI-events stage, and what the UI did not take becomes touch gestures at the gestures stage.
/// </summary>
public static class InputSystem
{
    private static EngineHost? _attached;

    /// <summary>
    /// Registers the input, UI-events and gestures steps with <paramref name="host"/> and clears the pointer,
    /// keyboard, gamepad, event-system and gesture state (with its subscribers) left by an earlier host. Call once per host, after
    /// creating it; calling again for the same host does nothing.
    /// </summary>
    public static void Attach(EngineHost host)
    {
        if (_attached == host)
        {
            return;
        }

        _attached = host;
        Pointer.Reset();
        Keyboard.Reset();
        Gamepad.Reset();
        EventSystem.Reset();
        TouchGestures.Reset();
        var keyFinger = new KeyFinger();
        host.AddStep(FrameStage.Input, () =>
        {
            Keyboard.Update(host.Backend.Keyboard);
            Gamepad.Update(host.Backend.Gamepad.Read());
            Pointer.Update(keyFinger.Read(host.Backend.Pointer.Read()));
        });
        host.AddStep(FrameStage.UIEvents, EventSystem.Process);
        host.AddStep(FrameStage.Gestures, TouchGestures.Process);
    }
}
