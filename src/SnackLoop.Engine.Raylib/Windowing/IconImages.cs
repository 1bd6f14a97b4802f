using Raylib_cs;
using static Raylib_cs.Raylib;

namespace SnackLoop.Engine.Raylib.Windowing;

/// <summary>Icons as raylib images: put on the window, or written as PNG files (which needs no window).</summary>
public static unsafe class IconImages
{
    /// <summary>Gives the open window <paramref name="icons"/>; the window manager picks the size it shows.</summary>
    internal static void SetOnWindow(IReadOnlyList<WindowIcon> icons)
    {
        if (icons.Count == 0)
        {
            return;
        }

        var images = new Image[icons.Count];
        try
        {
            for (var i = 0; i < icons.Count; i++)
            {
                images[i] = ToImage(icons[i]);
            }

            fixed (Image* first = images)
            {
                SetWindowIcons(first, images.Length);
            }
        }
        finally
        {
            foreach (var image in images)
            {
                if (image.Data != null)
                {
                    UnloadImage(image);
                }
            }
        }
    }

    /// <summary>Writes <paramref name="icon"/> to <paramref name="path"/> as a PNG; false when it cannot be written.</summary>
    public static bool WritePng(WindowIcon icon, string path)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var image = ToImage(icon);
        try
        {
            RaylibTrace.ShowErrors();
            return ExportImage(image, path);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    private static Image ToImage(WindowIcon icon)
    {
        if (icon.Rgba.Length != icon.Size * icon.Size * 4)
        {
            throw new ArgumentException("An icon of " + icon.Size + " pixels needs " + (icon.Size * icon.Size * 4)
                + " bytes, not " + icon.Rgba.Length + ".", nameof(icon));
        }

        var image = GenImageColor(icon.Size, icon.Size, Color.Blank);
        fixed (byte* source = icon.Rgba)
        {
            Buffer.MemoryCopy(source, image.Data, icon.Rgba.Length, icon.Rgba.Length);
        }

        return image;
    }
}
