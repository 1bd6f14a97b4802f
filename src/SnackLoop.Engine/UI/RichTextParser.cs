/*
 * Turns a markup string into coloured and linked text spans in three passes over one token list.
 * Tokenize cuts the string into text and recognised tags, MatchTags marks the openers and closers
 * that pair up, and Emit walks the list with stacks of the active colours and links. The order
 * matters: Emit treats an unmarked tag as text, so without MatchTags the tags would be shown
 * literally. Unreadable markup is kept as text instead of raising an error, while a null string
 * throws.
 */
using System.Text;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Splits label markup into coloured spans. <c>&lt;color=#hex&gt;</c> and <c>&lt;color=name&gt;</c> colour
/// the text up to their <c>&lt;/color&gt;</c> and nest; <c>&lt;link="id"&gt;</c> marks the text up to its
/// <c>&lt;/link&gt;</c> as a tappable link with that id; <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c> and
/// <c>&lt;size=n&gt;</c> are accepted and dropped. A tag that is malformed, never closed, or closed out of order
/// is shown as the literal text it is.
/// </summary>
public static class RichTextParser
{
    /// <summary>
    /// Color is the zero value, so text tokens carry it as their default Tag; a token's Kind has to
    /// be checked before its Tag means anything.
    /// </summary>
    private enum TagKind
    {
        Color,
        Bold,
        Italic,
        Size,
        Link,
    }

    /// <summary>
    /// The spans of <paramref name="markup"/>, in order; neighbours of the same colour and link are merged.
    /// </summary>
    public static IReadOnlyList<TextSpan> Parse(string markup)
    {
        ArgumentNullException.ThrowIfNull(markup);
        var tokens = Tokenize(markup);
        MatchTags(tokens);
        return Emit(tokens);
    }

    private static List<Token> Tokenize(string markup)
    {
        var tokens = new List<Token>();
        var textStart = 0;
        var i = 0;
        while (i < markup.Length)
        {
            var close = markup[i] == '<' ? markup.IndexOf('>', i + 1) : -1;
            // A second opening bracket before the closing one makes this one literal. In "a < b"
            // followed by a bold tag, the first bracket finds the tag's end but also the tag's own
            // start in between, so the scan moves on and still reads the tag.
            var nextOpen = close > 0 ? markup.IndexOf('<', i + 1, close - i - 1) : -1;
            if (close > 0 && nextOpen < 0 && TryReadTag(markup[(i + 1)..close], out var tag))
            {
                if (i > textStart)
                {
                    tokens.Add(Token.Text(markup[textStart..i]));
                }

                tokens.Add(tag with { Raw = markup[i..(close + 1)] });
                i = close + 1;
                textStart = i;
            }
            else
            {
                // textStart stays put, so a rejected bracket simply becomes part of the running
                // text.
                i++;
            }
        }

        if (textStart < markup.Length)
        {
            tokens.Add(Token.Text(markup[textStart..]));
        }

        return tokens;
    }

    /// <summary>
    /// Takes the tag without its brackets and matches its name in any letter case. Raw is left null
    /// for Tokenize to fill in; on false the out value must be ignored, as it may be half valid.
    /// </summary>
    private static bool TryReadTag(string inner, out Token tag)
    {
        tag = default;
        var closing = inner.StartsWith('/');
        var body = closing ? inner[1..] : inner;
        var equals = body.IndexOf('=');
        var name = (equals >= 0 ? body[..equals] : body).Trim();
        // Null means there was no equals sign, which differs from an empty value: bold and italic
        // demand null, while a link with an empty id is refused.
        var value = equals >= 0 ? body[(equals + 1)..].Trim().Trim('"', '\'') : null;
        TagKind kind;
        switch (name.ToLowerInvariant())
        {
            case "color": kind = TagKind.Color; break;
            case "b": kind = TagKind.Bold; break;
            case "i": kind = TagKind.Italic; break;
            case "size": kind = TagKind.Size; break;
            case "link": kind = TagKind.Link; break;
            default: return false;
        }

        if (closing)
        {
            tag = new Token(TokenKind.Close, kind, default, null);
            // A closing tag with a value, such as "/color=red", is refused and stays visible.
            return value is null;
        }

        var color = default(Color);
        // The size is checked even though it is dropped later: "size=20" is accepted, but
        // "size=50%" does not parse and is shown as text.
        var valid = kind switch
        {
            TagKind.Color => value is not null && NamedColors.TryParse(value, out color),
            TagKind.Link => !string.IsNullOrEmpty(value),
            TagKind.Size => value is not null && float.TryParse(value,
                System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out _),
            _ => value is null,
        };
        tag = new Token(TokenKind.Open, kind, color, null, LinkId: kind == TagKind.Link ? value : null);
        return valid;
    }

