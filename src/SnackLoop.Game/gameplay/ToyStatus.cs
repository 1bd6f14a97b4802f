namespace Tumble;

/// <summary>Where a food instance is in its life.</summary>
public enum ToyStatus
{
    /// <summary>Dormant, inactive, waiting for a run.</summary>
    waiting = 0,

    /// <summary>Held by the claw.</summary>
    catched = 1,

    /// <summary>Placed and patrolling.</summary>
    moving = 2,

    /// <summary>Falling off the claw after a failed revive.</summary>
    dropping = 3,
}
