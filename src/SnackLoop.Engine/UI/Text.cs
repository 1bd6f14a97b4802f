using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>
/// A label: text laid out in its rectangle with the current font metrics, wrapped at word boundaries, aligned
/// at one of nine positions, with rich-text colour tags (see <see cref="RichTextParser"/>). Tag colours keep
/// their hue and take the label's alpha, so fading the label fades them too. Draws one text run per colour span
/// per line.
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
        var scale = MathF.Abs(rectTransform.LossyScale.Y);
        var pixelSize = layout.FontSize * scale;
        var baseColor = DrawColor(groupAlpha);
        // The letters turn with the label, about each run's own corner, which the matrix has already turned.
        var rotation = rectTransform.EulerAngles.Z;
        if (Outline is { } outline)
        {
            EmitOutline(list, layout, outline, outline.Width * scale, baseColor.A, rotation);
        }

        foreach (var run in layout.Runs)
        {
            var topLeft = Vector3.Transform(new Vector3(rect.X + run.X, rect.YMax - run.Top, 0f), matrix);
            var color = run.Color is { } tag
                ? new Color(tag.R * TintColor.R, tag.G * TintColor.G, tag.B * TintColor.B, tag.A * baseColor.A)
                : baseColor;
            list.AddText(run.Text, new Vector2(topLeft.X, topLeft.Y), pixelSize, color, rotation);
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
        foreach (var run in layout.Runs)
        {
            var topLeft = Vector3.Transform(new Vector3(rect.X + run.X, rect.YMax - run.Top, 0f), matrix);
            foreach (var direction in TextOutline.Directions)
            {
                list.AddText(run.Text, new Vector2(topLeft.X, topLeft.Y) + (direction * reach), pixelSize, color,
                    rotation);
            }
        }
    }

    private TextLayout Refresh()
    {
        var rect = RectTransform.Rect;
        _layout.Update(_content, RichText, new TextSettings(
            FontSize, rect.Width, rect.Height, Alignment, Wrap, LineSpacing, BestFit, MinFontSize));
        return _layout;
    }
}
