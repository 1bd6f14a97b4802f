using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>A stretch of label text in one colour.</summary>
/// <param name="Text">The characters, tags removed.</param>
/// <param name="Color">The colour from a <c>&lt;color&gt;</c> tag, or null for the label's own colour.</param>
public readonly record struct TextSpan(string Text, Color? Color);
