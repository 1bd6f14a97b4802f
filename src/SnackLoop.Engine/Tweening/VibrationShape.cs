using System.Numerics;

namespace SnackLoop.Engine.Tweening;

/// <summary>The offsets of a punch or a shake over its time (0-1): zero at both ends.</summary>
internal abstract class VibrationShape
{
    /// <summary>Called when the tween starts, with its duration in seconds.</summary>
    public virtual void Prepare(float duration)
    {
    }

    /// <summary>The offset at time share <paramref name="t"/> (0-1, eased); exactly zero at 1.</summary>
    public abstract Vector3 OffsetAt(float t);
}
