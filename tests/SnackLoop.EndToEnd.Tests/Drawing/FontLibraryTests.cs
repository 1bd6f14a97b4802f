/*
 * Measures text through several FontLibrary instances on one font file and uses their counters to
 * tell an atlas rasterised from one loaded or reused. The first test compares a library that grows
 * its character set with one that starts full; the second passes atlases between libraries through
 * a temporary folder, where CacheWritten has to finish before the files are counted or read.
 * Libraries are declared after the host, so they are disposed before its window closes.
 */
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;
using SnackLoop.Engine.Raylib.Drawing;
using SnackLoop.Engine.Raylib.Text;

namespace SnackLoop.EndToEnd.Tests.Drawing;

/// <summary>
/// A font size first rasterises only the common characters, and a text that needs another one gets the full
/// set: it then measures exactly as it would had the full set been there from the start, not as question marks.
/// Atlases kept in a cache folder come back to a second library as the very pixels and metrics, and a file cut
/// short is rasterised again.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class FontLibraryTests : IDisposable
{
    /// <summary>
    /// The ellipsis lies outside ASCII, yet this text must measure with a single rasterisation, so
    /// the starting set has to include it.
    /// </summary>
    private const string Latin = "Loading… $1,250";
    /// <summary>
    /// Needs letters beyond the starting set, which makes a library rasterise the full one.
    /// </summary>
    private const string Cyrillic = "Привет, Ёж";
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "snackloop-fonts-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void A_size_loaded_for_ascii_takes_every_character_in_once_a_text_needs_one()
    {
        using var host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }));
        var path = FontLocator.FindBoldSans();
        Assert.NotNull(path);
        using var grown = new FontLibrary(path);
        using var full = new FontLibrary(path);

        var asciiWidth = grown.MeasureWidth(Latin, 40f);
        Assert.Equal(1, grown.RasterisedCount);
        // Sizes 40 and 38 share one atlas, so a nearby size costs no further rasterisation.
        Assert.Same(grown.For(40f, Latin), grown.For(38f, "Claim x2"));
        var cyrillicWidth = grown.MeasureWidth(Cyrillic, 40f);
        Assert.Equal(2, grown.RasterisedCount);
        // Most of these letters are absent from the earlier Cyrillic text, so an unchanged count
        // shows that growing took in the whole set and not just the characters asked for.
        grown.MeasureWidth("Ещё раз", 40f);
        Assert.Equal(2, grown.RasterisedCount);

        // Cyrillic is measured first so that this library starts with the full set; the Latin text
        // then reuses it and the count stays at 1.
        Assert.Equal(full.MeasureWidth(Cyrillic, 40f), cyrillicWidth);
        Assert.Equal(full.MeasureWidth(Latin, 40f), asciiWidth);
        Assert.Equal(1, full.RasterisedCount);
        // The same length and punctuation with question marks for letters, the width that missing
        // glyphs would have given.
        Assert.NotEqual(grown.MeasureWidth("??????, ??", 40f), cyrillicWidth);
    }

    [WindowFact]
    public void A_second_library_loads_the_atlases_the_first_kept_and_rasterises_a_broken_one_again()
    {
        using var host = new EngineHost(new RaylibBackend(new RaylibBackendOptions { Vsync = false }));
        var path = FontLocator.FindBoldSans();
        Assert.NotNull(path);
        using var first = new FontLibrary(path, _folder);
        var pixels = Pixels(first.For(64f, Latin));
        // The 64 atlas from above and a 20 atlas with the full set make the two files expected
        // below.
        var widths = (first.MeasureWidth(Latin, 64f), first.MeasureWidth(Cyrillic, 20f));
        Assert.True(first.CacheWritten().Wait(TimeSpan.FromMinutes(1)), "the atlases reached the disk");
        Assert.Equal(2, Directory.GetFiles(_folder, "*.font").Length);

        using var second = new FontLibrary(path, _folder);
        Assert.Equal(widths, (second.MeasureWidth(Latin, 64f), second.MeasureWidth(Cyrillic, 20f)));
        Assert.Equal(pixels, Pixels(second.For(64f, Latin)));
        Assert.Equal((0, 2), (second.RasterisedCount, second.LoadedCount));

        foreach (var file in Directory.GetFiles(_folder, "*.font"))
        {
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);
        }

        using var third = new FontLibrary(path, _folder);
        Assert.Equal(pixels, Pixels(third.For(64f, Latin)));
        // Both files were cut short, but only size 64 is asked for, hence one rasterisation and no
        // loads.
        Assert.Equal((1, 0), (third.RasterisedCount, third.LoadedCount));
        // Waiting also keeps the background write from running into the folder's removal in
        // Dispose.
        Assert.True(third.CacheWritten().Wait(TimeSpan.FromMinutes(1)), "the atlas was kept again");
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private static unsafe byte[] Pixels(FontAtlas atlas)
    {
        var (pixels, length) = GlTextureReader.ReadLevels(atlas.Texture);
        try
        {
            return new ReadOnlySpan<byte>((void*)pixels, length).ToArray();
        }
        finally
        {
            System.Runtime.InteropServices.NativeMemory.Free((void*)pixels);
        }
    }
}
