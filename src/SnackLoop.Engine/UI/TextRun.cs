using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>A laid-out piece of a label: characters of one colour and link on one line.</summary>
/// <param name="Text">The characters.</param>
/// <param name="X">Left edge, from the rectangle's left edge, in canvas units.</param>
/// <param name="Top">Top edge, down from the rectangle's top edge, in canvas units.</param>
/// <param name="Width">Width of the characters, in canvas units.</param>
/// <param name="Color">Tag colour, or null for the label's own.</param>
/// <param name="Link">The id of the link the characters belong to, or null.</param>
/// <param name="LineLeft">Left edge of the run's line, in canvas units.</param>
/// <param name="Before">The characters of the line before this run, or null for the line's first run.</param>
internal readonly record struct TextRun(string Text, float X, float Top, float Width, Color? Color, string? Link,
    float LineLeft, string? Before);
