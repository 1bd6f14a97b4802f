using SnackLoop.Engine.Routines;

namespace SnackLoop.Engine.Core;

/// <summary>
/// The state of the one running engine: objects and scenes, the behaviour lists, routines and pending
/// destroys. The host creates it and makes it current; the static facades (<see cref="Time"/>,
/// <see cref="SceneManager"/>, <see cref="EngineObject"/>) reach it through <see cref="Current"/>.
/// </summary>
internal sealed class World
{
    private static World? _current;

    public World()
    {
        Lifecycle = new Lifecycle();
        Destroyer = new Destroyer(Lifecycle);
        Scenes = new SceneDirector(Lifecycle, Destroyer);
        Routines = new RoutineScheduler();
        Motion = new MotionInterpolation();
    }

    public static World Current =>
        _current ?? throw new InvalidOperationException("No engine is running: create an EngineHost first.");

    public static bool HasCurrent => _current is not null;

    public Lifecycle Lifecycle { get; }

    public Destroyer Destroyer { get; }

    public SceneDirector Scenes { get; }

    public RoutineScheduler Routines { get; }

    /// <summary>The objects drawn between the poses of the last two physics steps.</summary>
    public MotionInterpolation Motion { get; }

    /// <summary>The scene that receives new root objects: the one being built, else the active one.</summary>
    public Scene SceneForNewObjects => Scenes.BuildingScene ?? Scenes.ActiveScene;

    public static void MakeCurrent(World? world) => _current = world;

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
