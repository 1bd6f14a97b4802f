using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Storage;

namespace SnackLoop.Engine.Hosting;

/// <summary>
/// Owns the frame loop, the scenes, time and the backend. Creating it makes a fresh engine (a <see cref="World"/>)
/// current for the code that created it and for whatever that code starts; objects, scenes and the static
/// facades belong to it from then on. Another host on another thread, or in another test, is another engine:
/// the two never see each other's state. Disposing it quits the application.
/// </summary>
public sealed partial class EngineHost : IDisposable
{
    private readonly World _world = new();
    private readonly SynchronizationContext? _previousContext;
    private double _fixedAccumulator;

    /// <summary>Creates the engine on <paramref name="backend"/> and attaches the backend.</summary>
    public EngineHost(IBackend backend, EngineHostOptions? options = null)
    {
        Options = options ?? new EngineHostOptions();
        Backend = backend;
        Clock = Options.Clock ?? new SystemClock();
        DataPath = Options.DataPath ?? Path.Combine(Path.GetTempPath(), "SnackLoop-" + Guid.NewGuid().ToString("N"));
        CreateDataFolder(DataPath);

        // A host replaces the one this code was running, as a relaunch does; hosts elsewhere are left alone.
        Current?.Dispose();
        _world.Host = this;
        World.MakeCurrent(_world);
        Application.PersistentDataPath = DataPath;
        GameRandom.Seed(Options.Seed);
        MainThreadDispatcher.BindToCurrentThread();
        _previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(new MainThreadSynchronizationContext(_world));
        PlayerPrefs.Bind(Path.Combine(DataPath, PlayerPrefs.FileName));

        Input.InputSystem.Attach(this);
        Tweening.TweenRunner.Attach(this);
        Physics2D.PhysicsWorld.Attach(this);

        // Sources keep time on the null output until a backend with a sound device attaches its own.
        Audio.AudioSystem.Attach(this);
        backend.Attach(this);
    }

    /// <summary>The host whose engine is current for this code, or null when none is.</summary>
    public static EngineHost? Current => World.HasCurrent ? World.Current.Host : null;

    /// <summary>How this host was set up.</summary>
    public EngineHostOptions Options { get; }

    /// <summary>The backend the frames run on.</summary>
    public IBackend Backend { get; }

    /// <summary>The wall clock game code reads dates from.</summary>
    public IClock Clock { get; }

    /// <summary>The data folder (also <see cref="Application.PersistentDataPath"/>).</summary>
    public string DataPath { get; }

    /// <summary>What the last frames cost (for the performance overlay and --dev logs).</summary>
    public FrameStats Stats { get; } = new();

    /// <summary>True once the application has quit; no more frames run.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Behaviours currently registered for <c>Update</c> (for diagnostics and benchmarks).</summary>
    public int UpdateCount => _world.Lifecycle.Updates.Count;

    /// <summary>Routines currently running.</summary>
    public int RoutineCount => _world.Routines.Count;

    /// <summary>The window gained or lost focus: behaviours get <c>OnApplicationFocus</c>.</summary>
    public void SetFocus(bool focused)
    {
        Enter();
        if (HasQuit || Application.IsFocused == focused)
        {
            return;
        }

        Application.IsFocused = focused;
        _world.Lifecycle.BroadcastFocus(focused);
    }

    /// <summary>The application went to the background or came back: behaviours get <c>OnApplicationPause</c>.</summary>
    public void SetPaused(bool paused)
    {
        Enter();
        if (HasQuit || Application.IsPaused == paused)
        {
            return;
        }

        Application.IsPaused = paused;
        _world.Lifecycle.BroadcastPause(paused);
        Application.RaisePauseChanged(paused);
        if (paused)
        {
            SavePlayerPrefs();
        }
    }

    /// <summary>
    /// Quits: behaviours get <c>OnApplicationQuit</c>, then every object is destroyed (<c>OnDisable</c>,
    /// <c>OnDestroy</c>). Quitting twice does nothing.
    /// </summary>
    public void Quit()
    {
        Enter();
        if (HasQuit)
        {
            return;
        }

        Application.IsQuitting = true;
        _world.Lifecycle.BroadcastQuit();
        try
        {
            Application.RaiseQuitting();
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
        }

        _world.Scenes.UnloadEverything();
        SavePlayerPrefs();
        HasQuit = true;
    }

    // A folder that cannot be made still runs the game: every write into it reports its own fault, and the
    // launcher has already said which folder it is.
    private static void CreateDataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("EngineHost: the data folder " + path + " cannot be made (" + ex.Message + ").");
        }
    }

    // The application may be killed once in the background, so player settings are written whenever it leaves,
    // unless the game writes them with its own save points (in their order, which a lone write would break).
    private static void SavePlayerPrefs()
    {
        if (!PlayerPrefs.SavedWithSavePoints && PlayerPrefs.Save() is { } fault)
        {
            Debug.LogError("PlayerPrefs: the settings could not be written, they are kept in memory: " + fault);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        var previous = Current;
        Quit();
        Backend.Dispose();
        World.MakeCurrent(previous is null || previous == this ? null : previous._world);
        if (SynchronizationContext.Current is MainThreadSynchronizationContext)
        {
            SynchronizationContext.SetSynchronizationContext(_previousContext);
        }
    }

    /// <summary>
    /// Makes this host's engine current for the calling code, which may come from another flow than the one
    /// that created it (a test's clean-up, a frame loop on another thread).
    /// </summary>
    private void Enter()
    {
        if (Current != this)
        {
            World.MakeCurrent(_world);
        }
    }
}
