namespace SnackLoop.Engine.UI;

/// <summary>What a scroll view does when its content is pulled past its edges.</summary>
public enum ScrollMovementType
{
    /// <summary>Nothing holds the content: it can be moved anywhere.</summary>
    Unrestricted,

    /// <summary>The content stretches past the edge with growing resistance and springs back on release.</summary>
    Elastic,

    /// <summary>The content stops at the edges.</summary>
    Clamped,
}
