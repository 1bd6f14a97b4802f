namespace SnackLoop.Engine.Core;

/// <summary>
/// Base of everything that lives in a scene: game objects and their components. An object stays usable until
/// the end of the frame in which it is destroyed; after that <see cref="IsAlive"/> is false and the object
/// converts to <c>false</c>, so <c>if (_target)</c> reads "the target still exists".
/// </summary>
public abstract class EngineObject
{
    private static readonly WorldLocal<LiveObjects> Live = new(() => new LiveObjects());
    private static int _nextInstanceId;
    private string _name;

    /// <summary>Creates the object with a process-unique id.</summary>
    protected EngineObject(string name)
    {
        _name = name;
        InstanceId = Interlocked.Increment(ref _nextInstanceId);
        Interlocked.Increment(ref Live.Value.Count);
    }

    /// <summary>Game objects and components created and not yet destroyed in the current engine.</summary>
    public static int LiveCount => Volatile.Read(ref Live.Value.Count);

    /// <summary>Display name; for components, the name of their game object.</summary>
    public virtual string Name
    {
        get => _name;
        set => _name = value;
    }

    /// <summary>Process-unique id, stable for the object's life.</summary>
    public int InstanceId { get; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>True when <paramref name="obj"/> is set and not destroyed.</summary>
    public static implicit operator bool(EngineObject? obj) => obj is { IsAlive: true };

    /// <summary>
    /// Destroys a game object (with its children) or a component at the end of this frame, or after
    /// <paramref name="delaySeconds"/> of game time. Destroying a destroyed object or <c>null</c> does nothing.
    /// </summary>
    public static void Destroy(EngineObject? obj, float delaySeconds = 0f)
    {
        if (obj is { IsAlive: true })
        {
            World.Current.Destroyer.Schedule(obj, delaySeconds);
        }
    }

    /// <summary>Moves a root game object (or the object of a component) out of its scene so it survives loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var gameObject = obj switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => null,
        };
        gameObject?.MoveToPersistentScene();
    }

    /// <summary>Every live component of type <typeparamref name="T"/> in the loaded scenes, in hierarchy order.</summary>
    /// <param name="includeInactive">Also return components on inactive objects and disabled behaviours.</param>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class =>
        World.Current.FindObjectsOfType<T>(includeInactive);

    /// <summary>The first live component of type <typeparamref name="T"/> in the loaded scenes, or null.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        var found = World.Current.FindObjectsOfType<T>(includeInactive, firstOnly: true);
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>Marks the object dead; called once by the destroyer after its hooks have run.</summary>
    internal void MarkDestroyed()
    {
        if (IsAlive)
        {
            IsAlive = false;
            Interlocked.Decrement(ref Live.Value.Count);
        }
    }

    /// <inheritdoc />
    public override string ToString() => Name + " (" + GetType().Name + ")";

    /// <summary>The live objects of one engine.</summary>
    private sealed class LiveObjects
    {
        public int Count;
    }
}
