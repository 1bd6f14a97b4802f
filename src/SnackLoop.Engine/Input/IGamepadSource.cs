namespace SnackLoop.Engine.Input;

/// <summary>Where gamepad input comes from: the window's first gamepad, or a script in tests.</summary>
public interface IGamepadSource
{
    /// <summary>The gamepad as it is now; read once per frame, at the start of the frame.</summary>
    GamepadSample Read();
}
