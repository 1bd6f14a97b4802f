/*
 * Carries a behaviour from awake through enable, start, disable and destroy, with the flags in its
 * state deciding which hook may run next. Activate leads to BeginRunning, which enters the
 * behaviour in the hook lists and queues its Start; StopRunning takes it out of the lists again.
 * RunPendingStarts has to drain the queue before the update walks reach a behaviour that has a
 * Start hook, because they skip unstarted ones. Flags are set before the hook they guard, since a
 * hook may call back into this class.
 */
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Core;

/// <summary>
/// Runs the behaviour hooks at the right moments and keeps the per-frame lists, in which a behaviour appears only
/// while it runs and only for the hooks its type overrides.
/// </summary>
internal sealed class Lifecycle
{
    private readonly List<Behaviour> _startQueue = [];
    /// <summary>
    /// Holds the entries being started, because a Start hook may add to the queue and a list must
    /// not change during its own foreach.
    /// </summary>
    private readonly List<Behaviour> _startBatch = [];

    /// <summary>
    /// The two delegates read and write this list's own slot in the behaviour's state, so a
    /// behaviour can hold a different place in each list.
    /// </summary>
    public HookList Updates { get; } = new(b => b.State.Slots.Update, (b, i) => b.State.Slots.Update = i);

    public HookList FixedUpdates { get; } =
        new(b => b.State.Slots.FixedUpdate, (b, i) => b.State.Slots.FixedUpdate = i);

    public HookList LateUpdates { get; } =
        new(b => b.State.Slots.LateUpdate, (b, i) => b.State.Slots.LateUpdate = i);

    public HookList FocusListeners { get; } = new(b => b.State.Slots.Focus, (b, i) => b.State.Slots.Focus = i);

    public HookList PauseListeners { get; } = new(b => b.State.Slots.Pause, (b, i) => b.State.Slots.Pause = i);

    public HookList QuitListeners { get; } = new(b => b.State.Slots.Quit, (b, i) => b.State.Slots.Quit = i);

    /// <summary>The behaviour's object became active (or it was added to an active object).</summary>
    public void OnObjectActivated(Behaviour behaviour)
    {
        var scene = behaviour.GameObject.Scene;
        // A null scene fails this pattern too, so the behaviour is then activated at once.
        if (scene is { IsBuilding: true })
        {
            scene.QueueActivation(behaviour);
            return;
        }

        Activate(behaviour);
    }

