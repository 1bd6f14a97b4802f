namespace SnackLoop.Engine.UI;

/// <summary>How a root canvas turns its reference resolution into a scale for the actual screen.</summary>
public enum CanvasScaleMode
{
    /// <summary>
    /// The largest scale at which the whole reference area fits the screen: on a screen wider than the reference
    /// the height fits and the canvas gains width; on a taller one the width fits and it gains height. A portrait
    /// layout stays whole on any shape.
    /// </summary>
    Expand,

    /// <summary>
    /// Blends fitting the width (match 0) and fitting the height (match 1) by
    /// <see cref="Canvas.MatchWidthOrHeight"/>, in log space.
    /// </summary>
    MatchWidthOrHeight,

    /// <summary>The smallest scale at which the reference area covers the screen; parts may be cut off.</summary>
    Shrink,

    /// <summary>One canvas unit per screen pixel, whatever the screen.</summary>
    ConstantPixelSize,
}
