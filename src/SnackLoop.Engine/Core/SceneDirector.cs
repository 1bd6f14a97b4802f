/*
 * Takes each scene load through its stages: LoadAsync looks up a definition and adds an operation,
 * and each call to Step moves the pending operations on by one stage. Building fills a new scene
 * whose behaviours are held back; activation wakes them, then destroys the scenes loaded before.
 * The persistent scene stays out of the loaded list, so only UnloadEverything destroys it.
 */
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Core;

/// <summary>
/// Keeps the registered scenes, the loaded ones and the persistent scene, and advances scene loads once per
/// frame: a load reads for a frame, builds on the next (progress 0.9), and activates as soon as it is allowed.
/// </summary>
internal sealed class SceneDirector
{
    private readonly Dictionary<int, SceneDefinition> _byIndex = [];
    /// <summary>
    /// Ordinal comparison makes scene names case-sensitive.
    /// </summary>
    private readonly Dictionary<string, SceneDefinition> _byName = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoadOperation> _operations = [];
    private readonly Lifecycle _lifecycle;
    private readonly Destroyer _destroyer;

    public SceneDirector(Lifecycle lifecycle, Destroyer destroyer)
    {
        _lifecycle = lifecycle;
        _destroyer = destroyer;
        PersistentScene = new Scene("DontDestroyOnLoad", -1) { IsLoaded = true };
        ActiveScene = new Scene("Untitled", -1) { IsLoaded = true };
        // The start-up scene is listed as loaded, so the first activation destroys it like any
        // other.
        _loaded.Add(ActiveScene);
    }

    public event Action<Scene>? SceneUnloaded;

    public event Action<Scene>? SceneLoaded;

    public Scene ActiveScene { get; private set; }

    public Scene PersistentScene { get; }

    /// <summary>The scene whose build is running, if any: new objects become its roots.</summary>
    public Scene? BuildingScene { get; private set; }

    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    public IReadOnlyCollection<SceneDefinition> Registered => _byIndex.Values;

    public void Register(SceneDefinition definition)
    {
        // Each map is overwritten under its own key, so the later definition wins for an index or
        // name already in use.
        _byIndex[definition.BuildIndex] = definition;
        _byName[definition.Name] = definition;
    }

    public SceneLoadOperation? LoadAsync(int buildIndex) =>
        _byIndex.TryGetValue(buildIndex, out var definition) ? Begin(definition) : Missing("build index " + buildIndex);

    public SceneLoadOperation? LoadAsync(string name) =>
        _byName.TryGetValue(name, out var definition) ? Begin(definition) : Missing("name '" + name + "'");

    /// <summary>Moves every pending load one step on.</summary>
    public void Step()
    {
        // An index loop, because builders and event handlers run inside Advance and may start
        // another load; that load is appended and gets its first stage in this same call.
        for (var i = 0; i < _operations.Count; i++)
        {
            var operation = _operations[i];
            Advance(operation);
            if (operation.IsDone)
            {
                // Stepping back keeps the next operation from being skipped: after removing index
                // 0, i becomes -1 and the loop returns to 0, where the next one now sits.
                _operations.RemoveAt(i--);
            }
        }
    }

    /// <summary>Destroys every object of every scene, the persistent one included (application quit).</summary>
    public void UnloadEverything()
    {
        // The array fixes the set of scenes before any OnDestroy hook runs. No SceneUnloaded is
        // raised on this path.
        foreach (var scene in _loaded.Append(PersistentScene).ToArray())
        {
            scene.DestroyAll(_destroyer);
        }
    }

    private SceneLoadOperation Begin(SceneDefinition definition)
    {
        var operation = new SceneLoadOperation(definition);
        _operations.Add(operation);
        return operation;
    }

    private static SceneLoadOperation? Missing(string what)
    {
        Debug.LogError("SceneManager: no scene is registered under " + what + ".");
        return null;
    }

    private void Advance(SceneLoadOperation operation)
    {
        // One stage per call: progress reads 0.3 after the first Step, 0.9 after the second and 1
        // after the third at the earliest. A load not allowed to activate stays in the default
        // case and is tested again each Step.
        switch (operation.Stage)
        {
            case 0:
                operation.Progress = 0.3f;
                operation.Stage = 1;
                break;
            case 1:
                Build(operation);
                operation.Progress = 0.9f;
                operation.Stage = 2;
                break;
            default:
                if (operation.AllowSceneActivation)
                {
                    Activate(operation);
                }

                break;
        }
    }

    private void Build(SceneLoadOperation operation)
    {
        // IsBuilding makes Lifecycle queue this scene's behaviours instead of waking them, until
        // FinishBuilding.
        var scene = new Scene(operation.Definition.Name, operation.Definition.BuildIndex) { IsBuilding = true };
        operation.Scene = scene;
        BuildingScene = scene;
        try
        {
            operation.Definition.Build(scene);
        }
        catch (Exception ex)
        {
            // A builder that throws does not cancel the load: it goes on with the objects made so
            // far.
            Debug.LogException(ex);
        }
        finally
        {
            BuildingScene = null;
        }
    }

    private void Activate(SceneLoadOperation operation)
    {
        // Not null here, since the build stage sets it before the operation can reach activation.
        var scene = operation.Scene!;
        // Copied before the new scene is added, so it holds just the scenes to replace and the
        // loop below can remove from the list.
        var previous = _loaded.ToArray();
        _loaded.Add(scene);
        scene.IsLoaded = true;
        ActiveScene = scene;
        // Awake and OnEnable run here with the new scene already active and the old objects still
        // alive; Start hooks are only queued.
        scene.FinishBuilding(_lifecycle);

        foreach (var old in previous)
        {
            old.DestroyAll(_destroyer);

            old.IsLoaded = false;
            _loaded.Remove(old);
            // Handlers see the old scene emptied, marked unloaded and gone from the loaded list.
            SceneUnloaded?.Invoke(old);
        }

        SceneLoaded?.Invoke(scene);
        // Comes last, so routines and handlers waiting on the operation resume after the old
        // scenes are gone.
        operation.Complete();
    }
}
