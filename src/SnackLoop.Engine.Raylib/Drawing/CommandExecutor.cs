using System.Numerics;
using Raylib_cs;
using SnackLoop.Engine.Raylib.Tessellation;
using SnackLoop.Engine.Raylib.Text;
using SnackLoop.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Executes a frame's <see cref="DrawList"/> in the window: quads, text runs, line strips and nested clips
/// (each clip is the intersection with the ones around it, and everything is clipped to the drawing area). In a
/// window that is not multisampled, <paramref name="featherEdges"/> fades the edges of quads and lines out over a
/// pixel, as multisampling would have smoothed them.
/// </summary>
internal sealed class CommandExecutor(TextureCache textures, FontLibrary fonts, bool featherEdges)
{
    /// <summary>How far inside and outside its edge a feathered edge fades: half a pixel each way.</summary>
    public const float Feather = 0.5f;

    private readonly QuadRenderer _quads = new(textures, featherEdges ? Feather : 0f);
    private readonly TriangleMesh _lineMesh = new();
    private readonly Stack<RectPixels> _clips = new();

    /// <summary>Bakes and loads what the list needs; call before the frame's drawing begins.</summary>
    public void Prepare(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command is { Kind: DrawCommandKind.Quad, Sprite: { } sprite })
            {
                textures.Prepare(sprite, ScreenPerSource(command, sprite));
            }
            else if (command is { Kind: DrawCommandKind.Text, FontSize: > 0f })
            {
                fonts.For(command.FontSize, command.Text ?? string.Empty);
            }
        }
    }

    public void Execute(DrawList list, WindowArea area)
    {
        _clips.Clear();
        var full = new RectPixels(0, 0, area.Width, area.Height);
        _clips.Push(full);
        ApplyClip(full, area);
        foreach (ref readonly var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Quad:
                    _quads.Draw(command, area);
                    break;
                case DrawCommandKind.Text when command is { Text: { Length: > 0 } text, FontSize: > 0f, Color.A: > 0f }:
                    fonts.For(command.FontSize, text).Draw(text, area.ToWindow(command.Position), command.FontSize,
                        command.Color, command.Rotation);
                    break;
                case DrawCommandKind.Line when command.Points is { } points:
                    DrawLine(points.AsSpan(0, Math.Min(command.PointCount, points.Length)), command, area);
                    break;
                case DrawCommandKind.PushClip:
                    var clip = _clips.Peek().Intersect(
                        new RectPixels(command.Position.X, command.Position.Y, command.Size.X, command.Size.Y));
                    _clips.Push(clip);
                    ApplyClip(clip, area);
                    break;
                case DrawCommandKind.PopClip when _clips.Count > 1:
                    _clips.Pop();
                    ApplyClip(_clips.Peek(), area);
                    break;
            }
        }

        EndScissorMode();
    }

    /// <summary>Screen pixels per source pixel of a quad's sprite: the size its picture must be baked for.</summary>
    public static float ScreenPerSource(in DrawCommand quad, Sprite sprite)
    {
        if (quad.Sliced)
        {
            return MathF.Max(quad.SliceScale, 1f);
        }

        var region = sprite.Region;
        return MathF.Max(quad.Size.X / MathF.Max(1f, region.Width), quad.Size.Y / MathF.Max(1f, region.Height));
    }

    private void DrawLine(ReadOnlySpan<Vector2> points, in DrawCommand line, WindowArea area)
    {
        if (points.Length < 2 || line.LineWidth <= 0f || line.Color.A <= 0f)
        {
            return;
        }

        _lineMesh.Clear();
        var closed = points.Length > 2 && points[0] == points[^1];
        StrokeBuilder.Build(_lineMesh, points, closed, line.LineWidth, line.Color, featherEdges ? Feather : 0f);
        var positions = _lineMesh.Positions;
        var colors = _lineMesh.Colors;
        Vertices.Begin(Rlgl.GetTextureIdDefault(), positions.Length);
        for (var i = 0; i < positions.Length; i++)
        {
            Vertices.Premultiplied(colors[i]);
            Vertices.At(area.ToWindow(positions[i]), Vector2.Zero);
        }

        Vertices.End();
    }

    // Scissor rectangles are in window pixels with a top-left origin; clips are screen pixels with y up.
    private static void ApplyClip(RectPixels clip, WindowArea area)
    {
        Vertices.BatchFlushed();
        var left = (int)MathF.Floor(clip.X);
        var right = (int)MathF.Ceiling(clip.XMax);
        var bottom = (int)MathF.Floor(clip.Y);
        var top = (int)MathF.Ceiling(clip.YMax);
        BeginScissorMode(area.X + left, area.Y + area.Height - top, Math.Max(0, right - left),
            Math.Max(0, top - bottom));
    }
}
