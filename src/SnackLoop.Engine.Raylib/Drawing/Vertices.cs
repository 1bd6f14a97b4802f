using System.Numerics;
using Raylib_cs;
using Color = SnackLoop.Engine.Rendering.Color;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Sends triangles to rlgl's batch. Colours go in premultiplied by their alpha, matching the premultiplied
/// textures and the premultiplied blending of the frame.
/// </summary>
internal static class Vertices
{
    private const uint NoTexture = uint.MaxValue;
    private static uint _batchTexture = NoTexture;

    /// <summary>Batches sent since <see cref="ResetCounts"/>: rlgl starts one when the texture changes or it flushes.</summary>
    public static int Batches { get; private set; }

    /// <summary>Vertices sent since <see cref="ResetCounts"/>.</summary>
    public static int Count { get; private set; }

    /// <summary>Starts counting a new frame.</summary>
    public static void ResetCounts()
    {
        Batches = 0;
        Count = 0;
        _batchTexture = NoTexture;
    }

    /// <summary>rlgl flushed its batch (a clip changed): the next triangles open a new one.</summary>
    public static void BatchFlushed() => _batchTexture = NoTexture;

    /// <summary>Starts triangles sampling <paramref name="textureId"/>, with room for <paramref name="count"/>
    /// vertices.</summary>
    public static void Begin(uint textureId, int count)
    {
        if (Rlgl.CheckRenderBatchLimit(count) || textureId != _batchTexture)
        {
            Batches++;
            _batchTexture = textureId;
        }

        // rlgl's begin resets a draw whose mode changes to the default texture, and setting a texture may open a
        // draw that still has a stale mode: set the texture, begin, then set the texture again.
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(Gl.Triangles);
        Rlgl.SetTexture(textureId);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Premultiplied(Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        Rlgl.Color4ub(ToByte(color.R * a), ToByte(color.G * a), ToByte(color.B * a), ToByte(a));
    }

    public static void Straight(Color color) =>
        Rlgl.Color4ub(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static void At(Vector2 window, Vector2 uv)
    {
        Count++;
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(window.X, window.Y);
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)((value * 255f) + 0.5f), 0, 255);
}
