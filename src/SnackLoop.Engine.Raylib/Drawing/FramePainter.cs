using Raylib_cs;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Raylib.Text;
using SnackLoop.Engine.Rendering;
using static Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Paints one frame of a <see cref="DrawList"/> into the window: bakes and loads what the list needs, clears
/// the whole window to the background colour (so the bars beside a 9:16 area carry the scene's own colour and
/// the window reads as one machine whatever its shape), executes the commands with premultiplied blending and
/// presents. The window backend and the renderer benchmark paint through the same code. A window that is not
/// multisampled (<paramref name="multisampled"/> false) gets the edges of quads and lines faded over a pixel
/// instead, which on a software rasterizer costs far less than four samples a pixel.
/// </summary>
internal sealed class FramePainter(TextureCache textures, FontLibrary fonts, bool multisampled)
{
    private readonly CommandExecutor _executor = new(textures, fonts, featherEdges: !multisampled);

    /// <summary>
    /// Paints <paramref name="list"/> over <paramref name="background"/> in <paramref name="area"/>;
    /// <paramref name="beforePresent"/> runs once everything is drawn, before the frame is shown, and
    /// <paramref name="pacer"/> holds the frame back until its turn. The frame's batches, vertices and
    /// presenting time (the wait for its turn included) go to <paramref name="stats"/> when given.
    /// </summary>
    public void Paint(DrawList list, Rendering.Color background, WindowArea area, Action? beforePresent = null,
        FrameStats? stats = null, FramePacer? pacer = null)
    {
        Vertices.ResetCounts();
        _executor.Prepare(list);
        BeginDrawing();
        var (r, g, b, _) = background.ToBytes();
        ClearBackground(new RColor(r, g, b, (byte)255));
        Rlgl.DisableBackfaceCulling();
        BeginBlendMode(BlendMode.AlphaPremultiply);
        _executor.Execute(list, area);
        EndBlendMode();
        beforePresent?.Invoke();

        // The batch goes to the GPU here, so what is left of presenting is the swap and the wait for the frame's turn.
        Rlgl.DrawRenderBatchActive();
        stats?.ReportBatches(Vertices.Batches, Vertices.Count);
        var presenting = System.Diagnostics.Stopwatch.GetTimestamp();
        pacer?.WaitForTurn();
        EndDrawing();
        stats?.ReportPresent(System.Diagnostics.Stopwatch.GetTimestamp() - presenting);
    }
}
