using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Raylib.Text;

namespace SnackLoop.EndToEnd.Tests.Drawing;

/// <summary>
/// A font size first rasterises only the common characters, and a text that needs another one gets the full
/// set: it then measures exactly as it would had the full set been there from the start, not as question marks.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class FontLibraryTests
{
    [WindowFact]
    public void A_size_loaded_for_ascii_takes_every_character_in_once_a_text_needs_one()
    {
        using var host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }));
        var path = FontLocator.FindBoldSans();
        Assert.NotNull(path);
        using var grown = new FontLibrary(path);
        using var full = new FontLibrary(path);
        const string Latin = "Loading… $1,250";
        const string Cyrillic = "Привет, Ёж";

        var asciiWidth = grown.MeasureWidth(Latin, 40f);
        Assert.Equal(1, grown.RasterisedCount);
        Assert.Same(grown.For(40f, Latin), grown.For(38f, "Claim x2"));
        var cyrillicWidth = grown.MeasureWidth(Cyrillic, 40f);
        Assert.Equal(2, grown.RasterisedCount);
        grown.MeasureWidth("Ещё раз", 40f);
        Assert.Equal(2, grown.RasterisedCount);

        Assert.Equal(full.MeasureWidth(Cyrillic, 40f), cyrillicWidth);
        Assert.Equal(full.MeasureWidth(Latin, 40f), asciiWidth);
        Assert.Equal(1, full.RasterisedCount);
        Assert.NotEqual(grown.MeasureWidth("??????, ??", 40f), cyrillicWidth);
    }
}
