namespace SnackLoop.Engine.Rendering;

/// <summary>Which point of each line of a <see cref="WorldText"/> sits on its object's position.</summary>
public enum WorldTextAlignment
{
    /// <summary>Lines start at the position.</summary>
    Left,

    /// <summary>Lines are centred on the position.</summary>
    Center,

    /// <summary>Lines end at the position.</summary>
    Right,
}
