namespace Tumble;

/// <summary>The state of the current run.</summary>
public enum SessionState
{
    /// <summary>Between a reset and the following idle.</summary>
    NotStarted = 0,

    /// <summary>The claw is diving, catching or rising, revive offers included.</summary>
    Running = 1,

    /// <summary>The catch has been counted; the finish screen waits for a claim.</summary>
    Finished = 2,

    /// <summary>Never entered by the game.</summary>
    Paused = 3,

    /// <summary>At the top, waiting for a touch.</summary>
    Idle = 4,
}
