namespace SnackLoop.Engine.Core;

/// <summary>
/// Game time as the host advances it, frame by frame. Scaled values stop while <see cref="TimeScale"/> is 0;
/// unscaled and real-time values go on. All values are in seconds.
/// </summary>
public static class Time
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>Seconds of game time since the previous frame (the fixed step inside <c>FixedUpdate</c>).</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : ScaledDeltaTime;

    /// <summary>Seconds of real frame time since the previous frame, ignoring the time scale.</summary>
    public static float UnscaledDeltaTime
    {
        get => S.UnscaledDeltaTime;
        internal set => S.UnscaledDeltaTime = value;
    }

    /// <summary>Seconds of game time since start-up; stops while the time scale is 0.</summary>
    public static double ScaledTime
    {
        get => S.ScaledTime;
        internal set => S.ScaledTime = value;
    }

    /// <summary>Seconds of frame time since start-up, ignoring the time scale.</summary>
    public static double UnscaledTime
    {
        get => S.UnscaledTime;
        internal set => S.UnscaledTime = value;
    }

    /// <summary>Seconds of real time since start-up (in the headless host, simulated real time).</summary>
    public static double RealtimeSinceStartup
    {
        get => S.RealtimeSinceStartup;
        internal set => S.RealtimeSinceStartup = value;
    }

    /// <summary>Game seconds of fixed steps run so far.</summary>
    public static double FixedTime
    {
        get => S.FixedTime;
        internal set => S.FixedTime = value;
    }

    /// <summary>How fast game time runs: 1 normal, 0 paused. Negative values are taken as 0.</summary>
    public static float TimeScale
    {
        get => S.TimeScale;
        set => S.TimeScale = Math.Max(0f, value);
    }

    /// <summary>Length of one fixed step in game seconds (0.02).</summary>
    public static float FixedDeltaTime
    {
        get => S.FixedDeltaTime;
        set => S.FixedDeltaTime = value;
    }

    /// <summary>Longest frame the game clock accepts, so a stall does not turn into a burst of fixed steps.</summary>
    public static float MaximumDeltaTime
    {
        get => S.MaximumDeltaTime;
        set => S.MaximumDeltaTime = value;
    }

    /// <summary>Frames run since start-up.</summary>
    public static int FrameCount
    {
        get => S.FrameCount;
        internal set => S.FrameCount = value;
    }

    /// <summary>Frames per second the window backend aims for; -1 lets it run as fast as the display allows.</summary>
    public static int TargetFrameRate
    {
        get => S.TargetFrameRate;
        set => S.TargetFrameRate = value;
    }

    /// <summary>
    /// Frames per second the window may slow to while the game shows nothing but idle loops (0, the default:
    /// never). The game sets it while such a screen is up and clears it when anything else starts; the window
    /// slows only once no input has come for a few seconds, and any input brings back
    /// <see cref="TargetFrameRate"/> on the very frame it arrives. Headless runs ignore it, like the target.
    /// </summary>
    public static int RestingFrameRate
    {
        get => S.RestingFrameRate;
        set => S.RestingFrameRate = value;
    }

    /// <summary>True while fixed steps (<c>FixedUpdate</c> and physics) run.</summary>
    public static bool InFixedStep
    {
        get => S.InFixedStep;
        internal set => S.InFixedStep = value;
    }

    internal static float ScaledDeltaTime
    {
        get => S.ScaledDeltaTime;
        set => S.ScaledDeltaTime = value;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public float TimeScale = 1f;

        public float UnscaledDeltaTime;

        public double ScaledTime;

        public double UnscaledTime;

        public double RealtimeSinceStartup;

        public double FixedTime;

        public float FixedDeltaTime = 0.02f;

        public float MaximumDeltaTime = 1f / 3f;

        public int FrameCount;

        public int TargetFrameRate = 60;

        public int RestingFrameRate;

        public bool InFixedStep;

        public float ScaledDeltaTime;
    }
}
