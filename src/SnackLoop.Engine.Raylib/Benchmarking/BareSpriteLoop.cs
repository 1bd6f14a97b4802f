using System.Numerics;
using Raylib_cs;
using SnackLoop.Engine.Raylib.Drawing;
using SnackLoop.Engine.Rendering;
using static Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace SnackLoop.Engine.Raylib.Benchmarking;

/// <summary>
/// The yardstick for the window backend's overhead: the same number of rotated sprites drawn straight through
/// Raylib-cs (one <c>DrawTexturePro</c> each, no engine objects, sorting or draw list). Opens its own window;
/// not for use while a <see cref="RaylibBackend"/> window is open.
/// </summary>
public sealed class BareSpriteLoop : IDisposable
{
    private readonly GpuTexture[] _textures;
    private readonly Vector4[] _sprites;

    /// <summary>Opens a window of <paramref name="width"/> × <paramref name="height"/> pixels and bakes the
    /// pictures; <paramref name="sprites"/> are placed as <see cref="Layout"/> places them.</summary>
    public BareSpriteLoop(int sprites, IReadOnlyList<VectorDrawing> drawings, int width = 540, int height = 960)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.Msaa4xHint);
        InitWindow(width, height, "Snack Loop bare sprites");
        SetTargetFPS(0);
        var baker = new VectorBaker();
        _textures = [.. drawings.Select(d => baker.Bake(d, 4f * 96f / 100f))];
        _sprites = new Vector4[sprites];
        for (var i = 0; i < sprites; i++)
        {
            var (x, y, rotation) = Layout(i, width, height);
            _sprites[i] = new Vector4(x, y, rotation, i % drawings.Count);
        }
    }

    /// <summary>Where sprite <paramref name="index"/> goes (pixels, y down) and its rotation in degrees.</summary>
    public static (float X, float Y, float Rotation) Layout(int index, int width, int height)
    {
        var x = (index * 37 % width) + 0.5f;
        var y = (index * 53 % height) + 0.5f;
        return (x, y, index * 7 % 360);
    }

    /// <summary>Draws one frame of all the sprites, each 48 pixels wide, and presents it.</summary>
    public void DrawFrame()
    {
        BeginDrawing();
        ClearBackground(RColor.DarkBlue);
        foreach (var sprite in _sprites)
        {
            var texture = _textures[(int)sprite.W];
            var source = new Rectangle(0, 0, texture.Width, -texture.Height);
            var size = new Vector2(48f, 48f * texture.Height / texture.Width);
            DrawTexturePro(texture.Texture, source, new Rectangle(sprite.X, sprite.Y, size.X, size.Y), size * 0.5f,
                sprite.Z, RColor.White);
        }

        EndDrawing();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var texture in _textures)
        {
            UnloadTexture(texture.Texture);
        }

        CloseWindow();
    }
}
