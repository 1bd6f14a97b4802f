using System.Numerics;

namespace SnackLoop.Engine.Rendering;

/// <summary>
/// A picture to draw: a region of an image file, a vector drawing that the window backend bakes into a
/// texture on first draw, or a <see cref="PixelImage"/> the game writes itself. Stays a plain description until then, so the headless host never touches a GPU.
/// </summary>
public sealed class Sprite
{
    private Sprite(string name, string? imagePath, VectorDrawing? drawing, RectPixels region, Vector2 pivot,
        float pixelsPerUnit, PixelImage? pixels = null)
    {
        Name = name;
        ImagePath = imagePath;
        Drawing = drawing;
        Pixels = pixels;
        Region = region;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>Name for logs and lookups.</summary>
    public string Name { get; }

    /// <summary>The image file the sprite is cut from, or null for a vector drawing.</summary>
    public string? ImagePath { get; }

    /// <summary>The vector drawing the sprite shows, or null for an image region.</summary>
    public VectorDrawing? Drawing { get; }

    /// <summary>The picture written by the game that the sprite shows, or null for a file or a drawing.</summary>
    public PixelImage? Pixels { get; }

    /// <summary>The sprite's area in source pixels (of the image, or of the drawing's canvas).</summary>
    public RectPixels Region { get; }

    /// <summary>The point that sits on the object's position, as a fraction of the size (0.5, 0.5 = centre).</summary>
    public Vector2 Pivot { get; }

    /// <summary>How many source pixels make one world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>
    /// Nine-slice borders in source pixels (left, bottom, right, top): the parts that keep their size when a UI
    /// image stretches the sprite. Zero for a plain sprite.
    /// </summary>
    public Vector4 Border { get; init; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);

    /// <summary>A sprite showing <paramref name="drawing"/>, pivoted at <paramref name="pivot"/> (default centre).</summary>
    public static Sprite FromDrawing(string name, VectorDrawing drawing, Vector2? pivot = null,
        float pixelsPerUnit = 100f) =>
        new(name, null, drawing, new RectPixels(0, 0, drawing.Width, drawing.Height), pivot ?? new Vector2(0.5f),
            pixelsPerUnit);

    /// <summary>A sprite showing <paramref name="region"/> of the image at <paramref name="imagePath"/>.</summary>
    public static Sprite FromImage(string name, string imagePath, RectPixels region, Vector2? pivot = null,
        float pixelsPerUnit = 100f) =>
        new(name, imagePath, null, region, pivot ?? new Vector2(0.5f), pixelsPerUnit);

    /// <summary>A sprite showing the whole of <paramref name="pixels"/>, changing whenever they are written.</summary>
    public static Sprite FromPixels(string name, PixelImage pixels, Vector2? pivot = null, float pixelsPerUnit = 100f) =>
        new(name, null, null, new RectPixels(0, 0, pixels.Width, pixels.Height), pivot ?? new Vector2(0.5f),
            pixelsPerUnit, pixels);

    /// <summary>
    /// The same picture with nine-slice <paramref name="border"/> in source pixels (left, bottom, right, top).
    /// </summary>
    public Sprite WithBorder(Vector4 border) =>
        new(Name, ImagePath, Drawing, Region, Pivot, PixelsPerUnit, Pixels) { Border = border };

    /// <inheritdoc />
    public override string ToString() => "Sprite " + Name;
}
