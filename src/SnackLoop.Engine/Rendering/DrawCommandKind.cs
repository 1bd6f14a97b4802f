namespace SnackLoop.Engine.Rendering;

/// <summary>What a <see cref="DrawCommand"/> draws.</summary>
public enum DrawCommandKind
{
    /// <summary>A sprite (or a plain rectangle when the sprite is null) in a rotated screen rectangle.</summary>
    Quad,

    /// <summary>A run of text in one colour.</summary>
    Text,

    /// <summary>A line strip.</summary>
    Line,

    /// <summary>Limits later commands to a screen rectangle, inside any clip already pushed.</summary>
    PushClip,

    /// <summary>Ends the most recent <see cref="PushClip"/>.</summary>
    PopClip,
}
