namespace Tumble.Scenery;

public sealed partial class ObjectToCameraBorder
{
    /// <summary>A screen edge, valued as the direction away from the screen's middle.</summary>
    public enum Border
    {
        /// <summary>The left edge.</summary>
        left = -1,

        /// <summary>The right edge.</summary>
        rigt = 1,
    }
}
