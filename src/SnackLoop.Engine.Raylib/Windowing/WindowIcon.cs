namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>One size of the window's icon: <paramref name="Size"/>² RGBA pixels, 8 bits each, rows from the top.</summary>
public sealed record WindowIcon(int Size, byte[] Rgba);
