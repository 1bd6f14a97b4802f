using System.Numerics;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Shows a sprite (or a flat colour when there is none) over its rectangle: stretched, nine-sliced or partly
/// filled (horizontally, vertically or as a radial sweep, as progress bars and cool-down rings do).
/// </summary>
public sealed class Image : Graphic
{
    // Canvas units per sprite pixel at 100 pixels per unit, as UI sprites are authored.
    private const float ReferencePixelsPerUnit = 100f;
    private float _fillAmount = 1f;

    /// <summary>The picture; null draws a flat rectangle of <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A picture shown instead of <see cref="Sprite"/> while set (sprite-swap buttons use it).</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>How the sprite fills the rectangle.</summary>
    public ImageType Type { get; set; }

    /// <summary>For filled images: horizontal, vertical or radial.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>For filled images: how much is shown, 0-1; values outside are clamped.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>For filled images: the edge the fill starts from (see <see cref="Rendering.FillMethod"/>).</summary>
    public int FillOrigin { get; set; }

    /// <summary>For radial fills: sweep clockwise (true by default).</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keep the sprite's proportions: draw the largest box of its aspect inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The sprite actually drawn: <see cref="OverrideSprite"/> when set, else <see cref="Sprite"/>.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    /// <summary>Sizes the rectangle to the sprite's own size (sprite pixels at 100 pixels per unit).</summary>
    public void SetNativeSize()
    {
        var sprite = ActiveSprite;
        if (sprite is null)
        {
            return;
        }

        var rect = RectTransform;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = new Vector2(sprite.Region.Width, sprite.Region.Height) * SpriteUnitScale(sprite);
    }

    /// <inheritdoc />
    protected internal override void Emit(DrawList list, float groupAlpha)
    {
        if (Type == ImageType.Filled && FillAmount <= 0f)
        {
            return;
        }

        var rectTransform = RectTransform;
        var size = rectTransform.Rect.Size;
        var sprite = ActiveSprite;
        if (PreserveAspect && sprite is { Region.Height: > 0f })
        {
            size = FitAspect(size, sprite.Region.Width / sprite.Region.Height);
        }

        var scale = rectTransform.LossyScale;
        var pixels = new Vector2(size.X * MathF.Abs(scale.X), size.Y * MathF.Abs(scale.Y));
        if (pixels.X <= 0f || pixels.Y <= 0f)
        {
            return;
        }

        var position = rectTransform.Position;
        var sliced = Type == ImageType.Sliced && sprite is not null && sprite.Border != Vector4.Zero;
        var filled = Type == ImageType.Filled && FillAmount < 1f;
        list.Add(new DrawCommand
        {
            Kind = DrawCommandKind.Quad,
            Sprite = sprite,
            Position = new Vector2(position.X, position.Y),
            Size = pixels,
            Pivot = rectTransform.Pivot,
            Rotation = rectTransform.EulerAngles.Z,
            Color = DrawColor(groupAlpha),
            FlipX = scale.X < 0f,
            Sliced = sliced,
            SliceScale = sliced ? SpriteUnitScale(sprite!) * MathF.Abs(scale.Y) : 0f,
            Fill = filled ? FillMethod : FillMethod.None,
            FillAmount = filled ? FillAmount : 1f,
            FillOrigin = filled ? FillOrigin : 0,
            FillClockwise = FillClockwise,
        });
    }

    private static float SpriteUnitScale(Sprite sprite) =>
        sprite.PixelsPerUnit > 0f ? ReferencePixelsPerUnit / sprite.PixelsPerUnit : 1f;

    // The pivot stays where it is: the box shrinks towards it, as the rectangle's own pivot says.
    private static Vector2 FitAspect(Vector2 size, float aspect)
    {
        if (size.Y <= 0f || aspect <= 0f)
        {
            return size;
        }

        return size.X / size.Y > aspect ? size with { X = size.Y * aspect } : size with { Y = size.X / aspect };
    }
}
