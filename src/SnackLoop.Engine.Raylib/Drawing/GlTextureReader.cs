using System.Runtime.InteropServices;
using Raylib_cs;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Reads a texture's levels back from the GPU as RGBA bytes. rlgl only reads the first level, so this calls
/// OpenGL directly (glvnd's libGL.so.1 dispatches to the context current on the thread, raylib's).
/// </summary>
internal static unsafe partial class GlTextureReader
{
    private const string Gl = "libGL.so.1";
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;
    private const uint PackAlignment = 0x0D05;

    /// <summary>Bytes of level <paramref name="level"/> of a <paramref name="width"/> × <paramref name="height"/>
    /// RGBA texture.</summary>
    public static int LevelBytes(int width, int height, int level) =>
        Math.Max(1, width >> level) * Math.Max(1, height >> level) * 4;

    /// <summary>
    /// The levels of <paramref name="texture"/> from <paramref name="firstLevel"/> on, one after the other,
    /// smallest last, in native memory (kept off the managed heap, as a picture can be tens of megabytes): free it
    /// with <see cref="NativeMemory.Free"/>.
    /// </summary>
    public static (IntPtr Pixels, int Length) ReadLevels(Texture2D texture, int firstLevel = 0)
    {
        var total = 0;
        for (var level = firstLevel; level < texture.Mipmaps; level++)
        {
            total += LevelBytes(texture.Width, texture.Height, level);
        }

        var pixels = (byte*)NativeMemory.Alloc((nuint)total);
        Rlgl.EnableTexture(texture.Id);
        glPixelStorei(PackAlignment, 1);
        var at = pixels;
        for (var level = firstLevel; level < texture.Mipmaps; level++)
        {
            glGetTexImage(Texture2D, level, Rgba, UnsignedByte, at);
            at += LevelBytes(texture.Width, texture.Height, level);
        }

        glPixelStorei(PackAlignment, 4);
        Rlgl.DisableTexture();
        return ((IntPtr)pixels, total);
    }

    [LibraryImport(Gl)]
    private static partial void glGetTexImage(uint target, int level, uint format, uint type, void* pixels);

    [LibraryImport(Gl)]
    private static partial void glPixelStorei(uint name, int value);
}
