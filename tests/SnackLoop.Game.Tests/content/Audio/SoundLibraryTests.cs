/*
 * Ties the sound recipes to the packaged files and to the declared clip names. Rendering and
 * encoding a clip must give exactly the bytes on disk, so recipes have to be deterministic.
 */
namespace Tumble.Content.Audio;

public sealed class SoundLibraryTests
{
    public static TheoryData<string> ClipNames => [.. SoundLibrary.Names];

    // A mismatch means a recipe changed without re-baking: run
    // dotnet run --project tools/SoundBaker -- src/SnackLoop.Game/content/Sounds
    [Theory]
    [MemberData(nameof(ClipNames))]
    public void The_generator_reproduces_the_packaged_file_byte_for_byte(string name)
    {
        var packaged = File.ReadAllBytes(WavTestReader.PackagedPath(name));

        var rendered = WavEncoder.Encode(SoundLibrary.Render(name));

        Assert.Equal(packaged.Length, rendered.Length);
        Assert.True(packaged.AsSpan().SequenceEqual(rendered), $"{name}.wav differs from what its recipe renders");
    }

    [Fact]
    public void The_library_holds_every_named_clip_once()
    {
        // Reads the names from the public constants by reflection, so a new constant without a
        // recipe fails. Both lists are sorted because order does not matter, while a duplicate
        // still shows.
        var declared = typeof(SoundNames).GetFields().Select(f => (string)f.GetRawConstantValue()!);

        Assert.Equal(declared.Order(StringComparer.Ordinal), SoundLibrary.Names.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void An_unknown_clip_name_is_refused()
    {
        var error = Assert.Throws<ArgumentException>(() => SoundLibrary.Render("collect_moneyy"));

        Assert.Contains("collect_moneyy", error.Message, StringComparison.Ordinal);
    }
}
