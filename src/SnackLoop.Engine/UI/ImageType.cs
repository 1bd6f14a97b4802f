namespace SnackLoop.Engine.UI;

/// <summary>How an <see cref="Image"/> shows its sprite in its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>A nine-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>
    /// Only a part of the sprite, by <see cref="Image.FillMethod"/> and <see cref="Image.FillAmount"/>.
    /// </summary>
    Filled,
}
