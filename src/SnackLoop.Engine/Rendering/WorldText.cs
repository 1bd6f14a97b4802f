using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// Text placed in the world, such as a depth label on a block: the block of lines is centred vertically on the
/// object's position and aligned horizontally by <see cref="Alignment"/>. Sizes are in world units, so the
/// text scales with the camera; <c>&lt;color=…&gt;</c> tags colour parts of it when <see cref="RichText"/> is on.
/// Text is always drawn upright: the object's rotation does not turn it.
/// </summary>
public sealed class WorldText : Renderer
{
    private readonly List<TextRun> _runs = [];
    private string _text = string.Empty;
    private bool _richText = true;
    private int _lineCount;

    /// <summary>The text; line breaks start new lines.</summary>
    public string Text
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (value != _text)
            {
                _text = value;
                Reparse();
            }
        }
    }

    /// <summary>Whether colour tags in <see cref="Text"/> are applied (otherwise they are drawn as typed).</summary>
    public bool RichText
    {
        get => _richText;
        set
        {
            if (value != _richText)
            {
                _richText = value;
                Reparse();
            }
        }
    }

    /// <summary>Height of a line of text in world units, at scale 1.</summary>
    public float FontSize { get; set; } = 0.5f;

    /// <summary>Colour of the text outside colour tags; its alpha fades all of it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How each line lines up with the object's position.</summary>
    public WorldTextAlignment Alignment { get; set; } = WorldTextAlignment.Center;

    /// <summary>A rim drawn around the letters (its width in world units), or null for none.</summary>
    public TextOutline? Outline { get; set; }

    /// <summary>The text's runs as drawn (after tags are applied), for layout and tests.</summary>
    public IReadOnlyList<TextRun> Runs => _runs;

    /// <inheritdoc />
    protected internal override void Emit(DrawList list, FrameProjection camera)
    {
        if (_runs.Count == 0 || Color.A <= 0f)
        {
            return;
        }

        var transform = Transform;
        var pixelSize = FontSize * MathF.Abs(transform.LossyScale.Y) * camera.PixelsPerWorldUnit;
        if (pixelSize < 0.5f)
        {
            return;
        }

        if (Outline is { } outline)
        {
            var reach = outline.Width * MathF.Abs(transform.LossyScale.Y) * camera.PixelsPerWorldUnit;
            var rim = outline.Color.WithAlpha(outline.Color.A * Color.A);
            var directions = TextOutline.Directions;
            for (var d = 0; d < directions.Count; d++)
            {
                EmitRuns(list, camera, pixelSize, directions[d] * reach, rim);
            }
        }

        EmitRuns(list, camera, pixelSize, Vector2.Zero, null);
    }

    // One pass over the lines; a rim pass draws every run in the rim's colour, shifted by the offset.
    private void EmitRuns(DrawList list, FrameProjection camera, float pixelSize, Vector2 offset, Color? rim)
    {
        var metrics = FontMetrics.Current;
        var lineHeight = metrics.LineHeight(pixelSize);
        var anchor = camera.WorldToScreen(Transform.Position) + offset;
        var top = anchor.Y + (((lineHeight * (_lineCount - 1)) + pixelSize) * 0.5f);
        var index = 0;
        while (index < _runs.Count)
        {
            var line = _runs[index].Line;
            var end = index;
            var width = 0f;
            while (end < _runs.Count && _runs[end].Line == line)
            {
                width += metrics.MeasureWidth(_runs[end].Text, pixelSize);
                end++;
            }

            var x = anchor.X - (Alignment switch
            {
                WorldTextAlignment.Left => 0f,
                WorldTextAlignment.Right => width,
                WorldTextAlignment.Center => width * 0.5f,
            });
            var y = top - (line * lineHeight);
            for (; index < end; index++)
            {
                var run = _runs[index];
                var color = rim ?? (run.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color);
                list.AddText(run.Text, new Vector2(x, y), pixelSize, color);
                x += metrics.MeasureWidth(run.Text, pixelSize);
            }
        }
    }

    private void Reparse()
    {
        _runs.Clear();
        if (_richText)
        {
            RichTextMarkup.Parse(_text, _runs);
        }
        else
        {
            var line = 0;
            foreach (var part in _text.Split('\n'))
            {
                if (part.Length > 0)
                {
                    _runs.Add(new TextRun(part, null, line));
                }

                line++;
            }
        }

        _lineCount = _text.AsSpan().Count('\n') + 1;
    }
}