    /// <summary>Runs <c>Awake</c> if it has not run and <c>OnEnable</c> if the behaviour is enabled.</summary>
    public void Activate(Behaviour behaviour)
    {
        ref var state = ref behaviour.State;
        // A queued behaviour may have been destroyed or its object deactivated before
        // FinishBuilding gets to it, so both are tested here and not when queueing.
        if (state.Destroyed || !behaviour.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (!state.Awoken)
        {
            // Set before the call, so an Awake that activates its own object again cannot run
            // twice; an Awake that throws still counts as run.
            state.Awoken = true;
            Invoke(behaviour, static b => b.Awake());
        }

        // Awake may have disabled, deactivated or destroyed the behaviour, so the conditions are
        // read afresh.
        if (behaviour.Enabled && behaviour.GameObject.ActiveInHierarchy && !behaviour.State.Destroyed)
        {
            BeginRunning(behaviour);
        }
    }

    /// <summary>The behaviour's object became inactive: it stops running and its routines end.</summary>
    public void OnObjectDeactivated(Behaviour behaviour)
    {
        StopRunning(behaviour);
        // Runs even if the behaviour was disabled and StopRunning returned early. Disabling alone,
        // in OnEnabledChanged, leaves routines going.
        World.Current.Routines.StopAll(behaviour);
    }

    public void OnEnabledChanged(Behaviour behaviour)
    {
        if (!behaviour.Enabled)
        {
            StopRunning(behaviour);
        }
        else if (behaviour.State.Awoken)
        {
            BeginRunning(behaviour);
        }
        else
        {
            // Never awoken: this route queues it if the scene is still building and rejects it if
            // the object is inactive.
            OnObjectActivated(behaviour);
        }
    }

    /// <summary>Runs the end-of-life hooks of a behaviour that is being destroyed.</summary>
    public void Destroy(Behaviour behaviour)
    {
        if (behaviour.State.Destroyed)
        {
            return;
        }

        // Stopping comes first so that OnDisable runs before OnDestroy; the flag set next makes
        // Activate refuse the behaviour from then on.
        StopRunning(behaviour);
        behaviour.State.Destroyed = true;
        World.Current.Routines.StopAll(behaviour);
        // A behaviour that never awoke gets no OnDestroy.
        if (behaviour.State.Awoken)
        {
            Invoke(behaviour, static b => b.OnDestroy());
        }
    }

    /// <summary>Runs <c>Start</c> on every running behaviour that has not started yet.</summary>
    public void RunPendingStarts()
    {
        // Repeats until no Start adds more. If A's Start activates B, the first pass runs A, the
        // second runs B, and both have started when this returns.
        while (_startQueue.Count > 0)
        {
            _startBatch.AddRange(_startQueue);
            _startQueue.Clear();
            foreach (var behaviour in _startBatch)
            {
                ref var state = ref behaviour.State;
                // Cleared even when Start is skipped, so a behaviour stopped before its turn can
                // be queued again when it next runs.
                state.StartQueued = false;
                if (state.Running && !state.Started)
                {
                    state.Started = true;
                    Invoke(behaviour, static b => b.Start());
                }
            }

            _startBatch.Clear();
        }
    }

    public void RunFixedUpdate() => FixedUpdates.ForEach(0, static (b, _) => CallIfStarted(b, static x => x.FixedUpdate()));

    public void RunUpdate() => Updates.ForEach(0, static (b, _) => CallIfStarted(b, static x => x.Update()));

    public void RunLateUpdate() => LateUpdates.ForEach(0, static (b, _) => CallIfStarted(b, static x => x.LateUpdate()));

    /// <summary>
    /// Unlike the update hooks, focus, pause and quit also reach running behaviours whose Start is
    /// still pending.
    /// </summary>
    public void BroadcastFocus(bool focused) => FocusListeners.ForEach(focused, static (b, f) => b.OnApplicationFocus(f));

    public void BroadcastPause(bool paused) => PauseListeners.ForEach(paused, static (b, p) => b.OnApplicationPause(p));

    public void BroadcastQuit() => QuitListeners.ForEach(0, static (b, _) => b.OnApplicationQuit());

    /// <summary>
    /// Needed because BeginRunning lists a behaviour at once, possibly before its Start has run.
    /// </summary>
    private static void CallIfStarted(Behaviour behaviour, Action<Behaviour> hook)
    {
        if (behaviour.State.Started)
        {
            hook(behaviour);
        }
    }

    /// <summary>
    /// Logs a hook's exception instead of passing it on, so the caller's remaining steps still
    /// happen: a failing OnEnable does not keep Start from being queued.
    /// </summary>
    private static void Invoke(Behaviour behaviour, Action<Behaviour> hook)
    {
        try
        {
            hook(behaviour);
        }
        catch (Exception ex)
        {
            Debug.LogException(ex, behaviour);
        }
    }

    private void BeginRunning(Behaviour behaviour)
    {
        ref var state = ref behaviour.State;
        if (state.Running)
        {
            return;
        }

        // Running and the list entries are in place before OnEnable, so if that hook disables the
        // behaviour, StopRunning can undo all of it.
        state.Running = true;
        var hooks = behaviour.Hooks;
        Register(hooks, BehaviourHooks.Update, Updates, behaviour);
        Register(hooks, BehaviourHooks.FixedUpdate, FixedUpdates, behaviour);
        Register(hooks, BehaviourHooks.LateUpdate, LateUpdates, behaviour);
        Register(hooks, BehaviourHooks.ApplicationFocus, FocusListeners, behaviour);
        Register(hooks, BehaviourHooks.ApplicationPause, PauseListeners, behaviour);
        Register(hooks, BehaviourHooks.ApplicationQuit, QuitListeners, behaviour);
        Invoke(behaviour, static b => b.OnEnable());

        // Started limits Start to once across re-enabling, StartQueued prevents a second queue
        // entry, and Running is false if OnEnable stopped the behaviour.
        if (!behaviour.State.Started && !behaviour.State.StartQueued && behaviour.State.Running)
        {
            if ((hooks & BehaviourHooks.Start) == 0)
            {
                // With no Start to wait for, it counts as started at once; otherwise CallIfStarted
                // would skip its updates forever.
                behaviour.State.Started = true;
            }
            else
            {
                behaviour.State.StartQueued = true;
                _startQueue.Add(behaviour);
            }
        }
    }

    private void StopRunning(Behaviour behaviour)
    {
        ref var state = ref behaviour.State;
        if (!state.Running)
        {
            return;
        }

        // Cleared first, so a nested stop from OnDisable returns early. Started is kept, and each
        // Remove must accept a behaviour that is not in that list.
        state.Running = false;
        Updates.Remove(behaviour);
        FixedUpdates.Remove(behaviour);
        LateUpdates.Remove(behaviour);
        FocusListeners.Remove(behaviour);
        PauseListeners.Remove(behaviour);
        QuitListeners.Remove(behaviour);
        Invoke(behaviour, static b => b.OnDisable());
    }

    private static void Register(BehaviourHooks hooks, BehaviourHooks hook, HookList list, Behaviour behaviour)
    {
        if ((hooks & hook) != 0)
        {
            list.Add(behaviour);
        }
    }
}
