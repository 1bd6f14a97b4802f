using System.Numerics;
using Raylib_cs;
using SnackLoop.Engine.Raylib.Drawing;
using SnackLoop.Engine.Rendering;
using static Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace SnackLoop.Engine.Raylib.Benchmarking;

/// <summary>
/// The yardstick for the window backend's overhead: pictures drawn straight through Raylib-cs, one
/// <c>DrawTexturePro</c> per sprite and one <c>DrawTextEx</c> per text, with no engine objects, sorting, batching
/// of our own, nine-slicing or partial fills. Either a field of rotated sprites in a window of its own, or a
/// frame captured from the game replayed in the window already open.
/// </summary>
public sealed class BareSpriteLoop : IDisposable
{
    private readonly List<BareItem> _items = [];
    private readonly List<GpuTexture> _ownTextures = [];
    private readonly TextureCache? _cache;
    private readonly Font _font;
    private readonly bool _ownsFont;
    private readonly bool _ownsWindow;
    private readonly WindowArea _area;
    private readonly Stack<Rectangle> _clips = new();

    /// <summary>Opens a window of <paramref name="width"/> × <paramref name="height"/> pixels and bakes the
    /// pictures; <paramref name="sprites"/> are placed as <see cref="Layout"/> places them.</summary>
    public BareSpriteLoop(int sprites, IReadOnlyList<VectorDrawing> drawings, int width = 540, int height = 960)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.Msaa4xHint);
        InitWindow(width, height, "Snack Loop bare sprites");
        SetTargetFPS(0);
        _ownsWindow = true;
        _area = new WindowArea(0, 0, width, height);
        _font = GetFontDefault();
        var baker = new VectorBaker();
        _ownTextures.AddRange(drawings.Select(d => baker.Bake(d, 4f * 96f / 100f)));
        for (var i = 0; i < sprites; i++)
        {
            var (x, y, rotation) = Layout(i, width, height);
            var texture = _ownTextures[i % drawings.Count];
            var size = new Vector2(48f, 48f * texture.Height / texture.Width);
            _items.Add(BareItem.Quad(texture, new Rectangle(x, y, size.X, size.Y), size * 0.5f, rotation,
                RColor.White));
        }
    }

    private BareSpriteLoop(DrawList frame, WindowArea area, string? fontPath)
    {
        _area = area;
        _cache = new TextureCache();
        _ownsFont = fontPath is not null;
        _font = fontPath is null ? GetFontDefault() : LoadFontEx(fontPath, 64, null, 0);
        SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        foreach (ref readonly var command in frame.Commands)
        {
            if (ToItem(command) is { } item)
            {
                _items.Add(item);
            }
        }
    }

    /// <summary>
    /// Replays <paramref name="frame"/> (captured from the game) in the window already open, in
    /// <paramref name="area"/>: its sprites baked once as the game bakes them, its texts in the font at
    /// <paramref name="fontPath"/> (raylib's own when null). Does not close the window.
    /// </summary>
    public static BareSpriteLoop FromDrawList(DrawList frame, WindowArea area, string? fontPath) =>
        new(frame, area, fontPath);

    /// <summary>Where sprite <paramref name="index"/> goes (pixels, y down) and its rotation in degrees.</summary>
    public static (float X, float Y, float Rotation) Layout(int index, int width, int height)
    {
        var x = (index * 37 % width) + 0.5f;
        var y = (index * 53 % height) + 0.5f;
        return (x, y, index * 7 % 360);
    }

    /// <summary>Draws one frame of everything and presents it.</summary>
    public void DrawFrame()
    {
        BeginDrawing();
        ClearBackground(RColor.DarkBlue);
        BeginBlendMode(BlendMode.AlphaPremultiply);
        _clips.Clear();
        foreach (var item in _items)
        {
            Draw(item);
        }

        EndScissorMode();
        EndBlendMode();
        EndDrawing();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var texture in _ownTextures)
        {
            UnloadTexture(texture.Texture);
        }

        _cache?.Dispose();
        if (_ownsFont)
        {
            UnloadFont(_font);
        }

        if (_ownsWindow)
        {
            CloseWindow();
        }
    }

    private void Draw(in BareItem item)
    {
        switch (item.Kind)
        {
            case DrawCommandKind.Quad when item.Texture is { } texture:
                var source = new Rectangle(0, 0, texture.Width, texture.FlipY ? -texture.Height : texture.Height);
                DrawTexturePro(texture.Texture, source, item.Destination, item.Origin, item.Rotation, item.Tint);
                break;
            case DrawCommandKind.Quad:
                DrawRectanglePro(item.Destination, item.Origin, item.Rotation, item.Tint);
                break;
            case DrawCommandKind.Text:
                DrawTextEx(_font, item.Text!, new Vector2(item.Destination.X, item.Destination.Y), item.Destination.Height,
                    0f, item.Tint);
                break;
            case DrawCommandKind.PushClip:
                _clips.Push(item.Destination);
                Scissor(item.Destination);
                break;
            case DrawCommandKind.PopClip when _clips.Count > 0:
                _clips.Pop();
                if (_clips.TryPeek(out var outer))
                {
                    Scissor(outer);
                }
                else
                {
                    EndScissorMode();
                }

                break;
        }
    }

    private static void Scissor(Rectangle clip) =>
        BeginScissorMode((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);

    // The game's commands in window pixels: y down, rotation clockwise, the origin measured from the top-left.
    private BareItem? ToItem(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawCommandKind.Quad when command.Size is { X: > 0f, Y: > 0f } && command.Color.A > 0f:
                GpuTexture? texture = null;
                if (command.Sprite is { } sprite)
                {
                    _cache!.Prepare(sprite, CommandExecutor.ScreenPerSource(command, sprite));
                    texture = _cache.Get(sprite);
                }

                var at = _area.ToWindow(command.Position);
                var origin = new Vector2(command.Pivot.X * command.Size.X, (1f - command.Pivot.Y) * command.Size.Y);
                return BareItem.Quad(texture, new Rectangle(at.X, at.Y, command.Size.X, command.Size.Y), origin,
                    -command.Rotation, Premultiplied(command.Color));
            case DrawCommandKind.Text when command is { Text.Length: > 0, FontSize: > 0f }:
                var topLeft = _area.ToWindow(command.Position);
                return new BareItem(DrawCommandKind.Text, null, new Rectangle(topLeft.X, topLeft.Y, 0f, command.FontSize),
                    Vector2.Zero, 0f, Premultiplied(command.Color), command.Text);
            case DrawCommandKind.PushClip:
                var top = _area.ToWindow(command.Position + new Vector2(0f, command.Size.Y));
                return new BareItem(DrawCommandKind.PushClip, null,
                    new Rectangle(top.X, top.Y, command.Size.X, command.Size.Y), Vector2.Zero, 0f, RColor.White, null);
            case DrawCommandKind.PopClip:
                return new BareItem(DrawCommandKind.PopClip, null, default, Vector2.Zero, 0f, RColor.White, null);
            default:
                return null;
        }
    }

    private static RColor Premultiplied(Rendering.Color color)
    {
        var (r, g, b, a) = color.WithAlpha(1f).ToBytes();
        var alpha = Math.Clamp(color.A, 0f, 1f);
        return new RColor((byte)(r * alpha), (byte)(g * alpha), (byte)(b * alpha), (byte)(255 * alpha));
    }

    private readonly record struct BareItem(DrawCommandKind Kind, GpuTexture? Texture, Rectangle Destination,
        Vector2 Origin, float Rotation, RColor Tint, string? Text)
    {
        public static BareItem Quad(GpuTexture? texture, Rectangle destination, Vector2 origin, float rotation,
            RColor tint) => new(DrawCommandKind.Quad, texture, destination, origin, rotation, tint, null);
    }
}
