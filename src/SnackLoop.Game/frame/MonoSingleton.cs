using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Marlin;

/// <summary>
/// Base of the scene components of which one instance is registered per type. The first one created registers
/// itself; a later one destroys its own object before it initialises. Lookups search the loaded scenes when
/// nothing is registered yet.
/// </summary>
/// <typeparam name="T">The concrete singleton type.</typeparam>
public abstract class MonoSingleton<T> : Behaviour
    where T : MonoSingleton<T>, new()
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    private static readonly object LockObject = new();

    /// <summary>Scene setting: keep the registered instance's object across scene changes.</summary>
    internal bool PersistAcrossScenes { get; set; }

    /// <summary>
    /// The registered instance, looked up in the loaded scenes if needed; never creates one. May be null.
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (HasInstance)
            {
                return S.Instance;
            }

            lock (LockObject)
            {
                var found = EngineObject.FindObjectsOfType<T>();
                if (found.Count > 0)
                {
                    S.Instance = found[0];
                    if (found.Count > 1)
                    {
                        Debug.LogError(
                            "[MonoSingleton] Something went really wrong - there should never be more than 1 "
                            + typeof(T).FullName + "!");
                    }
                }
                else
                {
                    S.Instance = null;
                    Debug.LogError("[MonoSingleton] You are trying to get not created instance of "
                        + typeof(T).FullName);
                }

                return S.Instance;
            }
        }
    }

    /// <summary>Whether an instance is registered and still alive; never looks up or logs.</summary>
    public static bool HasInstance => S.Instance is { IsAlive: true };

    /// <summary>
    /// The registered instance; when there is none in the loaded scenes either, a new object with one.
    /// </summary>
    public static T CreateInstance(bool dontDestroyOnLoad)
    {
        if (HasInstance)
        {
            return S.Instance!;
        }

        lock (LockObject)
        {
            var found = EngineObject.FindObjectsOfType<T>();
            if (found.Count > 0)
            {
                S.Instance = found[0];
                Debug.LogError("[MonoSingleton]: You trying to create instance of " + typeof(T).FullName
                    + ", but it is already existing!", found[0]);
                if (found.Count > 1)
                {
                    Debug.LogError("[MonoSingleton]: Something went really wrong - there should never be more than 1 "
                        + typeof(T).FullName + "!");
                }
            }
            else
            {
                var gameObject = new GameObject(typeof(T).Name);
                gameObject.AddComponent<T>();
                if (dontDestroyOnLoad)
                {
                    EngineObject.DontDestroyOnLoad(gameObject);
                }
            }

            return S.Instance!;
        }
    }

    /// <summary>The subclass's initialisation; runs once, on the registered instance, when it is created.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>
    /// Registers this component (or destroys its object when another one is registered), then <see cref="Init"/>.
    /// </summary>
    protected override void Awake()
    {
        if (!HasInstance)
        {
            S.Instance = (T)this;

            // Unregistering after every quit handler has run lets those handlers still reach the singletons.
            Application.Quitting -= UnregisterOnQuit;
            Application.Quitting += UnregisterOnQuit;
        }
        else if (S.Instance != this)
        {
            EngineObject.Destroy(GameObject);
            return;
        }

        if (S.Instance!.PersistAcrossScenes)
        {
            EngineObject.DontDestroyOnLoad(S.Instance.GameObject);
        }

        S.Instance.Init();
    }

    /// <summary>Unregisters the instance when it is the one destroyed.</summary>
    protected override void OnDestroy()
    {
        if (S.Instance == this)
        {
            S.Instance = null;
        }
    }

    private static void UnregisterOnQuit() => S.Instance = null;

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public T? Instance;
    }
}
