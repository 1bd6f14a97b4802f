using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Input;

/// <summary>
/// The one finger (or the mouse) as read at the start of the frame: whether it is down, whether it went down or
/// up this frame, where it is and how far it moved. Positions are in pixels of the game's drawing area (origin
/// bottom-left, y up). A click that lands and lifts between two frames is down for one frame and up the next, so
/// it is never lost. The UI may claim a press so that gestures leave it alone.
/// </summary>
public static class Pointer
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>True while the finger touches (the left mouse button is held).</summary>
    public static bool IsDown
    {
        get => S.IsDown;
        private set => S.IsDown = value;
    }

    /// <summary>True in the frame in which the finger landed.</summary>
    public static bool WentDown
    {
        get => S.WentDown;
        private set => S.WentDown = value;
    }

    /// <summary>True in the frame in which the finger lifted.</summary>
    public static bool WentUp
    {
        get => S.WentUp;
        private set => S.WentUp = value;
    }

    /// <summary>Where the finger is (or was last seen), in screen pixels.</summary>
    public static Vector2 Position
    {
        get => S.Position;
        private set => S.Position = value;
    }

    /// <summary>How far the finger moved since the previous frame, in screen pixels.</summary>
    public static Vector2 Delta
    {
        get => S.Delta;
        private set => S.Delta = value;
    }

    /// <summary>Where the current (or last) press landed, in screen pixels.</summary>
    public static Vector2 PressPosition
    {
        get => S.PressPosition;
        private set => S.PressPosition = value;
    }

    /// <summary>Unscaled time (seconds since start-up) at which the current (or last) press landed.</summary>
    public static double PressTime
    {
        get => S.PressTime;
        private set => S.PressTime = value;
    }

    /// <summary>
    /// True when the current press landed on something that handles it (a button, a scroll view): such a press
    /// belongs to that element, and the touch gestures ignore it until the finger lifts.
    /// </summary>
    public static bool PressClaimed
    {
        get => S.PressClaimed;
        private set => S.PressClaimed = value;
    }

    /// <summary>
    /// Marks the current press as taken, so gestures ignore it; nothing happens while no press is down.
    /// </summary>
    public static void ClaimPress()
    {
        if (IsDown)
        {
            PressClaimed = true;
        }
    }

    /// <summary>Takes this frame's reading; called once per frame by the input stage.</summary>
    internal static void Update(PointerSample sample)
    {
        var wasDown = IsDown;
        Delta = sample.Position - Position;
        Position = sample.Position;
        S.Presses.Advance(sample.IsDown, sample.Presses, sample.Releases);
        IsDown = S.Presses.IsDown;
        WentDown = IsDown && !wasDown;
        WentUp = !IsDown && wasDown;
        if (WentDown)
        {
            PressPosition = Position;
            PressTime = Time.UnscaledTime;
            PressClaimed = false;
        }
    }

    internal static void Reset()
    {
        S.Presses.Reset();
        IsDown = false;
        WentDown = false;
        WentUp = false;
        Position = Vector2.Zero;
        Delta = Vector2.Zero;
        PressPosition = Vector2.Zero;
        PressTime = 0d;
        PressClaimed = false;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public readonly PressTimeline Presses = new();

        public bool IsDown;

        public bool WentDown;

        public bool WentUp;

        public Vector2 Position;

        public Vector2 Delta;

        public Vector2 PressPosition;

        public double PressTime;

        public bool PressClaimed;
    }
}
