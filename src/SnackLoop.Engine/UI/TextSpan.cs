using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>A stretch of label text in one colour, inside one link or none.</summary>
/// <param name="Text">The characters, tags removed.</param>
/// <param name="Color">The colour from a <c>&lt;color&gt;</c> tag, or null for the label's own colour.</param>
/// <param name="Link">The id of the <c>&lt;link&gt;</c> tag around the text, or null outside links.</param>
public readonly record struct TextSpan(string Text, Color? Color, string? Link = null);
