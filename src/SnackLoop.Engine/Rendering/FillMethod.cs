namespace SnackLoop.Engine.Rendering;

/// <summary>How much of a quad a partially filled image shows.</summary>
public enum FillMethod
{
    /// <summary>The whole quad.</summary>
    None,

    /// <summary>A part cut from the left (origin 0) or the right (origin 1).</summary>
    Horizontal,

    /// <summary>A part cut from the bottom (origin 0) or the top (origin 1).</summary>
    Vertical,

    /// <summary>A pie slice swept around the centre from the origin edge (0 bottom, 1 right, 2 top, 3 left).</summary>
    Radial360,
}
