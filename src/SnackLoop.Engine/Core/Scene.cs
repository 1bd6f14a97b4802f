namespace SnackLoop.Engine.Core;

/// <summary>
/// A loaded level: the root objects built from a registered scene builder. While it is being built its objects
/// exist but do not awake, so the builder can wire references first, as an editor-made scene would have them.
/// </summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];
    private readonly List<Behaviour> _pendingActivation = [];
    private bool _destroyingAll;

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    /// <summary>The registered name.</summary>
    public string Name { get; }

    /// <summary>The registered build index; -1 for the start-up and persistent scenes.</summary>
    public int BuildIndex { get; }

    /// <summary>True from activation until unload.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Number of root objects.</summary>
    public int RootCount => _roots.Count;

    internal bool IsBuilding { get; set; }

    /// <summary>A copy of the root objects in sibling order.</summary>
    public GameObject[] GetRootGameObjects() => [.. _roots];

    internal IReadOnlyList<GameObject> Roots => _roots;

    internal void AddRoot(GameObject gameObject) => _roots.Add(gameObject);

    // New objects are usually reparented right after creation, and unloads destroy from the back, so the
    // search from the end finds the object at once.
    internal void RemoveRoot(GameObject gameObject)
    {
        if (_destroyingAll)
        {
            return;
        }

        var index = _roots.LastIndexOf(gameObject);
        if (index >= 0)
        {
            _roots.RemoveAt(index);
        }
    }

    /// <summary>Destroys every root object in sibling order, then forgets them all at once.</summary>
    internal void DestroyAll(Destroyer destroyer)
    {
        _destroyingAll = true;
        try
        {
            foreach (var root in _roots.ToArray())
            {
                destroyer.DestroyNow(root);
            }
        }
        finally
        {
            _destroyingAll = false;
            _roots.RemoveAll(r => !r.IsAlive);
        }
    }

    internal int IndexOfRoot(GameObject gameObject) => _roots.IndexOf(gameObject);

    internal void MoveRoot(GameObject gameObject, int index)
    {
        _roots.Remove(gameObject);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), gameObject);
    }

    internal void QueueActivation(Behaviour behaviour) => _pendingActivation.Add(behaviour);

    /// <summary>Ends building: every behaviour queued while building awakes, in creation order.</summary>
    internal void FinishBuilding(Lifecycle lifecycle)
    {
        IsBuilding = false;
        foreach (var behaviour in _pendingActivation)
        {
            lifecycle.Activate(behaviour);
        }

        _pendingActivation.Clear();
    }

    /// <inheritdoc />
    public override string ToString() => Name + " #" + BuildIndex;
}
