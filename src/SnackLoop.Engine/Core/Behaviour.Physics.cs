using SnackLoop.Engine.Physics2D;

namespace SnackLoop.Engine.Core;

public abstract partial class Behaviour
{
    /// <summary>
    /// A trigger collider on this object began to overlap <paramref name="other"/>, or another object's trigger
    /// began to overlap a collider of this object. Runs after the physics step, once per new overlap, so it may
    /// change bodies, joints and objects.
    /// </summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    /// <summary>
    /// An overlap reported by <see cref="OnTriggerEnter2D"/> ended: one side moved away, was switched off or left.
    /// </summary>
    protected internal virtual void OnTriggerExit2D(Collider2D other)
    {
    }
}
