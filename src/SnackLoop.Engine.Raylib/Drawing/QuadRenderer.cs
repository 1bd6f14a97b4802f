using System.Numerics;
using Raylib_cs;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.Raylib.Drawing;

/// <summary>
/// Draws quad commands: rotated around their pivot (counter-clockwise on screen), plain or nine-sliced, whole
/// or partly filled (horizontal, vertical, radial), textured or flat. With a <paramref name="feather"/> (window
/// pixels), a plain or partly filled quad fades out over that distance inside and outside each edge, the
/// smoothing a multisampled window gives its edges; nine-sliced and radial quads keep their cut edges.
/// </summary>
internal sealed class QuadRenderer(TextureCache textures, float feather = 0f)
{
    private const int FeatheredVertices = 3 * 10;

    private readonly Vector2[] _fan = new Vector2[RadialFill.MaxPoints];
    private Vector2 _origin;
    private Vector2 _axisU;
    private Vector2 _axisV;
    private Vector2 _texOrigin;
    private Vector2 _texSize;
    private bool _flipX;
    private bool _flipY;

    public void Draw(in DrawCommand quad, WindowArea area)
    {
        if (quad.Size.X <= 0f || quad.Size.Y <= 0f || quad.Color.A <= 0f)
        {
            return;
        }

        var texture = quad.Sprite is { } sprite ? textures.Get(sprite) : null;
        if (quad.Sprite is not null && texture is null)
        {
            // A picture that failed to load (already logged) shows nothing rather than a blank box.
            return;
        }

        SetFrame(quad, area);
        SetTexture(quad.Sprite, texture);
        var id = texture?.Texture.Id ?? Rlgl.GetTextureIdDefault();
        if (quad.Sliced && quad.Sprite is { Border: var border } && border != Vector4.Zero)
        {
            Vertices.Begin(id, 6 * 9);
            Vertices.Premultiplied(quad.Color);
            DrawSliced(quad, border);
        }
        else if (quad.Fill == FillMethod.Radial360 && quad.FillAmount < 1f)
        {
            Vertices.Begin(id, 3 * RadialFill.MaxPoints);
            Vertices.Premultiplied(quad.Color);
            DrawRadial(quad);
        }
        else
        {
            Vertices.Begin(id, feather > 0f ? FeatheredVertices : 6);
            Vertices.Premultiplied(quad.Color);
            DrawFilled(quad);
        }

        Vertices.End();
    }

    // The quad maps unit coordinates (u right, v up, 0-1) to the window: origin + u·axisU + v·axisV.
    private void SetFrame(in DrawCommand quad, WindowArea area)
    {
        var radians = quad.Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        _axisU = new Vector2(cos, -sin) * quad.Size.X;
        _axisV = new Vector2(-sin, -cos) * quad.Size.Y;
        _origin = area.ToWindow(quad.Position) - (quad.Pivot.X * _axisU) - (quad.Pivot.Y * _axisV);
        _flipX = quad.FlipX;
    }

    private void SetTexture(Sprite? sprite, GpuTexture? texture)
    {
        if (sprite is null || texture is not { } t)
        {
            _texOrigin = Vector2.Zero;
            _texSize = Vector2.Zero;
            _flipY = false;
            return;
        }

        var region = sprite.Region;
        _texOrigin = new Vector2(region.X * t.Scale / t.PaintedWidth, region.Y * t.Scale / t.PaintedHeight);
        _texSize = new Vector2(region.Width * t.Scale / t.PaintedWidth, region.Height * t.Scale / t.PaintedHeight);
        _flipY = t.FlipY;
    }

    private void DrawFilled(in DrawCommand quad)
    {
        var amount = Math.Clamp(quad.FillAmount, 0f, 1f);
        var (u0, v0, u1, v1) = (quad.Fill, quad.FillOrigin) switch
        {
            (FillMethod.Horizontal, 1) => (1f - amount, 0f, 1f, 1f),
            (FillMethod.Horizontal, _) => (0f, 0f, amount, 1f),
            (FillMethod.Vertical, 1) => (0f, 1f - amount, 1f, 1f),
            (FillMethod.Vertical, _) => (0f, 0f, 1f, amount),
            (FillMethod.None or FillMethod.Radial360, _) => (0f, 0f, 1f, 1f),
        };
        if (u1 <= u0 || v1 <= v0)
        {
            return;
        }

        if (feather > 0f)
        {
            FeatheredRect(new Vector2(u0, v0), new Vector2(u1, v1), quad.Color);
        }
        else
        {
            Rect(new Vector2(u0, v0), new Vector2(u1, v1), new Vector2(u0, v0), new Vector2(u1, v1));
        }
    }

