namespace SnackLoop.Engine.Rendering;

/// <summary>
/// One state of an <see cref="Animator"/>: a pose applied from its normalized time (0 at the start, 1 at the
/// end of <see cref="Duration"/>), looping or played once, with an optional state that follows when it ends
/// and callbacks fired as playback passes given points.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<(float Time, Action Callback)> _events = [];

    /// <summary>A state named <paramref name="name"/> lasting <paramref name="duration"/> seconds.</summary>
    /// <param name="name">The state's name, unique within its animator.</param>
    /// <param name="duration">Seconds from start to end at speed 1; 0 jumps straight to the end pose.</param>
    /// <param name="apply">Sets the pose for a normalized time 0-1; null for a state that only waits.</param>
    /// <param name="loop">Starts over at the end instead of holding the last pose.</param>
    /// <param name="next">The state entered when a non-looping state reaches its end; null to hold.</param>
    public AnimatorState(string name, float duration, Action<float>? apply = null, bool loop = false,
        string? next = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Duration = MathF.Max(0f, duration);
        Apply = apply;
        Loop = loop;
        Next = next;
    }

    /// <summary>The state's name.</summary>
    public string Name { get; }

    /// <summary>Seconds from start to end at speed 1.</summary>
    public float Duration { get; }

    /// <summary>Sets the pose for a normalized time 0-1.</summary>
    public Action<float>? Apply { get; }

    /// <summary>Whether the state starts over at its end.</summary>
    public bool Loop { get; }

    /// <summary>The state that follows when a non-looping state ends; null holds the last pose.</summary>
    public string? Next { get; }

    internal IReadOnlyList<(float Time, Action Callback)> Events => _events;

    /// <summary>
    /// Calls <paramref name="callback"/> each time playback passes <paramref name="normalizedTime"/> (0-1,
    /// clamped); returns this state so calls chain.
    /// </summary>
    public AnimatorState AddEvent(float normalizedTime, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _events.Add((Math.Clamp(normalizedTime, 0f, 1f), callback));
        return this;
    }
}
