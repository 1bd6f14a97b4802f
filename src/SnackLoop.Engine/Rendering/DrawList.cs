using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// The frame's drawing, in painting order: world renderers first (by sorting layer, order, creation), then the
/// canvases by sorting order. Reused frame after frame, so steady-state frames do not allocate.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];

    /// <summary>Number of commands this frame.</summary>
    public int Count { get; private set; }

    /// <summary>The commands in painting order.</summary>
    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    /// <summary>Forgets the previous frame's commands.</summary>
    public void Clear()
    {
        Array.Clear(_commands, 0, Count);
        Count = 0;
    }

    /// <summary>Appends a command prepared by the caller.</summary>
    public void Add(in DrawCommand command)
    {
        if (Count == _commands.Length)
        {
            Array.Resize(ref _commands, _commands.Length * 2);
        }

        _commands[Count++] = command;
    }

    /// <summary>Appends a sprite quad (or a flat rectangle when <paramref name="sprite"/> is null).</summary>
    public void AddQuad(Sprite? sprite, Vector2 position, Vector2 size, Vector2 pivot, float rotation, Color color) =>
        Add(new DrawCommand
        {
            Kind = DrawCommandKind.Quad,
            Sprite = sprite,
            Position = position,
            Size = size,
            Pivot = pivot,
            Rotation = rotation,
            Color = color,
            FillAmount = 1f,
        });

    /// <summary>
    /// Appends a text run whose top-left corner is at <paramref name="topLeft"/>, turned <paramref name="rotation"/>
    /// degrees counter-clockwise about that corner.
    /// </summary>
    public void AddText(string text, Vector2 topLeft, float fontSize, Color color, float rotation = 0f) =>
        Add(new DrawCommand
        {
            Kind = DrawCommandKind.Text,
            Text = text,
            Position = topLeft,
            FontSize = fontSize,
            Color = color,
            Rotation = rotation,
        });

    /// <summary>Appends a line strip through the first <paramref name="count"/> points.</summary>
    public void AddLine(Vector2[] points, int count, float width, Color color) =>
        Add(new DrawCommand
        {
            Kind = DrawCommandKind.Line,
            Points = points,
            PointCount = count,
            LineWidth = width,
            Color = color,
        });

    /// <summary>Limits the following commands to <paramref name="rect"/> until <see cref="PopClip"/>.</summary>
    public void PushClip(RectPixels rect) =>
        Add(new DrawCommand
        {
            Kind = DrawCommandKind.PushClip,
            Position = new Vector2(rect.X, rect.Y),
            Size = new Vector2(rect.Width, rect.Height),
        });

    /// <summary>Ends the most recent clip.</summary>
    public void PopClip() => Add(new DrawCommand { Kind = DrawCommandKind.PopClip });
}
