using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tidepool.Audio;

/// <summary>
/// A framework component of which one instance lives on the <see cref="ServiceContainer"/>, created on first
/// use. A second component of the same type removes itself silently.
/// </summary>
/// <typeparam name="T">The concrete agent type.</typeparam>
public abstract class AgentObject<T> : Behaviour
    where T : AgentObject<T>, new()
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    /// <summary>The agent of this type, or null before first use.</summary>
    public static T? agent
    {
        get => S.agent;
        private set => S.agent = value;
    }

    /// <summary>Creates the agent on the container if there is none yet.</summary>
    public static void CheckAgent()
    {
        if (!agent)
        {
            ServiceContainer.AddComponent<T>();
        }
    }

    /// <summary>Destroys <paramref name="obj"/> at the end of the frame, unless it is the container itself.</summary>
    public static void Destroy(EngineObject? obj) => Destroy(obj, 0f);

    /// <summary>
    /// Destroys <paramref name="obj"/> after <paramref name="delay"/> seconds of game time; the container itself
    /// is refused with an error.
    /// </summary>
    public static new void Destroy(EngineObject? obj, float delay)
    {
        if (obj is not null && ReferenceEquals(obj, ServiceContainer.container))
        {
            Debug.LogError("It is impossible to destroy a service container!");
            return;
        }

        EngineObject.Destroy(obj, delay);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (agent && agent != this)
        {
            EngineObject.Destroy(this);
            return;
        }

        agent = (T)this;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (agent == this)
        {
            agent = null;
        }
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public T? agent;
    }
}
