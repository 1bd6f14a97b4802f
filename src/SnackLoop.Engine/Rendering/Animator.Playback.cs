/*
 * Plays the current state of an animator: it takes triggered transitions, advances time, fires
 * timed events and applies the pose. LateUpdate first calls TakeTriggeredTransition, then Advance,
 * so a state entered by a trigger already advances in the same frame. Enter resets the shared
 * clock and event marker, which Advance then moves on.
 */
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Rendering;

public sealed partial class Animator
{
    private float _elapsed;

    // Where the next update starts firing events from; -1 right after entering, so events at 0 fire too.
    private float _eventsAfter = -1f;

    private void TakeTriggeredTransition()
    {
        if (_triggers.Count == 0 || CurrentState is not { } current)
        {
            return;
        }

        foreach (var (from, trigger, to) in _transitions)
        {
            // The source state is tested first, so a trigger is consumed only by a transition that
            // can start here.
            if ((from == AnyState || from == current.Name) && _triggers.Remove(trigger))
            {
                if (_states.TryGetValue(to, out var target))
                {
                    Enter(target);
                }
                else
                {
                    Debug.LogWarning("Animator on " + Name + ": trigger " + trigger + " leads to no state " + to, this);
                }

                return;
            }
        }
    }

    private void Enter(AnimatorState state, float normalizedTime = 0f)
    {
        CurrentState = state;
        _elapsed = normalizedTime * state.Duration;
        NormalizedTime = state.Duration > 0f ? normalizedTime : 1f;
        _eventsAfter = -1f;
        state.Apply?.Invoke(NormalizedTime);
    }

    private void Advance(float dt)
    {
        var state = CurrentState;
        if (state is null)
        {
            return;
        }

        var before = _eventsAfter;
        _elapsed += dt;
        var t = state.Duration > 0f ? _elapsed / state.Duration : 1f;
        if (t < 1f)
        {
            NormalizedTime = t;
            // Stored before the callbacks run, because one may call Play, whose reset to -1 must
            // survive.
            _eventsAfter = t;
            FireEvents(state, before, t);
            state.Apply?.Invoke(t);
            return;
        }

        if (state.Loop && state.Duration > 0f)
        {
            FireEvents(state, before, 1f);
            // Keeps the overshoot: with duration 2 and elapsed 2.2, events up to 1 fire, elapsed
            // becomes 0.2, then events from 0 to 0.1 fire.
            _elapsed %= state.Duration;
            NormalizedTime = _elapsed / state.Duration;
            _eventsAfter = NormalizedTime;
            FireEvents(state, -1f, NormalizedTime);
            state.Apply?.Invoke(NormalizedTime);
            return;
        }

        NormalizedTime = 1f;
        // Later updates of a finished state start from 1, so its events do not fire again.
        _eventsAfter = 1f;
        FireEvents(state, before, 1f);
        state.Apply?.Invoke(1f);
        // If an event callback has already switched state, that choice wins over Next.
        if (state.Next is { } next && CurrentState == state)
        {
            Play(next);
        }
    }

    // Fires the events in (after, upTo]; an event at 0 fires when the state is entered (after = -1).
    private void FireEvents(AnimatorState state, float after, float upTo)
    {
        var events = state.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var (time, callback) = events[i];
            if (time > after && time <= upTo)
            {
                // Caught per callback, so one that throws does not stop later events or the pose.
                try
                {
                    callback();
                }
                catch (Exception ex)
                {
                    Debug.LogException(ex, this);
                }
            }
        }
    }
}
