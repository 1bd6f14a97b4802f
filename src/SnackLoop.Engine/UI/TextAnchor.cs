namespace SnackLoop.Engine.UI;

/// <summary>Where a text's lines sit in its rectangle: top, middle or bottom; left, centre or right.</summary>
public enum TextAnchor
{
    /// <summary>Top edge, left-aligned lines.</summary>
    UpperLeft,

    /// <summary>Top edge, centred lines.</summary>
    UpperCenter,

    /// <summary>Top edge, right-aligned lines.</summary>
    UpperRight,

    /// <summary>Vertically centred, left-aligned lines.</summary>
    MiddleLeft,

    /// <summary>Vertically centred, centred lines.</summary>
    MiddleCenter,

    /// <summary>Vertically centred, right-aligned lines.</summary>
    MiddleRight,

    /// <summary>Bottom edge, left-aligned lines.</summary>
    LowerLeft,

    /// <summary>Bottom edge, centred lines.</summary>
    LowerCenter,

    /// <summary>Bottom edge, right-aligned lines.</summary>
    LowerRight,
}
