using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// Draws a line strip through points given in world space, or in the object's local space when
/// <see cref="UseWorldSpace"/> is false, optionally closed into a loop.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _positions = new Vector3[2];
    private Vector2[] _screenPoints = new Vector2[3];

    /// <summary>How many points the line has; growing it keeps the existing points and adds zeros.</summary>
    public int PositionCount
    {
        get;
        set
        {
            var count = Math.Max(0, value);
            if (count > _positions.Length)
            {
                Array.Resize(ref _positions, count);
                _screenPoints = new Vector2[count + 1];
            }

            Array.Clear(_positions, Math.Min(field, count), Math.Max(0, count - field));
            field = count;
        }
    } = 2;

    /// <summary>True: the points are world positions. False: they are local to this object's transform.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Width of the line in world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Colour of the line; its alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Sets point <paramref name="index"/> (0 to <see cref="PositionCount"/> - 1).</summary>
    public void SetPosition(int index, Vector3 position)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)PositionCount, nameof(index));
        _positions[index] = position;
    }

    /// <summary>Point <paramref name="index"/> as it was set.</summary>
    public Vector3 GetPosition(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)PositionCount, nameof(index));
        return _positions[index];
    }

    /// <summary>Replaces every point; <see cref="PositionCount"/> becomes the number given.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(_positions);
    }

    /// <inheritdoc />
    protected internal override void Emit(DrawList list, FrameProjection camera)
    {
        var count = PositionCount;
        if (count < 2 || Color.A <= 0f || Width <= 0f)
        {
            return;
        }

        var toWorld = Transform.LocalToWorldMatrix;
        for (var i = 0; i < count; i++)
        {
            var world = UseWorldSpace ? _positions[i] : Vector3.Transform(_positions[i], toWorld);
            _screenPoints[i] = camera.WorldToScreen(world);
        }

        if (Loop && count > 2)
        {
            _screenPoints[count++] = _screenPoints[0];
        }

        list.AddLine(_screenPoints, count, Width * camera.PixelsPerWorldUnit, Color);
    }
}
