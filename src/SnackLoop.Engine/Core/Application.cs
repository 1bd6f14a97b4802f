namespace SnackLoop.Engine.Core;

/// <summary>The application as a whole: its data folder, focus and pause state, and quitting.</summary>
public static class Application
{
    /// <summary>The folder for saves, settings, logs and caches.</summary>
    public static string PersistentDataPath { get; internal set; } = Path.GetTempPath();

    /// <summary>Whether the window has input focus.</summary>
    public static bool IsFocused { get; internal set; } = true;

    /// <summary>Whether the application is in the background (minimised).</summary>
    public static bool IsPaused { get; internal set; }

    /// <summary>True once quitting has begun.</summary>
    public static bool IsQuitting { get; internal set; }

    /// <summary>Raised when quitting begins, after the behaviours' <c>OnApplicationQuit</c>.</summary>
    public static event Action? Quitting;

    /// <summary>Raised when the application is paused (true) or resumed (false), after the behaviours.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Asks the host to quit at the end of this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static bool QuitRequested { get; set; }

    internal static void RaiseQuitting() => Quitting?.Invoke();

    internal static void RaisePauseChanged(bool paused) => PauseChanged?.Invoke(paused);

    internal static void Reset(string dataPath)
    {
        PersistentDataPath = dataPath;
        IsFocused = true;
        IsPaused = false;
        IsQuitting = false;
        QuitRequested = false;
        Quitting = null;
        PauseChanged = null;
    }
}
