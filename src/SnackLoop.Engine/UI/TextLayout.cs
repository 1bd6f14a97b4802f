using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Lays a label out into lines and coloured runs, and keeps the result until an input changes, so a label that
/// does not change costs no work or allocation per frame.
/// </summary>
internal sealed class TextLayout
{
    // Text measured exactly to the box's size must count as fitting despite rounding.
    private const float Tolerance = 0.01f;
    private readonly List<TextRun> _runs = [];
    private readonly List<(int Start, int End)> _lines = [];
    private string? _markup;
    private bool _rich;
    private TextSettings _settings;
    private IFontMetrics? _metrics;
    private string _plain = string.Empty;
    private int[] _spanOf = [];
    private IReadOnlyList<TextSpan> _spans = [];

    /// <summary>The font size the runs were laid out at (below the requested one after a best-fit shrink).</summary>
    public float FontSize { get; private set; }

    /// <summary>Width of the widest line at the laid-out size, in canvas units.</summary>
    public float Width { get; private set; }

    /// <summary>Height of all lines at the laid-out size, in canvas units.</summary>
    public float Height { get; private set; }

    /// <summary>Height of one line (without spacing) at the laid-out size, in canvas units.</summary>
    public float LineHeight { get; private set; }

    public IReadOnlyList<TextRun> Runs => _runs;

    public void Update(string markup, bool rich, in TextSettings settings)
    {
        var metrics = FontMetrics.Current;
        var sameText = string.Equals(markup, _markup, StringComparison.Ordinal) && rich == _rich;
        if (sameText && settings == _settings && metrics == _metrics)
        {
            return;
        }

        if (!sameText)
        {
            SetSpans(rich ? RichTextParser.Parse(markup) : [new TextSpan(markup, null)]);
        }

        _markup = markup;
        _rich = rich;
        _settings = settings;
        _metrics = metrics;
        Layout(metrics);
    }

    private void SetSpans(IReadOnlyList<TextSpan> spans)
    {
        _spans = spans;
        _plain = string.Concat(spans.Select(s => s.Text));
        _spanOf = new int[_plain.Length];
        var index = 0;
        for (var s = 0; s < spans.Count; s++)
        {
            for (var c = 0; c < spans[s].Text.Length; c++)
            {
                _spanOf[index++] = s;
            }
        }
    }

    private void Layout(IFontMetrics metrics)
    {
        var size = _settings.FontSize;
        if (_settings.BestFit)
        {
            var smallest = Math.Min(_settings.MinFontSize, size);
            while (size > smallest && !BreakLines(metrics, size))
            {
                size = Math.Max(smallest, size - 1f);
            }
        }

        BreakLines(metrics, size);
        FontSize = size;
        PlaceRuns(metrics, size);
    }

    /// <summary>
    /// Fills the lines for <paramref name="size"/>; true when they fit the box without breaking a word.
    /// </summary>
    private bool BreakLines(IFontMetrics metrics, float size)
    {
        _lines.Clear();
        var wrap = _settings.Wrap && _settings.BoxWidth > 0f;
        var fits = true;
        var start = 0;
        while (true)
        {
            var end = _plain.IndexOf('\n', start);
            var paragraphEnd = end < 0 ? _plain.Length : end;
            if (wrap)
            {
                fits &= WrapParagraph(metrics, size, start, paragraphEnd);
            }
            else
            {
                _lines.Add((start, paragraphEnd));
                fits &= Measure(metrics, size, start, paragraphEnd) <= _settings.BoxWidth + Tolerance;
            }

            if (end < 0)
            {
                break;
            }

            start = end + 1;
        }

        return fits && TotalHeight(metrics, size) <= _settings.BoxHeight + Tolerance;
    }

    private bool WrapParagraph(IFontMetrics metrics, float size, int start, int end)
    {
        var whole = true;
        var lineStart = start;
        if (start == end)
        {
            _lines.Add((start, end));
        }

        while (lineStart < end)
        {
            var fitEnd = lineStart;
            var scan = lineStart;
            while (scan < end)
            {
                var wordEnd = scan;
                while (wordEnd < end && _plain[wordEnd] == ' ')
                {
                    wordEnd++;
                }

                while (wordEnd < end && _plain[wordEnd] != ' ')
                {
                    wordEnd++;
                }

                if (Measure(metrics, size, lineStart, wordEnd) > _settings.BoxWidth + Tolerance)
                {
                    break;
                }

                fitEnd = wordEnd;
                scan = wordEnd;
            }

            if (fitEnd == lineStart)
            {
                // One word wider than the box: cut it where it stops fitting (at least one character per line).
                whole = false;
                fitEnd = lineStart + 1;
                while (fitEnd < end && Measure(metrics, size, lineStart, fitEnd + 1) <= _settings.BoxWidth + Tolerance)
                {
                    fitEnd++;
                }
            }

            _lines.Add((lineStart, TrimEnd(lineStart, fitEnd)));
            lineStart = fitEnd;
            while (lineStart < end && _plain[lineStart] == ' ')
            {
                lineStart++;
            }
        }

        return whole;
    }

    private void PlaceRuns(IFontMetrics metrics, float size)
    {
        _runs.Clear();
        var lineHeight = metrics.LineHeight(size);
        LineHeight = lineHeight;
        var advance = lineHeight * _settings.LineSpacing;
        var column = (int)_settings.Alignment % 3;
        var row = (int)_settings.Alignment / 3;
        Height = TotalHeight(metrics, size);
        var top = row switch
        {
            0 => 0f,
            1 => (_settings.BoxHeight - Height) / 2f,
            _ => _settings.BoxHeight - Height,
        };
        Width = 0f;
        for (var l = 0; l < _lines.Count; l++)
        {
            var (start, end) = _lines[l];
            var width = Measure(metrics, size, start, end);
            Width = Math.Max(Width, width);
            var left = column switch
            {
                0 => 0f,
                1 => (_settings.BoxWidth - width) / 2f,
                _ => _settings.BoxWidth - width,
            };
            var lineTop = top + (l * advance);
            var runStart = start;
            for (var i = start + 1; i <= end; i++)
            {
                if (i == end || _spanOf[i] != _spanOf[runStart])
                {
                    var x = left + Measure(metrics, size, start, runStart);
                    var span = _spans[_spanOf[runStart]];
                    _runs.Add(new TextRun(_plain[runStart..i], x, lineTop, Measure(metrics, size, runStart, i),
                        span.Color, span.Link, left, runStart > start ? _plain[start..runStart] : null));
                    runStart = i;
                }
            }
        }
    }

    private float TotalHeight(IFontMetrics metrics, float size) =>
        _lines.Count == 0 ? 0f
            : metrics.LineHeight(size) + ((_lines.Count - 1) * metrics.LineHeight(size) * _settings.LineSpacing);

    private float Measure(IFontMetrics metrics, float size, int start, int end) =>
        end <= start ? 0f : metrics.MeasureWidth(_plain[start..end], size);

    private int TrimEnd(int start, int end)
    {
        while (end > start && _plain[end - 1] == ' ')
        {
            end--;
        }

        return end;
    }
}

/// <summary>The inputs of a label's layout besides its text.</summary>
internal readonly record struct TextSettings(
    float FontSize, float BoxWidth, float BoxHeight, TextAnchor Alignment, bool Wrap, float LineSpacing,
    bool BestFit, float MinFontSize);
