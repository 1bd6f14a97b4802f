using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Raylib.Tessellation;

/// <summary>
/// Triangles with a colour per vertex, built on the CPU and then sent to the GPU. Reused between shapes and
/// frames, so it grows once and then stops allocating; or, made with a hand-off, it never grows: each time it is
/// full it hands its triangles on and starts again empty, so a picture of a million triangles is sent in pieces
/// without ever being held whole.
/// </summary>
internal sealed class TriangleMesh
{
    private readonly Action<TriangleMesh>? _handOff;
    private Vector2[] _positions;
    private Color[] _colors;

    /// <summary>A mesh that grows to hold every triangle added since it was last cleared.</summary>
    public TriangleMesh()
        : this(768, null)
    {
    }

    /// <summary>
    /// A mesh of at most <paramref name="capacity"/> vertices (rounded down to whole triangles) that calls
    /// <paramref name="handOff"/> with itself whenever the next triangle would not fit, and is then cleared.
    /// </summary>
    public TriangleMesh(int capacity, Action<TriangleMesh>? handOff)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 3);
        _handOff = handOff;
        _positions = new Vector2[capacity / 3 * 3];
        _colors = new Color[_positions.Length];
    }

    /// <summary>Vertices so far; every three make a triangle.</summary>
    public int Count { get; private set; }

    public ReadOnlySpan<Vector2> Positions => _positions.AsSpan(0, Count);

    public ReadOnlySpan<Color> Colors => _colors.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c, Color ca, Color cb, Color cc)
    {
        if (Count + 3 > _positions.Length && _handOff is not null)
        {
            _handOff(this);
            Count = 0;
        }
        else if (Count + 3 > _positions.Length)
        {
            Array.Resize(ref _positions, _positions.Length * 2);
            Array.Resize(ref _colors, _colors.Length * 2);
        }

        _positions[Count] = a;
        _colors[Count++] = ca;
        _positions[Count] = b;
        _colors[Count++] = cb;
        _positions[Count] = c;
        _colors[Count++] = cc;
    }

    public void AddTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => AddTriangle(a, b, c, color, color, color);

    /// <summary>Sum of the triangles' unsigned areas (for tests of tessellation).</summary>
    public float Area()
    {
        var area = 0f;
        for (var i = 0; i + 2 < Count; i += 3)
        {
            var ab = _positions[i + 1] - _positions[i];
            var ac = _positions[i + 2] - _positions[i];
            area += MathF.Abs((ab.X * ac.Y) - (ab.Y * ac.X)) * 0.5f;
        }

        return area;
    }
}
