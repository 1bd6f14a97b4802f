/*
 * Feeds one running SHA-256 hash in a fixed order: versions, scale and sizes, then the shapes in
 * list order. Of owns the hash, and KeyWriter appends to it, passing each number through Int as
 * four bytes. Tags, presence flags and point counts mark where the variable parts start and end,
 * so two different drawings do not run together into the same bytes. Changing the order or form of
 * these writes changes the keys, and pictures stored under the old ones are no longer found.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// The name a baked picture is kept under on disk: a hash of everything that decides its pixels, namely the
/// drawing's shapes and paints, the bake's scale and size, and the version of the code that bakes (this
/// assembly's module id, which a deterministic build changes exactly when the code changes). Art edited in code
/// or a changed baker therefore never finds an old picture.
/// </summary>
internal static class DrawingKey
{
    private const int FormatVersion = 1;
    private static readonly Guid BakerVersion = typeof(DrawingKey).Module.ModuleVersionId;

    public static string Of(VectorDrawing drawing, float scale, int width, int height)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var writer = new KeyWriter(hash);
        writer.Int(FormatVersion);
        hash.AppendData(BakerVersion.ToByteArray());
        writer.Float(scale);
        writer.Int(width);
        writer.Int(height);
        writer.Int(drawing.Width);
        writer.Int(drawing.Height);
        foreach (var shape in drawing.Shapes)
        {
            writer.Shape(shape);
        }

        // 32 hash bytes become 64 hex digits, which are valid in a file name.
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private readonly struct KeyWriter(IncrementalHash hash)
    {
        public void Int(int value)
        {
            Span<byte> bytes = stackalloc byte[4];
            // The byte order is fixed, so the key does not depend on the processor's own.
            BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
            hash.AppendData(bytes);
        }

        /// <summary>
        /// Hashes the exact bits without rounding, so even 0 and -0 give different keys.
        /// </summary>
        public void Float(float value) => Int(BitConverter.SingleToInt32Bits(value));

        public void Shape(VectorShape shape)
        {
            // Each case writes its own tag before its fields; a new shape type needs an unused tag
            // and all the fields that affect its pixels.
            switch (shape)
            {
                case RectShape rect:
                    Int(1);
                    Floats(rect.Rect.X, rect.Rect.Y, rect.Rect.Width, rect.Rect.Height, rect.CornerRadius);
                    break;
                case EllipseShape ellipse:
                    Int(2);
                    Floats(ellipse.Center.X, ellipse.Center.Y, ellipse.Radii.X, ellipse.Radii.Y);
                    break;
                case PolygonShape polygon:
                    Int(3);
                    Points(polygon.Points);
                    break;
                case PolylineShape polyline:
                    Int(4);
                    Int(polyline.Closed ? 1 : 0);
                    Points(polyline.Points);
                    break;
                case RingShape ring:
                    Int(5);
                    Floats(ring.Center.X, ring.Center.Y, ring.InnerRadius, ring.OuterRadius, ring.StartDegrees,
                        ring.EndDegrees);
                    break;
                default:
                    // Throwing keeps an unknown shape from sharing a key with a drawing that
                    // differs only in that shape.
                    throw new NotSupportedException("A drawing shape the bake key does not know: " + shape.GetType());
            }

            Paint(shape.Fill);
            if (shape.Outline is { } outline)
            {
                Int(1);
                Color(outline.Color);
                Float(outline.Width);
            }
            else
            {
                Int(0);
            }
        }

        private void Paint(Paint? paint)
        {
            if (paint is not { } p)
            {
                Int(0);
                return;
            }

            // The added 1 keeps 0 free for "no paint": a kind of value 0 is written as 1.
            Int(1 + (int)p.Kind);
            Color(p.Color);
            Color(p.To);
            Floats(p.Direction.X, p.Direction.Y);
        }

        private void Color(Rendering.Color color) => Floats(color.R, color.G, color.B, color.A);

        private void Points(System.Numerics.Vector2[] points)
        {
            // The count comes first so the points cannot blend into the paint that follows: a
            // triangle writes 3, then six floats.
            Int(points.Length);
            foreach (var point in points)
            {
                Floats(point.X, point.Y);
            }
        }

        private void Floats(params ReadOnlySpan<float> values)
        {
            foreach (var value in values)
            {
                Float(value);
            }
        }
    }
}
