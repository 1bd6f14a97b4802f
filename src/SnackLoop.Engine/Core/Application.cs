namespace SnackLoop.Engine.Core;

/// <summary>The application as a whole: its data folder, focus and pause state, and quitting.</summary>
public static class Application
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The folder for saves, settings, logs and caches.</summary>
    public static string PersistentDataPath
    {
        get => S.PersistentDataPath;
        internal set => S.PersistentDataPath = value;
    }

    /// <summary>Whether the window has input focus.</summary>
    public static bool IsFocused
    {
        get => S.IsFocused;
        internal set => S.IsFocused = value;
    }

    /// <summary>Whether the application is in the background (minimised).</summary>
    public static bool IsPaused
    {
        get => S.IsPaused;
        internal set => S.IsPaused = value;
    }

    /// <summary>True once quitting has begun.</summary>
    public static bool IsQuitting
    {
        get => S.IsQuitting;
        internal set => S.IsQuitting = value;
    }

    /// <summary>Raised when quitting begins, after the behaviours' <c>OnApplicationQuit</c>.</summary>
    public static event Action? Quitting
    {
        add => S.Quitting += value;
        remove => S.Quitting -= value;
    }

    /// <summary>Raised when the application is paused (true) or resumed (false), after the behaviours.</summary>
    public static event Action<bool>? PauseChanged
    {
        add => S.PauseChanged += value;
        remove => S.PauseChanged -= value;
    }

    /// <summary>Asks the host to quit at the end of this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static bool QuitRequested
    {
        get => S.QuitRequested;
        set => S.QuitRequested = value;
    }

    internal static void RaiseQuitting() => S.Quitting?.Invoke();

    internal static void RaisePauseChanged(bool paused) => S.PauseChanged?.Invoke(paused);

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public string PersistentDataPath = Path.GetTempPath();

        public bool IsFocused = true;

        public bool IsPaused;

        public bool IsQuitting;

        public Action? Quitting;

        public Action<bool>? PauseChanged;

        public bool QuitRequested;
    }
}
