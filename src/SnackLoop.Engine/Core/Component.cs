namespace SnackLoop.Engine.Core;

/// <summary>A part of a game object: its transform, a renderer, a collider or a behaviour.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    /// <summary>Components are created by <see cref="Core.GameObject.AddComponent{T}"/>, never directly.</summary>
    protected Component()
        : base(string.Empty)
    {
    }

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject =>
        _gameObject ?? throw new InvalidOperationException("Add components through GameObject.AddComponent.");

    /// <summary>The transform of the object this component is attached to.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The name of the object this component is attached to.</summary>
    public override string Name
    {
        get => _gameObject?.Name ?? string.Empty;
        set => GameObject.Name = value;
    }

    /// <summary>The tag of the object this component is attached to.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>Whether the object's tag equals <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>The first component of type <typeparamref name="T"/> on the same object, or null.</summary>
    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, or null.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Every component of type <typeparamref name="T"/> on this object and below it.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>The first component of type <typeparamref name="T"/> on this object or above it, or null.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    internal void Attach(GameObject gameObject) => _gameObject = gameObject;
}
