namespace SnackLoop.Engine.Rendering;

/// <summary>A piece of text drawn in one colour on one line.</summary>
/// <param name="Text">The characters, without tags or line breaks.</param>
/// <param name="Color">The colour a <c>&lt;color&gt;</c> tag gave it, or null for the label's own colour.</param>
/// <param name="Line">The line it sits on, from 0 at the top.</param>
public readonly record struct TextRun(string Text, Color? Color, int Line);
