namespace SnackLoop.Engine.Core;

public sealed partial class GameObject
{
    /// <summary>
    /// Adds a new component. On an active object a behaviour's <c>Awake</c> and <c>OnEnable</c> run before this
    /// returns (unless the object belongs to a scene that is still being built, where they wait for activation).
    /// Adding a specialised transform (a <c>RectTransform</c>) replaces the plain one.
    /// </summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        if (component is Transform transform)
        {
            ReplaceTransform(transform);
            return component;
        }

        _components.Add(component);
        if (component is Behaviour behaviour && ActiveInHierarchy)
        {
            World.Current.Lifecycle.OnObjectActivated(behaviour);
        }

        return component;
    }

    /// <summary>The first live component assignable to <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="GetComponent{T}"/>, as a try-pattern.</summary>
    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every live component assignable to <typeparamref name="T"/> on this object.</summary>
    public List<T> GetComponents<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
            {
                found.Add(match);
            }
        }

        return found;
    }

    /// <summary>The first matching component on this object or below it (depth first), or null.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>(1);
        CollectInChildren(found, includeInactive, firstOnly: true);
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>Every matching component on this object and below it, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive, firstOnly: false);
        return found;
    }

    /// <summary>The first matching component on this object or its parents, or null.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var match = t.GameObject.GetComponent<T>();
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal void CollectInChildren<T>(List<T> found, bool includeInactive, bool firstOnly)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive
                && (includeInactive || component is not Behaviour { Enabled: false }))
            {
                found.Add(match);
                if (firstOnly)
                {
                    return;
                }
            }
        }

        var transform = Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            transform.GetChild(i).GameObject.CollectInChildren(found, includeInactive, firstOnly);
            if (firstOnly && found.Count > 0)
            {
                return;
            }
        }
    }

    private void ReplaceTransform(Transform replacement)
    {
        var old = Transform;
        replacement.TakeOver(old);
        _components[_components.IndexOf(old)] = replacement;
        Transform = replacement;
        old.MarkDestroyed();
    }
}
