using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// A state machine of poses driven by named triggers, with its states defined in code. The first state added
/// is the entry state. Each frame, after every <c>Update</c>, a trigger that some transition from the current
/// state (or from <see cref="AnyState"/>) waits for is consumed and that transition is taken; then the current
/// state advances by the frame's time × <see cref="Speed"/> and applies its pose. Events of a state fire from its
/// first update after it is entered, so events added right after <see cref="AddState"/> are not missed.
/// Triggers no transition uses stay set until reset.
/// </summary>
public sealed partial class Animator : Behaviour
{
    /// <summary>The source name of a transition that may start from every state.</summary>
    public const string AnyState = "*";

    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<(string From, string Trigger, string To)> _transitions = [];
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);

    /// <summary>Playback speed multiplier (1 = as defined; 0 freezes the pose).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Advances on unscaled time, so it keeps playing while the game is paused (time scale 0).</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>The state playing now, or null before any state is added.</summary>
    public AnimatorState? CurrentState { get; private set; }

    /// <summary>The name of the state playing now, or an empty string before any state is added.</summary>
    public string CurrentStateName => CurrentState?.Name ?? string.Empty;

    /// <summary>How far the current state has played: 0 at its start, 1 at its end (within the current loop).</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Adds a state; the first one added becomes current at once. Returns it so events can be added.</summary>
    public AnimatorState AddState(AnimatorState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (!_states.TryAdd(state.Name, state))
        {
            throw new ArgumentException("The animator already has a state named " + state.Name, nameof(state));
        }

        if (CurrentState is null)
        {
            Enter(state);
        }

        return state;
    }

    /// <summary>
    /// Makes <paramref name="trigger"/> move the animator from state <paramref name="from"/> (or from any state,
    /// with <see cref="AnyState"/>) to state <paramref name="to"/>. Transitions are tried in the order added.
    /// </summary>
    public void AddTransition(string from, string trigger, string to)
    {
        ArgumentException.ThrowIfNullOrEmpty(from);
        ArgumentException.ThrowIfNullOrEmpty(trigger);
        ArgumentException.ThrowIfNullOrEmpty(to);
        _transitions.Add((from, trigger, to));
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>Whether a trigger is set and not yet used.</summary>
    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    /// <summary>Whether the current state is named <paramref name="stateName"/>.</summary>
    public bool IsInState(string stateName) => CurrentState?.Name == stateName;

    /// <summary>Whether a state named <paramref name="stateName"/> exists.</summary>
    public bool HasState(string stateName) => _states.ContainsKey(stateName);

    /// <summary>Seconds the state <paramref name="stateName"/> lasts at speed 1; 0 for an unknown state.</summary>
    public float GetClipLength(string stateName) => _states.TryGetValue(stateName, out var state) ? state.Duration : 0f;

    /// <summary>
    /// Jumps to a state at <paramref name="normalizedTime"/> (0-1) and applies its pose now; an unknown name is
    /// logged and ignored.
    /// </summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!_states.TryGetValue(stateName, out var state))
        {
            Debug.LogWarning("Animator on " + Name + " has no state named " + stateName, this);
            return;
        }

        Enter(state, Math.Clamp(normalizedTime, 0f, 1f));
    }

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        TakeTriggeredTransition();
        Advance(MathF.Max(0f, (IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed));
    }
}
