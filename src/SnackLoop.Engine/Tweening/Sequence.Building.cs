/*
 * Checks that guard every change to a sequence's timeline. Methods that add a tween call
 * RequireAddable before they shift or place anything, so a refused tween leaves the timeline as it
 * was. Intervals and callbacks need only RequireBuilding.
 */
namespace SnackLoop.Engine.Tweening;

public sealed partial class Sequence
{
    private void RequireBuilding()
    {
        if (HasStarted() || IsKilled)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started or been killed.");
        }
    }

    private void RequireAddable(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        RequireBuilding();
        if (tween.IsKilled)
        {
            throw new ArgumentException("A killed tween cannot be added to a sequence.", nameof(tween));
        }

        // Place sets Parent, so adding the same tween twice is refused here.
        if (tween.Parent is not null)
        {
            throw new ArgumentException("The tween already belongs to a sequence.", nameof(tween));
        }

        if (tween.HasStarted())
        {
            throw new ArgumentException("The tween has already started; add tweens on the frame they are made.",
                nameof(tween));
        }

        if (tween.LoopsForever)
        {
            throw new ArgumentException("A tween that loops forever would never let the sequence go on; " +
                "give it a loop count, or loop the sequence.", nameof(tween));
        }

        // Place reads the item's span at once to extend the duration, so the length must be known
        // by now.
        if (tween.IsSpeedBased)
        {
            throw new ArgumentException("A speed-based tween knows its length only when it starts, too late " +
                "for its place in a sequence; give it a duration.", nameof(tween));
        }

        // Walks from this sequence up through its parents: if A holds B, adding A to B finds A
        // here and throws, which prevents a cycle.
        for (Tween? ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ReferenceEquals(ancestor, tween))
            {
                throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
            }
        }
    }
}
