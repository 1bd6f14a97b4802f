namespace SnackLoop.Engine.Core;

/// <summary>
/// A thing in a scene: a name, a tag, an active flag, a <see cref="Core.Transform"/> and components.
/// New objects are roots of the scene being built, or of the active scene.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    /// <summary>The tag of objects that were given none.</summary>
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private Scene? _scene;

    /// <summary>Creates an active object at the origin as a root of the current scene.</summary>
    public GameObject(string name = "GameObject")
        : base(name)
    {
        var world = World.Current;
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        ActiveInHierarchy = true;
        _scene = world.SceneForNewObjects;
        _scene.AddRoot(this);
    }

    /// <summary>The transform; for UI objects, a <c>RectTransform</c>.</summary>
    public Transform Transform { get; private set; }

    /// <summary>A label used by collision filters and searches; <see cref="Untagged"/> by default.</summary>
    public string Tag { get; set; } = Untagged;

    /// <summary>The object's own active flag, whatever its parents say.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and every parent are active: only then do its behaviours run.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The scene this object belongs to (that of its root); null once destroyed.</summary>
    public Scene? Scene => Transform.Parent is null ? _scene : Transform.Root.GameObject._scene;

    /// <summary>Whether the tag equals <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>
    /// Sets the active flag. Activating runs <c>Awake</c> (first time) and <c>OnEnable</c> on the behaviours that
    /// become active, parents before children; deactivating runs <c>OnDisable</c> and stops their routines.
    /// </summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || !IsAlive)
        {
            return;
        }

        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    // The list itself, not a read-only view: the walks of every frame (drawing, hit tests, events) index it, and
    // through the view each element cost an interface call.
    internal List<Component> Components => _components;

    /// <summary>The components as they are now, for a walk that may change them.</summary>
    internal PooledSnapshot<Component> SnapshotComponents() => new(_components);

    internal void OnParentChanged(Transform? oldParent)
    {
        if (Transform.Parent is null)
        {
            _scene = oldParent?.Root.GameObject._scene ?? World.Current.SceneForNewObjects;
            _scene.AddRoot(this);
        }
        else if (oldParent is null)
        {
            _scene?.RemoveRoot(this);
            _scene = null;
        }

        RefreshActiveInHierarchy();
    }

    internal void MoveToPersistentScene()
    {
        if (Transform.Parent is not null)
        {
            Diagnostics.Debug.LogWarning("DontDestroyOnLoad only works for root objects: " + Name, this);
            return;
        }

        var persistent = World.Current.Scenes.PersistentScene;
        if (_scene == persistent)
        {
            return;
        }

        _scene?.RemoveRoot(this);
        _scene = persistent;
        persistent.AddRoot(this);
    }

    internal void DetachFromScene()
    {
        if (Transform.Parent is null)
        {
            _scene?.RemoveRoot(this);
        }

        _scene = null;
    }

    internal void SetInactiveForDestroy() => ActiveInHierarchy = false;

    private void RefreshActiveInHierarchy()
    {
        var shouldBeActive = _activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
        if (shouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = shouldBeActive;
        var lifecycle = World.Current.Lifecycle;
        using var components = SnapshotComponents();
        foreach (var component in components.Items)
        {
            if (component is Behaviour behaviour)
            {
                if (shouldBeActive)
                {
                    lifecycle.OnObjectActivated(behaviour);
                }
                else
                {
                    lifecycle.OnObjectDeactivated(behaviour);
                }
            }
        }

        using var children = Transform.SnapshotChildren();
        foreach (var child in children.Items)
        {
            child.GameObject.RefreshActiveInHierarchy();
        }
    }
}
