using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>A laid-out piece of a label: characters of one colour on one line.</summary>
/// <param name="Text">The characters.</param>
/// <param name="X">Left edge, from the rectangle's left edge, in canvas units.</param>
/// <param name="Top">Top edge, down from the rectangle's top edge, in canvas units.</param>
/// <param name="Color">Tag colour, or null for the label's own.</param>
internal readonly record struct TextRun(string Text, float X, float Top, Color? Color);
