using System.Runtime.CompilerServices;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Routines;

namespace SnackLoop.Engine.Core;

/// <summary>
/// The state of one engine: objects and scenes, the behaviour lists, routines, pending destroys, and every
/// facade's state (<see cref="WorldLocal{T}"/>). The host creates it and makes it current for the code it runs;
/// the static facades (<see cref="Time"/>, <see cref="SceneManager"/>, <see cref="EngineObject"/>, ...) reach it
/// through <see cref="Current"/>. Current is carried by the execution context, so two hosts on two threads (or
/// two test cases) each see their own, and work started from a frame (tasks, threads) sees the engine it came
/// from.
/// </summary>
internal sealed class World
{
    private static readonly AsyncLocal<World?> CurrentWorld = new();
    private static int _lastLocalSlot = -1;

    private readonly Lock _localsLock = new();
    private object?[] _locals = [];

    public World()
    {
        Lifecycle = new Lifecycle();
        Destroyer = new Destroyer(Lifecycle);
        Scenes = new SceneDirector(Lifecycle, Destroyer);
        Routines = new RoutineScheduler();
        Motion = new MotionInterpolation();
    }

    public static World Current =>
        CurrentWorld.Value ?? throw new InvalidOperationException("No engine is running: create an EngineHost first.");

    public static bool HasCurrent => CurrentWorld.Value is not null;

    /// <summary>
    /// The world whose facade state code sees: the current one, else the one shared by code that runs outside
    /// any engine (tools, and tests that never start a host).
    /// </summary>
    public static World ForState => CurrentWorld.Value ?? Detached;

    /// <summary>The world of code that runs with no engine current.</summary>
    private static World Detached { get; } = new();

    /// <summary>The host that runs this world's frames.</summary>
    public EngineHost? Host { get; set; }

    public Lifecycle Lifecycle { get; }

    public Destroyer Destroyer { get; }

    public SceneDirector Scenes { get; }

    public RoutineScheduler Routines { get; }

    /// <summary>The objects drawn between the poses of the last two physics steps.</summary>
    public MotionInterpolation Motion { get; }

    /// <summary>The scene that receives new root objects: the one being built, else the active one.</summary>
    public Scene SceneForNewObjects => Scenes.BuildingScene ?? Scenes.ActiveScene;

    public static void MakeCurrent(World? world) => CurrentWorld.Value = world;

    /// <summary>A slot no other <see cref="WorldLocal{T}"/> uses.</summary>
    public static int NewLocalSlot() => Interlocked.Increment(ref _lastLocalSlot);

    /// <summary>This world's value in <paramref name="slot"/>, made with <paramref name="create"/> on first use.</summary>
    public T Local<T>(int slot, Func<T> create)
        where T : class
    {
        // A slot belongs to one WorldLocal<T> and only ever holds its T, so the value needs no type test: in this
        // shared generic code a test asks the runtime about T on every read of every facade's state.
        var locals = _locals;
        if (slot < locals.Length && locals[slot] is { } value)
        {
            return Unsafe.As<T>(value);
        }

        lock (_localsLock)
        {
            if (slot >= _locals.Length)
            {
                Array.Resize(ref _locals, Math.Max(slot + 1, _locals.Length * 2));
            }

            if (_locals[slot] is not T made)
            {
                made = create();
                _locals[slot] = made;
            }

            return made;
        }
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive, bool firstOnly = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var scene in Scenes.LoadedScenes.Append(Scenes.PersistentScene))
        {
            foreach (var root in scene.Roots)
            {
                root.CollectInChildren(found, includeInactive, firstOnly);
                if (firstOnly && found.Count > 0)
                {
                    return found;
                }
            }
        }

        return found;
    }
}
