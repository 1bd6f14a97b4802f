using SnackLoop.Engine.Raylib.Windowing;
using Tumble.Content.Art.Icons;

namespace SnackLoop.Launch;

/// <summary>
/// The game's icon for the window and for the desktop's menus: <c>--export-icons DIR</c> writes it in the
/// hicolor theme's layout (<c>DIR/48x48/apps/snackloop.png</c> and so on), as the release archive installs it.
/// </summary>
public static class ProgramIcons
{
    /// <summary>The name desktops look the icon up by (the desktop entry's Icon key).</summary>
    public const string Name = "snackloop";

    /// <summary>Every size the window manager may pick from.</summary>
    public static IReadOnlyList<WindowIcon> All() =>
        [.. AppIcon.Sizes.Where(size => size <= 256).Select(size => new WindowIcon(size, AppIcon.Render(size)))];

    /// <summary>Writes every size under <paramref name="directory"/>; returns the exit code.</summary>
    public static int Export(string directory, TextWriter output, TextWriter errors)
    {
        foreach (var size in AppIcon.Sizes)
        {
            var folder = Path.Combine(directory, size + "x" + size, "apps");
            var path = Path.Combine(folder, Name + ".png");
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                errors.WriteLine("SnackLoop: --export-icons cannot write to " + directory + ": " + ex.Message);
                return 2;
            }

            if (!IconImages.WritePng(new WindowIcon(size, AppIcon.Render(size)), path))
            {
                errors.WriteLine("SnackLoop: --export-icons could not write " + path);
                return 2;
            }
        }

        output.WriteLine("SnackLoop: wrote the icon in " + AppIcon.Sizes.Length + " sizes under " + directory);
        return 0;
    }
}