    // The rectangle inset by the feather at full colour, ringed by a band out to the feather beyond its edges
    // that fades to nothing; the picture's edge pixels repeat into the outer half (a sprite's region ends there):
    // the quad as a one-pixel box filter sees it. A rectangle narrower than the filter keeps, where it lies
    // whole under the filter, the share of a pixel it covers.
    private void FeatheredRect(Vector2 min, Vector2 max, Rendering.Color color)
    {
        var half = (max - min) * 0.5f;
        var centre = min + half;
        var fade = new Vector2(feather / MathF.Max(_axisU.Length(), 1e-6f), feather / MathF.Max(_axisV.Length(), 1e-6f));
        var inset = Vector2.Abs(half - fade);
        var share = Vector2.Min(Vector2.One, half / fade);
        var core = color.WithAlpha(color.A * share.X * share.Y);
        var clear = color.WithAlpha(0f);
        Span<Vector2> outer = [centre - half - fade, centre + new Vector2(half.X + fade.X, -half.Y - fade.Y),
            centre + half + fade, centre + new Vector2(-half.X - fade.X, half.Y + fade.Y)];
        Span<Vector2> inner = [centre - inset, centre + new Vector2(inset.X, -inset.Y), centre + inset,
            centre + new Vector2(-inset.X, inset.Y)];
        Corner(inner[0], core);
        Corner(inner[1], core);
        Corner(inner[2], core);
        Corner(inner[0], core);
        Corner(inner[2], core);
        Corner(inner[3], core);
        for (var edge = 0; edge < 4; edge++)
        {
            var next = (edge + 1) % 4;
            Corner(outer[edge], clear);
            Corner(outer[next], clear);
            Corner(inner[next], core);
            Corner(outer[edge], clear);
            Corner(inner[next], core);
            Corner(inner[edge], core);
        }
    }

    private void Corner(Vector2 unit, Rendering.Color color)
    {
        Vertices.Premultiplied(color);
        Point(unit, Vector2.Clamp(unit, Vector2.Zero, Vector2.One));
    }

    private void DrawRadial(in DrawCommand quad)
    {
        var count = RadialFill.Build(quad.FillAmount, quad.FillOrigin, quad.FillClockwise, _fan);
        for (var i = 1; i + 1 < count; i++)
        {
            Point(_fan[0], _fan[0]);
            Point(_fan[i], _fan[i]);
            Point(_fan[i + 1], _fan[i + 1]);
        }
    }

    private void DrawSliced(in DrawCommand quad, Vector4 border)
    {
        // Borders: x left, y bottom, z right, w top, in source pixels; on screen they keep their size unless
        // the quad is too small for both, then they shrink together.
        var region = quad.Sprite!.Region;
        var scale = quad.SliceScale > 0f ? quad.SliceScale : 1f;
        var fitX = MathF.Min(1f, quad.Size.X / MathF.Max(0.001f, (border.X + border.Z) * scale));
        var fitY = MathF.Min(1f, quad.Size.Y / MathF.Max(0.001f, (border.Y + border.W) * scale));
        Span<float> du = [0f, border.X * scale * fitX / quad.Size.X, 1f - (border.Z * scale * fitX / quad.Size.X), 1f];
        Span<float> dv = [0f, border.Y * scale * fitY / quad.Size.Y, 1f - (border.W * scale * fitY / quad.Size.Y), 1f];
        Span<float> su = [0f, border.X / region.Width, 1f - (border.Z / region.Width), 1f];
        Span<float> sv = [0f, border.Y / region.Height, 1f - (border.W / region.Height), 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Rect(new Vector2(du[column], dv[row]), new Vector2(du[column + 1], dv[row + 1]),
                    new Vector2(su[column], sv[row]), new Vector2(su[column + 1], sv[row + 1]));
            }
        }
    }

    // A sub-rectangle of the quad (unit coordinates) showing a sub-rectangle of the sprite (unit, v up).
    private void Rect(Vector2 min, Vector2 max, Vector2 srcMin, Vector2 srcMax)
    {
        var bottomRight = (new Vector2(max.X, min.Y), new Vector2(srcMax.X, srcMin.Y));
        var topLeft = (new Vector2(min.X, max.Y), new Vector2(srcMin.X, srcMax.Y));
        Point(min, srcMin);
        Point(bottomRight.Item1, bottomRight.Item2);
        Point(max, srcMax);
        Point(min, srcMin);
        Point(max, srcMax);
        Point(topLeft.Item1, topLeft.Item2);
    }

    private void Point(Vector2 unit, Vector2 source)
    {
        var u = _flipX ? 1f - source.X : source.X;
        var s = _texOrigin.X + (u * _texSize.X);
        var t = _texOrigin.Y + ((1f - source.Y) * _texSize.Y);
        Vertices.At(_origin + (unit.X * _axisU) + (unit.Y * _axisV), new Vector2(s, _flipY ? 1f - t : t));
    }
}
