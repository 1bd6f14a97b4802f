namespace SnackLoop.Engine.Tweening;

/// <summary>How a rotation tween gets from its start angles to its end angles (degrees, per axis).</summary>
public enum RotateMode
{
    /// <summary>The short way round on each axis: 350 to 10 turns 20 degrees; the end may read 370.</summary>
    Shortest,

    /// <summary>The angles as numbers: 0 to 720 spins two full turns.</summary>
    Beyond360,
}
