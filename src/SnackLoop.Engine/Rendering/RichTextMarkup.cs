namespace SnackLoop.Engine.Rendering;

/// <summary>
/// Splits text with <c>&lt;color=…&gt;</c> tags (hex such as <c>#FFCC00</c> or a colour name; nested tags
/// restore the outer colour when closed) and line breaks into coloured runs. <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>
/// and <c>&lt;size=…&gt;</c> tags are removed; anything else that looks like a tag is kept as text.
/// </summary>
public static class RichTextMarkup
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
        ["orange"] = Color.Hex("#FFA500"),
        ["cyan"] = Color.Hex("#00FFFF"),
        ["magenta"] = Color.Hex("#FF00FF"),
        ["purple"] = Color.Hex("#800080"),
    };

    /// <summary>Appends the runs of <paramref name="text"/> to <paramref name="runs"/> (not cleared first).</summary>
    public static void Parse(string text, List<TextRun> runs)
    {
        // A text without tags or line breaks (a label's number) is one run, parsed without making anything.
        if (text.AsSpan().IndexOfAny('<', '\n') < 0)
        {
            if (text.Length > 0)
            {
                runs.Add(new TextRun(text, null, 0));
            }

            return;
        }

        var colors = new Stack<Color>();
        var line = 0;
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\n')
            {
                AddRun(text, start, i, colors, line, runs);
                line++;
                start = ++i;
                continue;
            }

            var tagLength = ReadTag(text, i, out var pushed, out var pops);
            if (tagLength > 0)
            {
                // The colour in effect changes at the tag, so the text before it is its own run.
                AddRun(text, start, i, colors, line, runs);
                if (pops)
                {
                    colors.TryPop(out _);
                }
                else if (pushed is { } color)
                {
                    colors.Push(color);
                }

                i += tagLength;
                start = i;
                continue;
            }

            i++;
        }

        AddRun(text, start, text.Length, colors, line, runs);
    }

    private static void AddRun(string text, int start, int end, Stack<Color> colors, int line, List<TextRun> runs)
    {
        if (end > start)
        {
            runs.Add(new TextRun(text[start..end], colors.TryPeek(out var color) ? color : null, line));
        }
    }

    // Returns the tag's length when a known tag starts at `at`, else 0; says which colour it opens or closes.
    private static int ReadTag(string text, int at, out Color? pushed, out bool pops)
    {
        pushed = null;
        pops = false;
        var close = text[at] == '<' ? text.IndexOf('>', at) : -1;
        if (close < 0)
        {
            return 0;
        }

        var tag = text.AsSpan(at + 1, close - at - 1);
        var length = close - at + 1;
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            var value = tag[6..].Trim('"').ToString();
            if (!Color.TryParseHex(value, out var color) && !Named.TryGetValue(value, out color))
            {
                return 0;
            }

            pushed = color;
            return length;
        }

        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            pops = true;
            return length;
        }

        var isStyle = tag is "b" or "/b" or "i" or "/i" or "/size"
            || tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase);
        return isStyle ? length : 0;
    }
}
