using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// Draws a <see cref="Rendering.Sprite"/> at its object's world position, z rotation and scale, tinted by
/// <see cref="Color"/>. The sprite's pivot sits on the object's position.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The picture; nothing is drawn while it is null.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the picture; its alpha fades the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture around its pivot, left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>
    /// The drawn size in world units at scale 1, replacing the sprite's own size; null draws the sprite's size.
    /// </summary>
    public Vector2? Size { get; set; }

    /// <summary>
    /// Draw a bordered sprite nine-sliced to <see cref="Size"/>: its borders keep their look while the middle
    /// stretches, as a UI image's sliced type does.
    /// </summary>
    public bool Sliced { get; set; }

    /// <summary>The drawn size in world units at scale 1: <see cref="Size"/> or the sprite's own size.</summary>
    public Vector2 DrawnSize => Size ?? Sprite?.WorldSize ?? Vector2.Zero;

    /// <inheritdoc />
    protected internal override void Emit(DrawList list, FrameProjection camera)
    {
        var sprite = Sprite;
        if (sprite is null || Color.A <= 0f)
        {
            return;
        }

        var transform = Transform;
        var scale = transform.LossyScale;
        var size = DrawnSize * new Vector2(scale.X, scale.Y) * camera.PixelsPerWorldUnit;
        var flip = FlipX;

        // A negative x scale mirrors; a negative y scale is a mirror plus a half turn.
        if (size.X < 0f)
        {
            size.X = -size.X;
            flip = !flip;
        }

        var halfTurn = size.Y < 0f;
        if (halfTurn)
        {
            size.Y = -size.Y;
            flip = !flip;
        }

        var position = camera.WorldToScreen(transform.Position);
        if (!ScreenCulling.MayBeVisible(position, size, camera.ScreenSize))
        {
            return;
        }

        // The angle is read only for what draws: most foods of a deep tank are off the screen.
        var rotation = transform.EulerAngles.Z;
        if (halfTurn)
        {
            rotation += 180f;
        }

        var pivot = sprite.Pivot;
        if (flip)
        {
            pivot.X = 1f - pivot.X;
        }

        var sliced = Sliced && sprite.Border != Vector4.Zero;
        list.Add(new DrawCommand
        {
            Kind = DrawCommandKind.Quad,
            Sprite = sprite,
            Position = position,
            Size = size,
            Pivot = pivot,
            Rotation = rotation,
            Color = Color,
            FlipX = flip,
            FillAmount = 1f,
            Sliced = sliced,
            SliceScale = sliced ? camera.PixelsPerWorldUnit * MathF.Abs(scale.Y) / sprite.PixelsPerUnit : 0f,
        });
    }
}
