namespace SnackLoop.Engine.Routines;

/// <summary>Suspends a routine for a number of game seconds; the wait stops while the time scale is 0.</summary>
/// <remarks>Holds no state of its own, so one instance can be yielded again and again.</remarks>
public sealed class WaitForSeconds
{
    /// <summary>Waits <paramref name="seconds"/> of game time.</summary>
    public WaitForSeconds(float seconds) => Seconds = seconds;

    /// <summary>The wait in game seconds.</summary>
    public float Seconds { get; }
}
