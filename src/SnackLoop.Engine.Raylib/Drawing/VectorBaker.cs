using Raylib_cs;
using SnackLoop.Engine.Raylib.Tessellation;
using SnackLoop.Engine.Rendering;
using static Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Bakes a <see cref="VectorDrawing"/> into a render texture at a chosen scale. Render textures are not
/// multisampled, so edges are smoothed by baking larger than drawn and sampling down through mipmaps with
/// trilinear filtering. The colour is premultiplied as it is painted: over a transparent start, straight-alpha
/// blending of colour with "one, one minus source alpha" for alpha leaves premultiplied pixels, so filtered and
/// mipmapped edges carry no dark fringe.
/// </summary>
internal sealed class VectorBaker
{
    // A bake's triangles go to rlgl a batch's worth at a time as they are made: holding a large drawing's whole
    // mesh (hundreds of thousands of vertices at a high scale) kept megabytes on the managed heap for good, and
    // left as much again behind each time it grew.
    private const int BatchVertices = 3 * 1024;

    private readonly ShapeTessellator _tessellator = new();
    private readonly TriangleMesh _mesh;

    public VectorBaker() => _mesh = new TriangleMesh(BatchVertices, DrawMesh);

    /// <summary>The texture size a bake of <paramref name="drawing"/> at <paramref name="scale"/> has.</summary>
    public static (int Width, int Height) SizeAt(VectorDrawing drawing, float scale) =>
        (Math.Max(1, (int)MathF.Ceiling(drawing.Width * scale)), Math.Max(1, (int)MathF.Ceiling(drawing.Height * scale)));

    /// <summary>
    /// The size of the texture kept of a <paramref name="width"/> × <paramref name="height"/> bake whose
    /// <paramref name="droppedLevels"/> finest mipmap levels are let go.
    /// </summary>
    public static (int Width, int Height) KeptSize(int width, int height, int droppedLevels) =>
        (Math.Max(1, width >> droppedLevels), Math.Max(1, height >> droppedLevels));

    /// <summary>
    /// Paints <paramref name="drawing"/> at <paramref name="scale"/> and keeps its mipmap chain from level
    /// <paramref name="droppedLevels"/> on: a picture painted larger than it is drawn, to smooth its edges, is only
    /// ever sampled from its smaller levels, and the finest one alone is three quarters of the chain.
    /// Must be called outside any scissor or texture mode (before the frame's drawing begins).
    /// </summary>
    public GpuTexture Bake(VectorDrawing drawing, float scale, int droppedLevels = 0)
    {
        var (width, height) = SizeAt(drawing, scale);
        var target = ColourOnlyTarget(width, height);
        BeginTextureMode(target);
        ClearBackground(new RColor(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(Gl.SrcAlpha, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha, Gl.FuncAdd,
            Gl.FuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
        _mesh.Clear();
        _tessellator.Tessellate(drawing, scale, _mesh);
        DrawMesh(_mesh);
        _mesh.Clear();
        EndBlendMode();
        EndTextureMode();

        // The framebuffer was only needed to paint into; the texture lives on without it.
        Rlgl.UnloadFramebuffer(target.Id);
        var texture = target.Texture;
        GenTextureMipmaps(ref texture);
        var kept = droppedLevels > 0 && texture.Mipmaps > droppedLevels ? KeepFrom(texture, droppedLevels) : texture;
        SetTextureFilter(kept, TextureFilter.Trilinear);
        SetTextureWrap(kept, TextureWrap.Clamp);
        return new GpuTexture(kept, scale, FlipY: true) { PaintedWidth = width, PaintedHeight = height };
    }

    // The levels are copied byte for byte into a texture of their own, so they sample as they did in the chain.
    private static unsafe Texture2D KeepFrom(Texture2D painted, int firstLevel)
    {
        var (width, height) = KeptSize(painted.Width, painted.Height, firstLevel);
        var levels = painted.Mipmaps - firstLevel;
        var (pixels, _) = GlTextureReader.ReadLevels(painted, firstLevel);
        try
        {
            UnloadTexture(painted);
            var id = Rlgl.LoadTexture((void*)pixels, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
            return new Texture2D
            {
                Id = id,
                Width = width,
                Height = height,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
        }
        finally
        {
            System.Runtime.InteropServices.NativeMemory.Free((void*)pixels);
        }
    }

    // A bake paints flat 2D shapes in order, so it needs no depth buffer: raylib's render textures carry one as
    // large as the picture, which would double what each bake costs in memory while it is painted.
    private static unsafe RenderTexture2D ColourOnlyTarget(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, id, FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D, 0);
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D
            {
                Id = id,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            },
        };
    }

    private static void DrawMesh(TriangleMesh mesh)
    {
        var positions = mesh.Positions;
        var colors = mesh.Colors;
        if (positions.IsEmpty)
        {
            return;
        }

        Vertices.Begin(Rlgl.GetTextureIdDefault(), positions.Length);
        for (var i = 0; i < positions.Length; i++)
        {
            Vertices.Straight(colors[i]);
            Vertices.At(positions[i], default);
        }

        Vertices.End();
    }
}
