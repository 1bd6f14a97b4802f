using System.Text.RegularExpressions;

namespace SnackLoop.Engine.Diagnostics;

/// <summary>Helpers for the rich-text tags that log lines and labels carry.</summary>
public static partial class RichText
{
    /// <summary>Removes <c>&lt;color=…&gt;</c>, <c>&lt;/color&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;i&gt;</c> tags.</summary>
    public static string Strip(string text) =>
        text.Contains('<', StringComparison.Ordinal) ? TagPattern().Replace(text, string.Empty) : text;

    /// <summary>
    /// Turns the tags into a terminal's colour and style codes: colours (named or hex) as 24-bit foreground
    /// colours, bold and italic as themselves; sizes and unknown colours are dropped. The line ends in the
    /// terminal's plain style.
    /// </summary>
    public static string ToTerminal(string text)
    {
        if (!text.Contains('<', StringComparison.Ordinal))
        {
            return text;
        }

        var coloured = TagPattern().Replace(text, tag => TerminalCode(tag.Groups[1].Value.ToLowerInvariant(),
            tag.Value.StartsWith("</", StringComparison.Ordinal), tag.Groups[2].Value.TrimStart('=')));
        return coloured == text ? text : coloured + Escape + "0m";
    }

    private const string Escape = "\u001b[";

    private static string TerminalCode(string tag, bool closing, string value) => tag switch
    {
        "color" when closing => Escape + "39m",
        "color" when UI.NamedColors.TryParse(value, out var color) => Foreground(color),
        "b" => Escape + (closing ? "22m" : "1m"),
        "i" => Escape + (closing ? "23m" : "3m"),
        _ => string.Empty,
    };

    private static string Foreground(Rendering.Color color)
    {
        var (r, g, b, _) = color.ToBytes();
        return Escape + "38;2;" + r + ";" + g + ";" + b + "m";
    }

    [GeneratedRegex("</?(color|b|i|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex TagPattern();
}
