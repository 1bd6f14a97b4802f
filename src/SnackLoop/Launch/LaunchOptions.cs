using Tumble.Screens;

namespace SnackLoop.Launch;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    /// <summary>Folder for saves, prefs, analytics and logs; the platform's data folder when null.</summary>
    public string? DataDir { get; init; }

    /// <summary>Settings file to use instead of the one beside the executable.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>The "any network at all" check reads "no network".</summary>
    public bool Offline { get; init; }

    /// <summary>UTC moment the wall clock starts at; the system clock when null.</summary>
    public DateTime? ClockStart { get; init; }

    /// <summary>The window's size asked for (shrunk to fit the screen), or null for the size it closed at.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Run without a window or sound device.</summary>
    public bool Headless { get; init; }

    /// <summary>A headless run does not compose the frames' draw lists (faster, for bots).</summary>
    public bool SkipDrawing { get; init; }

    /// <summary>Seed of the game's random numbers.</summary>
    public int Seed { get; init; }

    /// <summary>Stop after this many frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Stop after this many seconds of game time (frame time, unscaled).</summary>
    public double? Seconds { get; init; }

    /// <summary>Write a JSON run summary to this file at exit.</summary>
    public string? SummaryFile { get; init; }

    /// <summary>Write every packaged sound to this folder as a WAV file instead of running the game.</summary>
    public string? ExportSoundsDir { get; init; }

    /// <summary>--export-icons: write the program icon in the hicolor sizes under this folder, then exit.</summary>
    public string? ExportIconsDir { get; init; }

    /// <summary>Print the usage text and exit.</summary>
    public bool ShowHelp { get; init; }

    /// <summary>--post-reminder: post the daily reminder to the desktop and exit (what the reminder timer runs).</summary>
    public bool PostReminder { get; init; }

    /// <summary>An engine demo scene to show instead of the game ("gallery"), or null.</summary>
    public string? Demo { get; init; }

    /// <summary>Save the window as a PNG here at <see cref="ScreenshotAt"/>, then quit.</summary>
    public string? ScreenshotFile { get; init; }

    /// <summary>The screen whose first showing <see cref="ScreenshotAt"/> counts from; the start when null.</summary>
    public UIScreenSlot? ScreenshotWhen { get; init; }

    /// <summary>Game seconds --when waits for its screen before the run gives up (--timeout).</summary>
    public double ScreenshotTimeout { get; init; } = 60d;

    /// <summary>Game time in seconds of the screenshot.</summary>
    public double ScreenshotAt { get; init; } = 1d;

    /// <summary>Taps played at their moments over whatever else moves the finger.</summary>
    public IReadOnlyList<ScriptedTap> Taps { get; init; } = [];

    /// <summary>A bot plays the game through the finger.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Stop once this many runs have been played and claimed.</summary>
    public int? Runs { get; init; }

    /// <summary>Developer mode: the developer panel, and the frame figures logged once a second.</summary>
    public bool Developer { get; init; }

    /// <summary>Every drawn frame carries its index as blocks in two corners, for reading screen recordings.</summary>
    public bool FrameStamp { get; init; }

    /// <summary>Write a CSV row per claimed run to this file (what the balance lab reads).</summary>
    public string? RunLogFile { get; init; }
}
