using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace SnackLoop.Engine.Input;

/// <summary>
/// Plays the keyboard and the gamepad as the finger, so screens need no key handling of their own: Space, Enter
/// and the gamepad's A tap the screen's main button where it has one (see <see cref="KeyShortcut"/>) or else the
/// middle of the screen (which dives and speeds up the count); Esc and B tap its close, back or refusal button;
/// Left/Right, A/D, the D-pad and the left stick hold the finger down in the middle and drag it sideways.
/// While no key acts, the finger is the pointer's own.
/// </summary>
internal sealed class KeyFinger
{
    /// <summary>How fast a held steering key drags the finger, in screen widths per second.</summary>
    public const float DragWidthsPerSecond = 0.4f;

    private Vector2? _tapAt;
    private bool _tapDown;
    private bool _dragging;
    private Vector2 _dragAt;

    /// <summary>This frame's finger: <paramref name="pointer"/>, unless a key taps or drags instead.</summary>
    public PointerSample Read(PointerSample pointer)
    {
        if (_tapAt is { } tap)
        {
            // A tap is down for one frame and up the next, as a quick real tap is.
            _tapDown = !_tapDown;
            if (!_tapDown)
            {
                _tapAt = null;
            }

            return new PointerSample(_tapDown, tap);
        }

        if (!_dragging && StartTap())
        {
            _tapDown = true;
            return new PointerSample(true, _tapAt!.Value);
        }

        var steer = Steering();
        if (steer != 0f)
        {
            var middle = Middle();
            _dragAt = _dragging ? _dragAt : middle;
            _dragging = true;
            var step = steer * DragWidthsPerSecond * Screen.Width * Time.UnscaledDeltaTime;
            _dragAt = _dragAt with { X = Math.Clamp(_dragAt.X + step, 0f, Screen.Width) };
            return new PointerSample(true, _dragAt);
        }

        if (_dragging)
        {
            _dragging = false;
            return new PointerSample(false, _dragAt);
        }

        return pointer;
    }

    private bool StartTap()
    {
        if (Keyboard.WentDown(Key.Escape) || Gamepad.WentDown(GamepadButtons.B))
        {
            _tapAt = KeyShortcut.FindTapPoint(KeyRole.Back);
        }
        else if (Keyboard.WentDown(Key.Space) || Keyboard.WentDown(Key.Enter) && !Keyboard.AltDown
            || Keyboard.WentDown(Key.KeypadEnter) || Gamepad.WentDown(GamepadButtons.A))
        {
            _tapAt = KeyShortcut.FindTapPoint(KeyRole.Default) ?? Middle();
        }

        return _tapAt is not null;
    }

    private static float Steering()
    {
        var keys = (Keyboard.IsDown(Key.Right) || Keyboard.IsDown(Key.D) ? 1f : 0f)
            - (Keyboard.IsDown(Key.Left) || Keyboard.IsDown(Key.A) ? 1f : 0f);
        var pad = (Gamepad.IsDown(GamepadButtons.DPadRight) ? 1f : 0f)
            - (Gamepad.IsDown(GamepadButtons.DPadLeft) ? 1f : 0f) + Gamepad.LeftStick.X;
        return Math.Clamp(keys + pad, -1f, 1f);
    }

    private static Vector2 Middle() => new(Screen.Width / 2f, Screen.Height / 2f);
}
