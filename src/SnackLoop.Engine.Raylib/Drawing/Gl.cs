namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>The OpenGL enumeration values rlgl takes as plain integers.</summary>
internal static class Gl
{
    public const int Triangles = 0x0004;
    public const int Zero = 0;
    public const int One = 1;
    public const int SrcAlpha = 0x0302;
    public const int OneMinusSrcAlpha = 0x0303;
    public const int FuncAdd = 0x8006;
}
