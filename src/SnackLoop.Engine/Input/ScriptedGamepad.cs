using System.Numerics;

namespace SnackLoop.Engine.Input;

/// <summary>A gamepad played by code; what is set between two frames is what the next frame reads.</summary>
public sealed class ScriptedGamepad : IGamepadSource
{
    private GamepadSample _sample;

    /// <summary>Plugs the gamepad in or out.</summary>
    public bool Connected
    {
        get => _sample.Connected;
        set => _sample = _sample with { Connected = value };
    }

    /// <summary>Holds <paramref name="buttons"/> down (as well as those already held).</summary>
    public void Press(GamepadButtons buttons) => _sample = _sample with { Buttons = _sample.Buttons | buttons };

    /// <summary>Lets <paramref name="buttons"/> go.</summary>
    public void Release(GamepadButtons buttons) => _sample = _sample with { Buttons = _sample.Buttons & ~buttons };

    /// <summary>Tilts the left stick (x right, y up, each from -1 to 1).</summary>
    public void Tilt(Vector2 leftStick) => _sample = _sample with { LeftStick = leftStick };

    /// <inheritdoc />
    public GamepadSample Read() => _sample;
}
