using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Tumble.Scenery;

/// <summary>
/// A relay from an animation to the scene: the animation's events call <see cref="CallEvent"/> with an index and
/// the scene callback at that index runs.
/// </summary>
public sealed class AnimationEvent : Behaviour
{
    private Action[] _event = [];

    /// <summary>How many callbacks the relay holds.</summary>
    public int Count => _event.Length;

    /// <summary>Scene wiring: the callbacks, by index.</summary>
    internal void Configure(params Action[] events) => _event = events;

    /// <summary>Runs the <paramref name="i"/>-th callback; an index out of range is logged and ignored.</summary>
    public void CallEvent(int i)
    {
        if ((uint)i >= (uint)_event.Length)
        {
            Debug.LogWarning("AnimationEvent on " + Name + " has no event " + i, this);
            return;
        }

        _event[i]();
    }
}
