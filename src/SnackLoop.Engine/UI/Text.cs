using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>
/// A label: text laid out in its rectangle with the current font metrics, wrapped at word boundaries, aligned
/// at one of nine positions, with rich-text colour and link tags (see <see cref="RichTextParser"/>). Tag colours
/// keep their hue and take the label's alpha, so fading the label fades them too. Draws one text run per span
/// per line, and a line under the runs of links; <see cref="FindLink"/> tells which link lies under a point.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout _layout = new();
    private string _content = string.Empty;

    /// <summary>The text, with tags when <see cref="RichText"/> is on.</summary>
    public string Content
    {
        get => _content;
        set => _content = value ?? string.Empty;
    }

    /// <summary>Font size in canvas units (the height of a line without spacing).</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>Where the lines sit in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Break lines at word boundaries to fit the rectangle's width (true by default).</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Distance between lines as a multiple of the font's line height (1 by default).</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Read colour, bold, italic and size tags (true by default); off shows the text as it is.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Shrink the font, down to <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }

    /// <summary>The smallest size <see cref="BestFit"/> may shrink to, in canvas units.</summary>
    public float MinFontSize { get; set; } = 10f;

    /// <summary>Thickness of the line drawn under links, as a share of the font size.</summary>
    public const float LinkUnderline = 0.07f;

    /// <summary>A rim drawn around the letters, or null for none.</summary>
    public TextOutline? Outline { get; set; }

    /// <summary>The font size used after best fit, in canvas units.</summary>
    public float AppliedFontSize => Refresh().FontSize;

    /// <summary>Width of the widest laid-out line, in canvas units.</summary>
    public float PreferredWidth => Refresh().Width;

    /// <summary>Height of the laid-out lines, in canvas units.</summary>
    public float PreferredHeight => Refresh().Height;

    /// <inheritdoc />
    protected internal override void Emit(DrawList list, float groupAlpha)
    {
        var layout = Refresh();
        if (layout.Runs.Count == 0)
        {
            return;
        }

        var rectTransform = RectTransform;
        var rect = rectTransform.Rect;
        var matrix = rectTransform.LocalToWorldMatrix;
        var pixelSize = layout.FontSize * MathF.Abs(rectTransform.LossyScale.Y);
        var baseColor = DrawColor(groupAlpha);
        // The letters turn with the label, about each run's own corner, which the matrix has already turned.
        var rotation = rectTransform.EulerAngles.Z;
        if (Outline is { } outline)
        {
            EmitOutline(list, layout, outline, outline.Width * MathF.Abs(rectTransform.LossyScale.Y),
                baseColor.A, rotation);
        }

        // Index loops: a foreach over the read-only lists would box an enumerator for every label on every frame.
        var runs = layout.Runs;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var (x, width) = Placed(run, layout.FontSize, pixelSize);
            var topLeft = Vector3.Transform(new Vector3(rect.X + x, rect.YMax - run.Top, 0f), matrix);
            var color = run.Color is { } tag
                ? new Color(tag.R * TintColor.R, tag.G * TintColor.G, tag.B * TintColor.B, tag.A * baseColor.A)
                : baseColor;
            list.AddText(run.Text, new Vector2(topLeft.X, topLeft.Y), pixelSize, color, rotation);
            if (run.Link is not null)
            {
                var under = Vector3.Transform(
                    new Vector3(rect.X + x, rect.YMax - run.Top - (layout.LineHeight * 0.9f), 0f), matrix);
                var scale = rectTransform.LossyScale;
                list.AddQuad(null, new Vector2(under.X, under.Y),
                    new Vector2(width * MathF.Abs(scale.X), MathF.Max(1f, pixelSize * LinkUnderline)),
                    new Vector2(0f, 0.5f), rectTransform.EulerAngles.Z, color);
            }
        }
    }

    // Every rim copy goes down before the letters, so no copy of one run covers the letters of another.
    private void EmitOutline(DrawList list, TextLayout layout, TextOutline outline, float reach, float alpha,
        float rotation)
    {
        var rect = RectTransform.Rect;
        var matrix = RectTransform.LocalToWorldMatrix;
        var pixelSize = layout.FontSize * MathF.Abs(RectTransform.LossyScale.Y);
        var color = outline.Color.WithAlpha(outline.Color.A * alpha);
        var runs = layout.Runs;
        var directions = TextOutline.Directions;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var (x, _) = Placed(run, layout.FontSize, pixelSize);
            var topLeft = Vector3.Transform(new Vector3(rect.X + x, rect.YMax - run.Top, 0f), matrix);
            for (var d = 0; d < directions.Count; d++)
            {
                list.AddText(run.Text, new Vector2(topLeft.X, topLeft.Y) + (directions[d] * reach), pixelSize, color,
                    rotation);
            }
        }
    }

    // Where a run starts and how wide it is as drawn: the font may measure differently at the drawn pixel size
    // than at the layout's size, so a run that follows another on its line is placed by the width of what comes
    // before it at the drawn size, and stays flush with it.
    private static (float X, float Width) Placed(in TextRun run, float layoutSize, float pixelSize)
    {
        if (run.Before is null || pixelSize <= 0f || layoutSize <= 0f)
        {
            return (run.X, run.Width);
        }

        var metrics = FontMetrics.Current;
        var perUnit = pixelSize / layoutSize;
        return (run.LineLeft + (metrics.MeasureWidth(run.Before, pixelSize) / perUnit),
            metrics.MeasureWidth(run.Text, pixelSize) / perUnit);
    }

    /// <summary>
    /// The id of the link whose characters lie under the screen point <paramref name="screenPoint"/>, or null
    /// when the point is on plain text or beside the text.
    /// </summary>
    public string? FindLink(Vector2 screenPoint)
    {
        var rectTransform = RectTransform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(rectTransform, screenPoint, out var local))
        {
            return null;
        }

        var layout = Refresh();
        var rect = rectTransform.Rect;
        var pixelSize = layout.FontSize * MathF.Abs(rectTransform.LossyScale.Y);
        foreach (var run in layout.Runs)
        {
            var (x, width) = Placed(run, layout.FontSize, pixelSize);
            var left = rect.X + x;
            var top = rect.YMax - run.Top;
            if (run.Link is not null && local.X >= left && local.X <= left + width
                && local.Y <= top && local.Y >= top - layout.LineHeight)
            {
                return run.Link;
            }
        }

        return null;
    }

    private TextLayout Refresh()
    {
        var rect = RectTransform.Rect;
        _layout.Update(_content, RichText, new TextSettings(
            FontSize, rect.Width, rect.Height, Alignment, Wrap, LineSpacing, BestFit, MinFontSize));
        return _layout;
    }
}
