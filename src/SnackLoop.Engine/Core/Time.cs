namespace SnackLoop.Engine.Core;

/// <summary>
/// Game time as the host advances it, frame by frame. Scaled values stop while <see cref="TimeScale"/> is 0;
/// unscaled and real-time values go on. All values are in seconds.
/// </summary>
public static class Time
{
    private static float _timeScale = 1f;

    /// <summary>Seconds of game time since the previous frame (the fixed step inside <c>FixedUpdate</c>).</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : ScaledDeltaTime;

    /// <summary>Seconds of real frame time since the previous frame, ignoring the time scale.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Seconds of game time since start-up; stops while the time scale is 0.</summary>
    public static double ScaledTime { get; internal set; }

    /// <summary>Seconds of frame time since start-up, ignoring the time scale.</summary>
    public static double UnscaledTime { get; internal set; }

    /// <summary>Seconds of real time since start-up (in the headless host, simulated real time).</summary>
    public static double RealtimeSinceStartup { get; internal set; }

    /// <summary>Game seconds of fixed steps run so far.</summary>
    public static double FixedTime { get; internal set; }

    /// <summary>How fast game time runs: 1 normal, 0 paused. Negative values are taken as 0.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(0f, value);
    }

    /// <summary>Length of one fixed step in game seconds (0.02).</summary>
    public static float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Longest frame the game clock accepts, so a stall does not turn into a burst of fixed steps.</summary>
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Frames run since start-up.</summary>
    public static int FrameCount { get; internal set; }

    /// <summary>Frames per second the window backend aims for; -1 lets it run as fast as the display allows.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>True while fixed steps (<c>FixedUpdate</c> and physics) run.</summary>
    public static bool InFixedStep { get; internal set; }

    internal static float ScaledDeltaTime { get; set; }

    internal static void Reset()
    {
        UnscaledDeltaTime = 0f;
        ScaledDeltaTime = 0f;
        ScaledTime = 0d;
        UnscaledTime = 0d;
        RealtimeSinceStartup = 0d;
        FixedTime = 0d;
        _timeScale = 1f;
        FixedDeltaTime = 0.02f;
        MaximumDeltaTime = 1f / 3f;
        FrameCount = 0;
        TargetFrameRate = 60;
        InFixedStep = false;
    }
}
