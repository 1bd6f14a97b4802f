namespace SnackLoop.Engine.Input;

#pragma warning disable CS1591 // The members are named after the keys and buttons they stand for.

/// <summary>A gamepad's buttons, by their place on the common layout (A is the lower face button).</summary>
[Flags]
public enum GamepadButtons
{
    None = 0,
    A = 1 << 0,
    B = 1 << 1,
    X = 1 << 2,
    Y = 1 << 3,
    DPadUp = 1 << 4,
    DPadDown = 1 << 5,
    DPadLeft = 1 << 6,
    DPadRight = 1 << 7,
    LeftShoulder = 1 << 8,
    RightShoulder = 1 << 9,
    Back = 1 << 10,
    Start = 1 << 11,
}
#pragma warning restore CS1591
