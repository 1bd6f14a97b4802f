using System.Text.RegularExpressions;

namespace SnackLoop.Engine.Diagnostics;

/// <summary>Helpers for the rich-text tags that log lines and labels carry.</summary>
public static partial class RichText
{
    /// <summary>Removes <c>&lt;color=…&gt;</c>, <c>&lt;/color&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;i&gt;</c> tags.</summary>
    public static string Strip(string text) =>
        text.Contains('<', StringComparison.Ordinal) ? TagPattern().Replace(text, string.Empty) : text;

    [GeneratedRegex("</?(color|b|i|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex TagPattern();
}
