using System.Collections;
using SnackLoop.Engine.Routines;

namespace SnackLoop.Engine.Core;

/// <summary>
/// Base of scripted components. Override only the hooks you need: the engine calls a per-frame hook only on
/// behaviours whose type overrides it and which are enabled on an active object.
/// Order: <see cref="Awake"/> (on creation on an active object, else at the first activation), then
/// <see cref="OnEnable"/>; <see cref="Start"/> once before the first <see cref="Update"/>; each frame
/// <see cref="FixedUpdate"/> per fixed step, <see cref="Update"/>, <see cref="LateUpdate"/>;
/// <see cref="OnDisable"/> when disabled or deactivated; <see cref="OnDestroy"/> last.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;

    /// <summary>Whether the behaviour wants to run; it runs only while its object is also active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || !IsAlive)
            {
                return;
            }

            _enabled = value;
            if (GameObject.ActiveInHierarchy)
            {
                World.Current.Lifecycle.OnEnabledChanged(this);
            }
        }
    }

    /// <summary>True while the behaviour is enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsAlive && _enabled && GameObject.ActiveInHierarchy;

    internal LifecycleState State = new() { Slots = HookSlots.None };

    internal BehaviourHooks Hooks => BehaviourHookTable.Of(GetType());

    /// <summary>Runs once, when the behaviour first becomes active. References set by the scene are ready.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Runs each time the behaviour becomes enabled on an active object.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first <see cref="Update"/>, after every object of the scene has awoken.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs once per frame.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Runs once per fixed step of <see cref="Time.FixedDeltaTime"/> game seconds, before physics.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Runs once per frame after every <see cref="Update"/>, tween and routine.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Runs each time the behaviour stops running (disabled, deactivated or destroyed).</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs once when the behaviour or its object is destroyed, if it had awoken.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The application window gained (true) or lost (false) input focus.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <summary>The application was sent to the background (true) or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>The application is about to quit; runs before every object is destroyed.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Starts a routine owned by this behaviour; its first step runs before this returns.</summary>
    public Routine StartCoroutine(IEnumerator routine) => World.Current.Routines.Start(this, routine);

    /// <summary>Stops a routine of this behaviour; a null or finished handle is ignored.</summary>
    public void StopCoroutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
        {
            routine.Stop();
        }
    }

    /// <summary>Stops every routine of this behaviour.</summary>
    public void StopAllCoroutines() => World.Current.Routines.StopAll(this);
}
