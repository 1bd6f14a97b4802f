/*
 * Adds the slide direction to both ways the base builder fills a new transition: from the
 * builder's own settings, or from a transition already on the object.
 */
using Marlin.UI;
using Marlin.UI.Core;

namespace Marlin;

/// <summary>Builds move-out transitions; besides the common settings it carries the direction.</summary>
public sealed class UIMoveOutTransitionBuilder : UITransitionBuilder<UIMoveOutTransition>
{
    /// <summary>
    /// Reaches the new transition only through SetValues; when an old transition is copied, its
    /// direction is used instead.
    /// </summary>
    private MoveOutDirection _moveOutDirection;

    /// <inheritdoc />
    public UIMoveOutTransitionBuilder(bool copyValuesFromOldTransitionIfExists)
        : base(copyValuesFromOldTransitionIfExists)
    {
    }

    /// <summary>
    /// Call this before the common setters in a chain: they return the base builder type, which has
    /// no direction setter.
    /// </summary>
    public UIMoveOutTransitionBuilder SetMoveOutDirection(MoveOutDirection moveOutDirection)
    {
        _moveOutDirection = moveOutDirection;
        return this;
    }

    /// <inheritdoc />
    protected override void CopyValuesFromOldTransition(UIMoveOutTransition oldTransition,
        UIMoveOutTransition newTransition)
    {
        base.CopyValuesFromOldTransition(oldTransition, newTransition);
        newTransition.MoveOutDirection = oldTransition.MoveOutDirection;
    }

    /// <inheritdoc />
    protected override void SetValues(UIMoveOutTransition newTransition)
    {
        base.SetValues(newTransition);
        newTransition.MoveOutDirection = _moveOutDirection;
    }
}