    // A closing tag pairs with the innermost open tag if it is of the same kind; anything unpaired is literal.
    private static void MatchTags(List<Token> tokens)
    {
        // Holds the list indexes of openers still waiting. A closer of the wrong kind leaves the
        // stack alone, so with bold, italic, close bold, close italic, the italic pair matches and
        // both bold tags stay literal.
        var open = new Stack<int>();
        for (var i = 0; i < tokens.Count; i++)
        {
            var token = tokens[i];
            if (token.Kind == TokenKind.Open)
            {
                open.Push(i);
            }
            else if (token.Kind == TokenKind.Close)
            {
                if (open.Count > 0 && tokens[open.Peek()].Tag == token.Tag)
                {
                    var opener = open.Pop();
                    // Tokens are value types, so the changed copy has to be written back into the
                    // list.
                    tokens[opener] = tokens[opener] with { Paired = true };
                    tokens[i] = token with { Paired = true };
                }
            }
        }
    }

    private static List<TextSpan> Emit(List<Token> tokens)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color>();
        var links = new Stack<string>();
        var text = new StringBuilder();
        Color? spanColor = null;
        string? spanLink = null;
        foreach (var token in tokens)
        {
            var isTag = token.Kind != TokenKind.Text && token.Paired;
            if (!isTag)
            {
                // A span is cut when text arrives under a different colour or link, not when a tag
                // is met. Dropped tags and empty colour pairs therefore split nothing: "a", a bold
                // "b" and "c" come out as one span "abc".
                Color? current = colors.Count > 0 ? colors.Peek() : null;
                var link = links.Count > 0 ? links.Peek() : null;
                if ((current != spanColor || !string.Equals(link, spanLink, StringComparison.Ordinal))
                    && text.Length > 0)
                {
                    spans.Add(new TextSpan(text.ToString(), spanColor, spanLink));
                    text.Clear();
                }

                spanColor = current;
                spanLink = link;
                text.Append(token.Raw);
            }
            else if (token.Tag == TagKind.Link)
            {
                if (token.Kind == TokenKind.Open)
                {
                    links.Push(token.LinkId!);
                }
                else
                {
                    // The stack can't be empty here: MatchTags pairs tags strictly nested, so the
                    // matching opener was pushed earlier and is now on top.
                    links.Pop();
                }
            }
            else if (token.Tag == TagKind.Color)
            {
                if (token.Kind == TokenKind.Open)
                {
                    colors.Push(token.Color);
                }
                else
                {
                    colors.Pop();
                }
            }
        }

        // The loop adds a span when the next one begins, so the last run is still pending; empty
        // markup leaves nothing to add.
        if (text.Length > 0)
        {
            spans.Add(new TextSpan(text.ToString(), spanColor, spanLink));
        }

        return spans;
    }

    private enum TokenKind
    {
        Text,
        Open,
        Close,
    }

    private readonly record struct Token(TokenKind Kind, TagKind Tag, Color Color, string? Raw, bool Paired = false,
        string? LinkId = null)
    {
        public static Token Text(string raw) => new(TokenKind.Text, default, default, raw);
    }
}
